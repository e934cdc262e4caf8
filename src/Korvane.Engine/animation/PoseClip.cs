namespace Korvane.Engine;

/// <summary>A named, immutable movement of a node and its descendants. It lasts until the last key of its tracks.</summary>
/// <example><c>new PoseClip("recoil", PoseTrack.Move("barrel", (0, 0, 0, 0), (0.05f, 0, 0, -1), (0.4f, 0, 0, 0)))</c></example>
public sealed class PoseClip(string name, params IEnumerable<PoseTrack> tracks)
{
    private readonly PoseTrack[] tracks = [.. tracks];

    public string Name => name;
    public float Length { get; } = tracks.Select(track => track.Length).DefaultIfEmpty().Max();
    public bool Loops { get; init; }

    public PoseClip Renamed(string newName) => new(newName, tracks) { Loops = Loops };

    /// <summary>Poses a tree as the clip has it at a time, or part of the way there from its present pose.</summary>
    public void Apply(Node root, float time, float weight = 1)
    {
        foreach (var track in tracks)
            track.Apply(root, Loops ? Maths.Wrap(time, Length) : time, weight);
    }
}
