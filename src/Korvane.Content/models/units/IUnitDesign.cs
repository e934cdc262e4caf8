namespace Korvane.Content;

/// <summary>How one unit model is put together. It faces +z, with its root on the ground or the waterline.</summary>
internal interface IUnitDesign
{
    /// <summary>Hangs the parts under the root, by the names that the rules look for.</summary>
    void Build(Node root);
}
