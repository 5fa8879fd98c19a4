namespace Windsock.Platform.Mathematics;

/// <summary>
/// Rotations in degrees. Positive x lowers the nose, positive y turns right, positive z lowers the left wing.
/// <c>a * b</c> applies b first; <c>rotation * vector</c> turns the vector.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Pitch, heading and bank, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                Vector3 forward = rotation * Vector3.Forward;
                Vector3 right = rotation * Vector3.Right;
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level) * Maths.ToDegrees;

                // Pointing straight up or down, heading and bank are the same turn: count it all as heading.
                if (level < 1e-4f)
                    return new Vector3(Positive(pitch), Positive(right.Bearing - 90f), 0f);

                float bank = MathF.Atan2(right.Y, (rotation * Vector3.Up).Y) * Maths.ToDegrees;
                return new Vector3(Positive(pitch), Positive(forward.Bearing), Positive(bank));
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Applies z, then x, then y.</summary>
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromHeading(float degrees) => Quaternion.FromEuler(0f, degrees, 0f);

        public static Quaternion FromAxisAngle(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>The rotation whose forward axis is the given one, with its up axis as near to world up as it can be.</summary>
        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis != Vector3.Zero)
                return Quaternion.FromAxisAngle(axis, Vector3.Angle(from, to));
            if (Vector3.Dot(from, to) >= 0f)
                return Quaternion.Identity;

            Vector3 notParallel = MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up;
            return Quaternion.FromAxisAngle(Vector3.Cross(from, notParallel), 180f);
        }
    }

    private static float Positive(float degrees) => degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
}
