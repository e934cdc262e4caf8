/*
 * Assembles what a projectile looks like in flight, as a new node for each call. Light shots are
 * put together directly, while heavy ones go through Heavy or UnitHeavy, which both start from
 * Powered and then add their own glow. Units' flares and the tracer's streak carry a ShotLivery,
 * which picks the material by the node's layer every frame. Names and the order of parts and
 * emitters are a contract with the rules, so keep both when editing.
 */
using static Korvane.Content.Emitters;

namespace Korvane.Content;

/// <summary>What projectiles wear in flight. The rules find the parts by their names and order, and scale each "panel".</summary>
public static class ShotModels
{
    public static Node Tracer()
    {
        // Here the growth component is on the root and so covers both parts. In the unit's tracer
        // it sits on a child, which leaves the root's flash out of it.
        var model = new Node("tracer").With(new GrowsWithDistance());
        return model.With(new SelfBulletUnit
        {
            inner = model.Part("inner", Flare(3.6f, Hue.Amber), new FacesCamera()),
            shine = model.Part("shine", Streak(width: 1.7f, seconds: 0.09f, Hue.Amber)),
        });
    }

    public static Node UnitTracer()
    {
        var model = new Node("unitTracer").With(Flash(9, Hue.Gold, life: 0.08f));
        var tracer = model.Part("tracer", new GrowsWithDistance());
        // The hostile material is just a starting value: ShotLivery replaces it in each late
        // frame, with the friendly one when the layer is FriendlyWeapon. A colour changed here
        // alone would not last.
        tracer.Part("streak", Streak(width: 1.1f, seconds: 0.09f, Hue.Hostile), new ShotLivery(hue => hue.Streak));
        UnitFlare(tracer, "bead", 3.6f);
        return model;
    }

    public static Node Missile()
    {
        var model = new Node("missile").With(Contrail(width: 4.5f, seconds: 0.5f, Steam));
        model.Part("flame", Streak(width: 1.7f, seconds: 0.09f, Hue.Amber));
        model.Part("body", new MeshRenderer(MissileBodies.Dart));
        model.Part("panel", Flare(2.3f, Hue.Gold), new FacesCamera());
        return model;
    }

    public static Node UnitMissile()
    {
        var model = new Node("unitMissile").With(Contrail(width: 5, seconds: 0.7f, Ash), Flash(14, Hue.Amber));
        model.Part("self", new MeshRenderer(MissileBodies.UnitDart));
        UnitFlare(model, "panel", 2.8f);
        return model;
    }

    public static Node LineMissile() =>
        Heavy("lineMissile", MissileBodies.Lance, Contrail(width: 3.5f, seconds: 0.45f, Steam), puff: 4.5f, ignition: 0.05f);

    public static Node HomingMissile() =>
        Heavy("homingMissile", MissileBodies.Seeker, Contrail(width: 7, seconds: 0.9f, Steam), puff: 6, ignition: 0.14f);

    /// <summary>
    /// Ignition delays both exhausts but not the trail, which has no delay of its own.
    /// </summary>
    public static Node Rocket() =>
        Heavy("rocket", MissileBodies.Rocket, Contrail(width: 9, seconds: 0.7f, Steam), puff: 8, ignition: 0.33f);

    public static Node UnitShell() =>
        UnitHeavy("unitShell", MissileBodies.UnitShell, Contrail(width: 3, seconds: 0.35f, Ash), puff: 3);

    public static Node UnitHomingMissile() =>
        UnitHeavy("unitHomingMissile", MissileBodies.UnitSeeker, Contrail(width: 7, seconds: 1, Ash), puff: 5);

    /// <summary>The engine's glow on the smallest devices, where nothing scales it.</summary>
    public static Node PlainGlow() => new Node("panel").With(Flare(7, Hue.Amber), new FacesCamera());

    public static Node PodSmoke() => new Node("podSmoke").With(Exhaust(2.4f, rate: 9, life: 0.5f, Steam.WithAlpha(0.35f)));

    public static Node GunSmoke() =>
        new Node("gunSmoke").With(Exhaust(1.8f, rate: 14, life: 0.4f, Steam.WithAlpha(0.3f), speed: 14));

    /// <summary>The smoke starts once the shot is clear of the aircraft, which it would otherwise hide.</summary>
    private static Node Heavy(string name, Mesh body, TrailRenderer trail, float puff, float ignition)
    {
        // Powered adds "self" and "shotback" first, so "panel" comes third among the children.
        var model = Powered(name, body, trail, puff, Steam, ignition);
        model.Part("panel", Flare(0.8f, Hue.Amber), new FacesCamera());
        return model;
    }

    private static Node UnitHeavy(string name, Mesh body, TrailRenderer trail, float puff)
    {
        // No ignition is given, so it stays at zero and the smoke starts with the shot.
        var model = Powered(name, body, trail, puff, Ash).With(Flash(20, Hue.Amber));
        UnitFlare(model, "panel", 5.5f).With(new GrowsWithDistance());
        return model;
    }

    /// <summary>The rules set the first exhaust's rate, which by itself would leave beads on a string.</summary>
    private static Node Powered(string name, Mesh body, TrailRenderer trail, float puff, Rgba smoke, float ignition = 0)
    {
        var model = new Node(name).With(trail);
        model.Part("self", new MeshRenderer(body));
        // Two exhausts share one node, and their order matters because the rules set the rate of
        // the first. The second is smaller and denser and keeps its rate of 45, which fills the
        // gaps: a puff of 8 is paired with one of 5.6.
        model.Part(
            "shotback",
            Exhaust(puff, rate: 20, life: 0.7f, smoke).After(ignition),
            Exhaust(puff * 0.7f, rate: 45, life: 0.4f, smoke).After(ignition));
        return model;
    }

    /// <summary>
    /// Returns the new part, not the model, so that a caller can add more to the flare itself, as
    /// UnitHeavy does.
    /// </summary>
    private static Node UnitFlare(Node model, string name, float size) =>
        model.Part(name, Flare(size, Hue.Hostile), new FacesCamera(), new ShotLivery(hue => hue.Flare));

    private static MeshRenderer Flare(float size, Hue hue) => new(Cards.Lying(size), Painted(hue.Flare)) { Order = 3 };

    /// <summary>
    /// Narrows to a fifth of its width, from 1.7 to 0.34 for a missile's flame. It stays opaque for
    /// the first 0.4 of the ramp and then fades to nothing.
    /// </summary>
    private static TrailRenderer Streak(float width, float seconds, Hue hue) => new()
    {
        SharedMaterial = Painted(hue.Streak),
        Order = 2,
        Lifetime = seconds,
        StartWidth = width,
        EndWidth = width * 0.2f,
        Colors = new ColorRamp((0.4f, Rgba.White), (1, Rgba.White.WithAlpha(0))),
    };

    /// <summary>
    /// Widens instead of narrowing: a width of 9 starts at 2.7 and ends at 9. The texture's length
    /// follows the width, here 81, so its proportions hold for each weapon. The ramp is warm at the
    /// start and reaches the given colour at 0.1.
    /// </summary>
    private static TrailRenderer Contrail(float width, float seconds, Rgba color) => new()
    {
        SharedMaterial = Painted(EffectTextures.Contrail),
        Lingers = true,
        Lifetime = seconds,
        StartWidth = width * 0.3f,
        EndWidth = width,
        TextureLength = width * 9,
        Colors = new ColorRamp((0, Rgba.Hex(0xFFD890)), (0.1f, color), (0.45f, color.WithAlpha(0.5f)), (1, color.WithAlpha(0))),
    };
}
