/*
 * Builds, blends and takes apart quaternions, with angles in degrees outside and radians inside.
 * Look falls back on FromTo when up gives no sideways axis, and RotateTowards measures with Angle,
 * then steps with Mix. Around and Look rely on Normalised giving exactly zero for a vector too
 * short to have a direction.
 */
namespace Wendlow.Engine;

/// <summary>Rotations in degrees. Euler angles apply roll, then pitch (positive looks down), then yaw.</summary>
public static class RotationMaths
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalised() is var unit && unit != Vector3.Zero ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.ToRadians) : Quaternion.Identity;

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.UnitY);

        /// <summary>The rotation that points z along <paramref name="forward"/>; no turn when that is zero.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalised();
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            Vector3 x = Vector3.Cross(up, z).Normalised();
            // Up is zero or runs along forward, so it can't settle the roll; the shortest turn
            // from +z is used instead.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            Vector3 y = Vector3.Cross(z, x);
            // The axes are the matrix's rows because System.Numerics multiplies row vectors, so x
            // is where UnitX ends up.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalised(), to.Normalised());
            float dot = Vector3.Dot(from, to);
            // Cross product and 1 + dot hold the half angle once normalised: at 90 degrees both
            // have size 1, giving 45. For opposite vectors both vanish, so a half turn about some
            // perpendicular axis stands in.
            return dot < -0.999999f
                ? new Quaternion(from.Perpendicular(), 0f)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + dot));
        }

        /// <summary>Spherical interpolation with t clamped to 0..1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        public static float Angle(Quaternion a, Quaternion b)
        {
            // The turn that leads from a to b. Since q and -q are the same rotation, Abs on W
            // picks the shorter way, and the result stays within 0..180.
            Quaternion turn = Quaternion.Conjugate(a) * b;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            // With 40 degrees to go and a limit of 10, t is 0.25. Equal rotations take the first
            // branch at a limit of 0, which avoids 0 / 0.
            return angle <= maxDegrees ? to : Quaternion.Mix(from, to, maxDegrees / angle);
        }
    }

    extension(Quaternion q)
    {
        public bool IsFinite() => float.IsFinite(q.X + q.Y + q.Z + q.W);

        // The conjugate is the inverse only for a unit quaternion.
        public Quaternion Inverted() => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 ToEuler()
        {
            Vector3 right = q * Vector3.UnitX;
            Vector3 forward = q * Vector3.UnitZ;
            float level = forward.Flat().Length();
            // Looking straight up or down, yaw and roll turn about the same axis, so roll is set
            // to 0 and yaw is read from the right vector.
            bool straightUpOrDown = level < 1e-4f;
            float pitch = MathF.Atan2(-forward.Y, level);
            float yaw = straightUpOrDown ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
            float roll = straightUpOrDown ? 0f : MathF.Atan2(right.Y, (q * Vector3.UnitY).Y);
            return new Vector3(WrapToDegrees(pitch), WrapToDegrees(yaw), WrapToDegrees(roll));
        }
    }

    // Rounding noise just below zero must not read back as 360.
    private static float WrapToDegrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Maths.Repeat(radians * Maths.ToDegrees, 360f);
}
