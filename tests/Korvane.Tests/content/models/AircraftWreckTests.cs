/*
 * Stages one flying enemy, kills it, and compares what it shows before and 0.6 seconds after.
 * While it flies, some parts must turn, a see-through part must show and no emitter may loop;
 * after the kill each of these is reversed. Shown filters the visible renderers and Turning finds
 * the moving parts.
 */
using static Korvane.Content.UnitModel;

namespace Korvane.Tests;

public sealed class AircraftWreckTests : UnitTest
{
    [Theory]
    [InlineData(ScoutHelicopter)]
    [InlineData(Gunship)]
    [InlineData(Drone)]
    public void A_downed_aircraft_falls_with_its_rotors_stopped_and_broken_and_trails_smoke(UnitModel model)
    {
        Stage(DesertLevel, level => level.Enemy(Field, level.Unit(model)).Flying(120, 20, Field + (0, 200)));
        var plane = Enemies[0].coreAI.Node;
        Host.Run(1);
        var rotors = Turning(plane);
        // The brightest color on the turning parts stands for the blade tips. It is taken before
        // the kill, because afterwards no visible part may still carry it.
        var tips = rotors.SelectMany(part => part.Mesh!.Colors.ToArray()).MaxBy(color => color.R + color.G + color.B);
        Assert.NotEmpty(rotors);
        Assert.Contains(Shown<MeshRenderer>(plane), part => part.SharedMaterial is { IsSeeThrough: true });
        Assert.DoesNotContain(Shown<ParticleEmitter>(plane), layer => layer.Loop);

        Kill(Enemies[0].coreAI);
        Host.Run(0.6f);

        Assert.True(plane.IsActive, "The aircraft has crashed already.");
        Assert.Empty(Turning(plane));
        Assert.DoesNotContain(Shown<MeshRenderer>(plane), part => part.SharedMaterial is { IsSeeThrough: true });
        Assert.DoesNotContain(Shown<MeshRenderer>(plane), part => part.Mesh!.Colors.Contains(tips));
        Assert.Contains(Shown<ParticleEmitter>(plane), layer => layer.Loop && layer.LiveCount > 0);
    }

    private static IEnumerable<T> Shown<T>(Node unit) where T : Renderer =>
        unit.GetAllBelow<T>().Where(part => part.IsShown);

    /// <summary>The parts that turn against the airframe, which itself leans as it flies.</summary>
    private List<MeshRenderer> Turning(Node unit)
    {
        var airframe = unit.Find("airframe")!;
        var parts = Shown<MeshRenderer>(unit).Where(part => part.Node != airframe).ToList();
        // Rotations are taken relative to the airframe, then compared after one step, so a call to
        // Turning also moves the game on by a frame.
        var before = parts.Select(part => Quaternion.Inverse(airframe.Rotation) * part.Node.Rotation).ToList();
        Host.Step();
        // The dot of two unit quaternions is the cosine of half the angle between them, so below
        // 0.9999 means a turn of more than about 1.6 degrees in the frame. The absolute value is
        // needed because q and -q are the same rotation.
        return [.. parts.Where((part, i) =>
            MathF.Abs(Quaternion.Dot(before[i], Quaternion.Inverse(airframe.Rotation) * part.Node.Rotation)) < 0.9999f)];
    }
}
