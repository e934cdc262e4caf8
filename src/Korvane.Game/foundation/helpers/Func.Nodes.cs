using System.Diagnostics.CodeAnalysis;

namespace Korvane.Game;

public static partial class Func
{
    /// <summary>Sets the static flag of a node and its descendants, except in branches that are switched off.</summary>
    public static void setStatic(Node obj, bool isStatic)
    {
        obj.IsStatic = isStatic;
        foreach (var node in obj.Subtree())
            node.IsStatic = isStatic;
    }

    /// <summary>Moves a node and its active descendants to a layer, unless the node itself is on it already.</summary>
    public static void setLayer(Node obj, string layer)
    {
        int number = Layers.Named(layer);
        if (obj.Layer != number)
            paint(obj, number);

        static void paint(Node node, int number)
        {
            node.Layer = number;
            foreach (var child in node.Children)
            {
                if (child.IsActive)
                    paint(child, number);
            }
        }
    }

    /// <summary>The screen's width in interface units.</summary>
    public static float getInterfaceWidth() => Screen.Width / (Screen.Height / GlobalDefine.DESIGN_HEIGHT);

    /// <summary>Attaches a node at its parent's origin and scale. Its rotation stays.</summary>
    public static void veltLoadSetCommon(Node parent, Node obj)
    {
        obj.SetParent(parent);
        obj.LocalPosition = Vector3.Zero;
        obj.LocalScale = Vector3.One;
    }

    /// <summary>Copies a template, and attaches the copy as <see cref="veltLoadSetCommon"/> does.</summary>
    public static Node veltLoadSetUnit(Node baseUnit, Node parent)
    {
        var unit = baseUnit.Clone();
        veltLoadSetCommon(parent, unit);
        return unit;
    }

    public static void veltLoadSetUnit(Node baseUnit, Node parent, [NotNull] ref Node? unit) =>
        unit = veltLoadSetUnit(baseUnit, parent);

    /// <summary>Carries a node's offset into the anchors under it, which would otherwise ignore it.</summary>
    public static void setParentPosToAnchor(Node parent)
    {
        var shift = parent.LocalPosition.XY / GameData.velt_scale_vec;
        foreach (var anchor in parent.GetAllBelow<ScreenAnchor>())
            anchor.RelativeOffset += shift;
    }

    /// <summary>Works the horizontal offsets of the anchors under a node out anew from where they stand.</summary>
    public static void restParentPosToAnchor(Node parent)
    {
        foreach (var anchor in parent.GetAllBelow<ScreenAnchor>())
        {
            float x = (parent.LocalPosition.X + anchor.Node.LocalPosition.X) / GlobalDefine.DESIGN_WIDTH;
            anchor.RelativeOffset = anchor.RelativeOffset with { X = x };
        }
    }
}
