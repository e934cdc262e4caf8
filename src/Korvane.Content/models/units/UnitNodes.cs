namespace Korvane.Content;

/// <summary>The nodes that every unit template is made of.</summary>
internal static class UnitNodes
{
    private const float BarClearance = 4;

    /// <summary>A part in the livery of whichever side the unit serves.</summary>
    public static Node Part(this Node parent, string name, LiveryMesh mesh, Vector3 at = default)
    {
        var node = parent.Anchor(name, at);
        node.Add(new Paintwork { Renderer = node.Add<MeshRenderer>(), Meshes = mesh });
        return node;
    }

    public static Node BurntPart(this Node parent, string name, LiveryMesh mesh, Vector3 at = default)
    {
        var node = parent.Anchor(name, at);
        node.Add(new Paintwork { Renderer = node.Add(new MeshRenderer(mesh.In(Livery.Burnt))), Meshes = mesh, IsWreck = true });
        return node;
    }

    /// <summary>Keeps a rotor or a radar turning about one of its own axes.</summary>
    public static Node Spinning(this Node part, Vector3 axis, float period)
    {
        var end = axis * 360;
        var spin = new PoseClip("spin", PoseTrack.Turn("", (0, 0, 0, 0), (period, end.X, end.Y, end.Z))) { Loops = true };
        part.Add(new ClipPlayer(spin) { PlaysWhenShown = true });
        return part;
    }

    /// <summary>The point that opponents aim at, and above the unit the one that its health bar hangs on.</summary>
    public static void AimPoints(this Node root, Bounds bulk)
    {
        root.Anchor(BaseAI.UNDER_ATTACK_CENTER, Vector3.Up * bulk.Center.Y);
        root.Anchor(BaseAI.HEALTH, Vector3.Up * (bulk.Max.Y + BarClearance));
    }

    /// <summary>A box that stands on the ground, shifted along z.</summary>
    public static Bounds Standing(float width, float height, float length, float z = 0) =>
        Bounds.Around(new(0, height / 2, z), new(width, height, length));
}
