namespace Korvane.Game;

/// <summary>Running averages of the last six tilt samples: x is up and down, y left and right.</summary>
public sealed class GravityList : Component
{
    public const int ALL_COUNT = 6;

    private readonly float[] xGravityArray = new float[ALL_COUNT], yGravityArray = new float[ALL_COUNT];
    private int xIndex, yIndex;

    public float addXList(float data) => add(xGravityArray, ref xIndex, data);

    public float addYList(float data) => add(yGravityArray, ref yIndex, data);

    private static float add(float[] ring, ref int index, float data)
    {
        ring[index] = data;
        index = (index + 1) % ALL_COUNT;

        float sum = 0;
        foreach (float sample in ring)
            sum += sample;
        return sum / ALL_COUNT;
    }
}
