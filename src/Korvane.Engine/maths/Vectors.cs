namespace Korvane.Engine;

/// <summary>What our left-handed space adds to the standard vectors.</summary>
public static class Vectors
{
    private const float NegligibleLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The level unit vector along a compass heading.</summary>
        public static Vector3 Toward(float heading) => Rotations.Euler(0, heading, 0) * Vector3.UnitZ;

        /// <summary>Unit length; zero stays zero.</summary>
        public Vector3 Normalized => vector.Length() is > NegligibleLength and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector as seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The compass heading of a direction: degrees clockwise from +z, seen from above.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Maths.DegreesPerRadian;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }

    extension(Vector2 vector)
    {
        /// <summary>Unit length; zero stays zero.</summary>
        public Vector2 Normalized => vector.Length() is > NegligibleLength and var length ? vector / length : Vector2.Zero;
    }

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}
