namespace Korvane.Engine;

/// <summary>What can go wrong with a save after it has been opened.</summary>
public enum SaveFault
{
    /// <summary>A value was of the wrong type. The backup's or the default stands in, and the file is kept as it was.</summary>
    WrongType,

    /// <summary>A flush failed, as on a full disk. The old file is whole.</summary>
    NotWritten,
}
