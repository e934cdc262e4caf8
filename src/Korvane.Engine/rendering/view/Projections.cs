namespace Korvane.Engine;

/// <summary>Matrices, for row vectors, from our left-handed world to a clip space whose depth runs from -1 to 1.</summary>
public static class Projections
{
    /// <summary>From the world to the space of an eye that looks along its +z.</summary>
    public static Matrix4x4 From(Vector3 eye, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <param name="halfSize">Half the size of the view one unit ahead.</param>
    public static Matrix4x4 Perspective(Vector2 halfSize, float near, float far) => new()
    {
        M11 = 1 / halfSize.X,
        M22 = 1 / halfSize.Y,
        M33 = (far + near) / (far - near),
        M34 = 1,
        M43 = -2 * far * near / (far - near),
    };

    public static Matrix4x4 Orthographic(Vector2 halfSize, float near, float far) => new()
    {
        M11 = 1 / halfSize.X,
        M22 = 1 / halfSize.Y,
        M33 = 2 / (far - near),
        M43 = -(far + near) / (far - near),
        M44 = 1,
    };
}
