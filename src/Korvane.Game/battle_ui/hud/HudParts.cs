namespace Korvane.Game;

/// <summary>Copies the hidden templates of bars, signs and radar icons for the things that own them.</summary>
internal static class HudParts
{
    public static Node copyBeside(Node template) => copyUnder(template.Parent, template);

    public static Node copyUnder(Node? parent, Node template)
    {
        var copy = template.Clone();
        copy.SetParent(parent);
        copy.Position = template.Position;
        copy.LocalScale = template.LocalScale;
        return copy;
    }
}
