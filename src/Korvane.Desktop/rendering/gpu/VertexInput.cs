/*
 * Declares vertex inputs for whichever vertex array and vertex buffer are bound at the time, so
 * callers bind both first. Pack prepares colours and finishes in the form that Bytes declares.
 */
namespace Korvane.Desktop;

/// <summary>The vertex inputs, numbered as common.glsl declares them.</summary>
internal static class VertexInput
{
    public const uint Position = 0;
    public const uint Color = 1;
    public const uint Uv = 2;
    public const uint Normal = 3;
    public const uint Finish = 4;
    /// <summary>
    /// The first of three inputs, 5 to 7, one for each column of the pose.
    /// </summary>
    public const uint Pose = 5;

    public static void Floats(uint input, int count, int stride, int offset) => Declare(input, count, Rlgl.FLOAT, stride, offset);

    public static void Bytes(uint input, int count, int stride, int offset) =>
        Declare(input, count, Rlgl.UNSIGNED_BYTE, stride, offset);

    /// <summary>Four values from 0 to 1 as the four bytes that <see cref="Bytes"/> reads.</summary>
    public static uint Pack(Vector4 shares)
    {
        // The cast cuts off fractions, so adding a half rounds: 0.5 gives 127.5 + 0.5 = 128, and 1
        // gives 255.5, cut to 255.
        var bytes = Vector4.Clamp(shares, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static void Declare(uint input, int count, int type, int stride, int offset)
    {
        // Bytes are normalised, so the shader reads 255 as 1.
        Rlgl.SetVertexAttribute(input, count, type, type != Rlgl.FLOAT, stride, offset);
        Rlgl.EnableVertexAttribute(input);
    }
}
