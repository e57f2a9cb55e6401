namespace Coachline.Engine.Geometry;

/// <summary>Directions and small operations of our left-handed space: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1; zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector's shadow on the ground plane.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - normal * Vector3.Dot(value, normal);

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;

        /// <summary>The angle between two directions, positive when clockwise seen from the tip of <paramref name="axis"/>.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            MathF.CopySign(Vector3.Angle(from, to), Vector3.Dot(axis, Vector3.Cross(from, to)));
    }
}
