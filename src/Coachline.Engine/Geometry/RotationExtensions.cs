namespace Coachline.Engine.Geometry;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The rotation as Euler angles, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are the same turn: it is all given to yaw.
                return level < 1e-4f
                    ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad));

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from, to).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.Up : Vector3.Right);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        public static float Angle(Quaternion from, Quaternion to) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Maths.RadToDeg;

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
        {
            float angle = Quaternion.Angle(from, to);
            return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
        }
    }

    // Rounding noise just below zero would otherwise read as a full turn.
    private static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadToDeg, 360);
}
