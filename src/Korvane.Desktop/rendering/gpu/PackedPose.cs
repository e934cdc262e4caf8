namespace Korvane.Desktop;

/// <summary>Where one copy of a mesh stands: the three columns of its world matrix that the vertex shader needs.</summary>
internal readonly record struct PackedPose(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static PackedPose Of(in Matrix4x4 localToWorld)
    {
        var columns = Matrix4x4.Transpose(localToWorld);
        return new PackedPose(columns.X, columns.Y, columns.Z);
    }

    public Matrix4x4 ToMatrix() => Matrix4x4.Transpose(Matrix4x4.Create(X, Y, Z, Vector4.UnitW));

    /// <summary>Whether the pose turns triangles inside out.</summary>
    public bool Mirrors => Vector3.Dot(X.AsVector3(), Vector3.Cross(Y.AsVector3(), Z.AsVector3())) < 0;
}
