/*
 * Finds where a ray enters a solid, with a method for each form. Cast sends boxes to a test
 * against three pairs of planes, spheres and capsules to Capsule, and hulls to the library. A
 * sphere is a capsule of zero length. The distance and normal count only when the result is true.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

/// <summary>Rays with a unit direction against a solid, in the solid's own space. A ray that starts inside misses.</summary>
internal static class SolidRays
{
    public static bool Cast(in Solid solid, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (solid.IsBox)
            return Box(solid.Half, origin, direction, out distance, out normal);
        if (solid.Points is null)
            return Capsule(solid.Radius, solid.Half.Y, origin, direction, out distance, out normal);
        bool hit = NarrowPhase.RayCast(solid, origin, direction, out distance, out JVector outwards);
        normal = outwards;
        return hit && distance > 0f;
    }

    private static bool Box(Vector3 half, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        float leave = float.PositiveInfinity;
        int face = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            float along = direction[axis];
            // Too nearly parallel to divide by: the ray lies between these two planes all the way,
            // or misses.
            if (MathF.Abs(along) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }

            // Taking the direction's sign makes -side the plane that is met first. With a half
            // size of 1, from X = -3 along +X, enter is 2 and leave is 4.
            float side = MathF.CopySign(half[axis], along);
            float enter = (-side - origin[axis]) / along;
            leave = MathF.Min(leave, (side - origin[axis]) / along);
            if (enter > distance)
                (distance, face) = (enter, axis);
        }

        normal[face] = -Maths.Sign(direction[face]);
        // A negative distance means that the ray starts inside or the box is behind. Entering one
        // pair of planes after leaving another means that it passes by.
        return distance >= 0f && distance <= leave;
    }

    private static bool Capsule(float radius, float halfLength, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        if (FromAxis(origin, halfLength).LengthSquared() < radius * radius)
            return false;

        // Flattened, the capsule's side is a circle. EnterBall divides by the squared speed, so
        // the result is still a distance along the full ray.
        float side = halfLength > 0f ? EnterBall(origin.Flat(), direction.Flat(), radius) : float.PositiveInfinity;
        var end = new Vector3(0f, halfLength, 0f);
        // With radius 0.5 and half length 1, a ray from (-3, 1.3, 0) along +X meets the endless
        // side at 2.5, but 1.3 is above the straight part, so the upper ball decides: 2.6. An
        // infinite side fails this comparison too.
        distance = MathF.Abs(origin.Y + direction.Y * side) <= halfLength
            ? side
            : MathF.Min(EnterBall(origin - end, direction, radius), EnterBall(origin + end, direction, radius));
        if (float.IsInfinity(distance))
            return false;
        normal = FromAxis(origin + direction * distance, halfLength).Normalised();
        return true;
    }

    private static Vector3 FromAxis(Vector3 point, float halfLength) => point.WithY(point.Y - Maths.Clamp(point.Y, -halfLength, halfLength));

    // Measured from the ray's nearest point to the centre, which stays exact for small balls far away.
    private static float EnterBall(Vector3 origin, Vector3 direction, float radius)
    {
        float speedSquared = direction.LengthSquared();
        if (speedSquared < 1e-12f)
            return float.PositiveInfinity;
        float nearest = -Vector3.Dot(origin, direction) / speedSquared;
        float depthSquared = radius * radius - (origin + direction * nearest).LengthSquared();
        float enter = nearest - MathF.Sqrt(depthSquared / speedSquared);
        // A negative depth makes enter not a number, so the depth is tested as well.
        return depthSquared >= 0f && enter >= 0f ? enter : float.PositiveInfinity;
    }
}
