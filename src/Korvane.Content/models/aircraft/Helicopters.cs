namespace Korvane.Content;

/// <summary>The player's eight aircraft, in the order of <see cref="Fleet"/>: to fly, to put on show, and as pictures.</summary>
public sealed class Helicopters : IContentPack
{
    private static readonly Lazy<Airframe>[] Airframes =
    [
        new(TadpoleDesign.Draw), new(HunterDesign.Draw), new(HydraDesign.Draw), new(LeviathanDesign.Draw),
        new(SkimmerDesign.Draw), new(RaptorDesign.Draw), new(FirefoxDesign.Draw), new(ShamalDesign.Draw),
    ];

    public static int Count => Airframes.Length;

    /// <summary>An aircraft for show, at flying size, without colliders or flashes; its origin is its centre of mass.</summary>
    public static Node Display(int index, RotorPace pace = RotorPace.Idling)
    {
        var airframe = Airframes[index].Value;
        var model = new Node(Fleet.All[index].Name);
        model.Add(new MeshRenderer(airframe.Mesh));
        if (pace == RotorPace.Flying)
        {
            FlyingHelicopter.AddRunningParts(airframe, model);
            return model;
        }

        foreach (var rotor in airframe.Rotors)
            rotor.AddSolid(model, idles: pace == RotorPace.Idling);
        return model;
    }

    /// <summary>The box round an aircraft without its rotors. It stands on the floor of this box.</summary>
    public static Bounds BodyBounds(int index) => Airframes[index].Value.Mesh.Bounds;

    public void Register()
    {
        Resources.Register(FlyingHelicopter.BlinkingPaint, () => new Material(FlyingHelicopter.BlinkingPaint, Shading.Flashing));
        foreach (int index in Enumerable.Range(0, Count))
        {
            Resources.Register($"plane{index}", () => FlyingHelicopter.Build(Airframes[index].Value, index));
            new Portrait { Yaw = 238, Pitch = 13 }.AddSprite($"plane{index}", 200, 110, () => Display(index, RotorPace.Still));
        }
    }
}
