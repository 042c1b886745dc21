/*
 * Adds directions, stepping, angles and projections to the System.Numerics vectors. Normalised
 * turns a vector too short to have a direction into zero rather than NaN, and callers here and in
 * the rotation code build on that. Slerp borrows its turn from the quaternion helpers and scales
 * the length separately.
 */
namespace Wendlow.Engine;

/// <summary>Vectors in a left-handed world: x right, y up, z forward.</summary>
public static class VectorMaths
{
    /// <summary>
    /// Compared with squared lengths, so the cut-off is a length of 0.00001.
    /// </summary>
    private const float TinySquared = 1e-10f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Interpolates with t clamped to 0..1, which Vector3.Lerp does not do.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            float distance = Vector3.Distance(from, to);
            // Returning the target itself lands on it exactly, without rounding. The test for 0
            // matters when maxStep is negative, as the division would otherwise be by zero.
            return distance <= maxStep || distance == 0f ? to : from + (to - from) * (maxStep / distance);
        }

        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
            Maths.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, deltaTime),
            Maths.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, deltaTime),
            Maths.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, deltaTime));

        /// <summary>Turns and stretches one vector towards another.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t) =>
            Quaternion.Mix(Quaternion.Identity, Quaternion.FromTo(from, to), t) * from.Normalised() * Maths.Lerp(from.Length(), to.Length(), t);

        // Neither vector need be a unit, as both Atan2 arguments scale alike. Adding 0 turns -0
        // into +0; Atan2(0, -0) would make a zero vector read as 180 degrees.
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.ToDegrees;

        // Positive when the cross product points along the axis: forward to right about up is +90.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector3 v)
    {
        public bool IsFinite() => float.IsFinite(v.X + v.Y + v.Z);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalised() => v.LengthSquared() > TinySquared ? Vector3.Normalize(v) : Vector3.Zero;

        // The length is not restored, so it shrinks as v steepens; ToEuler depends on that to find
        // pitch.
        public Vector3 Flat() => new(v.X, 0f, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        // Compares signed values, not sizes: (-5, 1, 2) gives 2.
        public float Largest() => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

        // The limit must not be negative: its square would still pass the test, and the vector
        // would be flipped.
        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalised() * max : v;

        // The direction may have any length, since dividing by its square cancels it: (3, 4, 0) on
        // (2, 0, 0) is 2 * 6 / 4 = 3 along x.
        public Vector3 ProjectOn(Vector3 direction) =>
            direction.LengthSquared() > TinySquared ? direction * (Vector3.Dot(v, direction) / direction.LengthSquared()) : Vector3.Zero;

        // A zero normal projects to zero, so v comes back unchanged.
        public Vector3 ProjectOnPlane(Vector3 normal) => v - v.ProjectOn(normal);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular() => Vector3.Cross(v, MathF.Abs(v.Y) > MathF.Abs(v.X) ? Vector3.UnitX : Vector3.UnitY).Normalised();

        /// <summary>Divides by component; a zero divisor gives zero.</summary>
        public Vector3 DivideSafely(Vector3 by) => new(by.X == 0f ? 0f : v.X / by.X, by.Y == 0f ? 0f : v.Y / by.Y, by.Z == 0f ? 0f : v.Z / by.Z);
    }

    extension(Vector2 v)
    {
        public Vector2 Normalised() => v.LengthSquared() > TinySquared ? Vector2.Normalize(v) : Vector2.Zero;

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalised() * max : v;
    }
}
