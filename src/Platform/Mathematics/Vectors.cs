namespace Windsock.Platform.Mathematics;

/// <summary>The world's axes (left-handed: x right, y up, z forward) and vector helpers.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction with length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the ground plane.</summary>
        public Vector3 Flat => new(vector.X, 0f, vector.Z);

        public Vector2 XZ => new(vector.X, vector.Z);
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The compass bearing in degrees: 0 along +z, 90 along +x; -180..180.</summary>
        public float Bearing => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The horizontal unit vector of a compass bearing.</summary>
        public static Vector3 FromBearing(float degrees) =>
            new(MathF.Sin(degrees * Maths.ToRadians), 0f, MathF.Cos(degrees * Maths.ToRadians));

        /// <summary>The unsigned angle between two vectors in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            current + (target - current).Limited(maxStep);

        /// <summary>Turns a towards b while its length changes evenly. The fraction is clamped to 0..1.</summary>
        public static Vector3 Slerp(Vector3 a, Vector3 b, float fraction)
        {
            fraction = Maths.Clamp01(fraction);
            Vector3 axis = Vector3.Cross(a.Normalized, b.Normalized).Normalized;
            if (axis == Vector3.Zero)
                return Vector3.Lerp(a, b, fraction);

            Quaternion turn = Quaternion.FromAxisAngle(axis, Vector3.Angle(a, b) * fraction);
            return turn * a.Normalized * Maths.Lerp(a.Length(), b.Length(), fraction);
        }

        /// <summary>One step of a critically damped spring that moves no faster than <paramref name="maxSpeed"/>.</summary>
        public static Vector3 Damp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
        {
            Vector3 goal = current + (target - current).Limited(maxSpeed * smoothTime);
            return new Vector3(
                Maths.Damp(current.X, goal.X, ref velocity.X, smoothTime, deltaTime),
                Maths.Damp(current.Y, goal.Y, ref velocity.Y, smoothTime, deltaTime),
                Maths.Damp(current.Z, goal.Z, ref velocity.Z, smoothTime, deltaTime));
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;

        /// <summary>The world point above this ground position (x, z).</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
