namespace Korvane.Content;

/// <summary>A family of scenes, templates or other resources. Every class that implements this is found and registered.</summary>
public interface IContentPack
{
    /// <summary>Hands recipes to <see cref="Resources"/> or <see cref="Scenes"/>, without running any of them.</summary>
    void Register();
}
