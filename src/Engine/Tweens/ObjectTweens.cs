/*
 * Builds tweens of an object's position, rotation and scale. Each public method supplies a blend
 * from the starting value and the progress to a new value, and the private helpers join it to the
 * property that is read and written. Punch, jump and path compute their own curves, the first two
 * with linear easing so that the curve is not bent by the default ease.
 */
namespace Wendlow.Engine.Tweens;

/// <summary>Tweens of an object's pose.</summary>
public static class ObjectTweens
{
    extension(SceneObject o)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => o.MoveInWorld(seconds, (from, t) => Vector3.Lerp(from, to, t));

        public Tween TweenLocalPosition(Vector3 to, float seconds) => o.MoveLocally(seconds, (from, t) => Vector3.Lerp(from, to, t));

        // The other two axes are read afresh at each update, so something else may move them
        // meanwhile. TweenScaleY and TweenScaleZ work the same way and can run side by side.
        public Tween TweenLocalY(float to, float seconds) =>
            o.MoveLocally(seconds, (from, t) => o.LocalPosition.WithY(Maths.LerpUnclamped(from.Y, to, t)));

        public Tween TweenScale(Vector3 to, float seconds) => o.Resize(seconds, (from, t) => Vector3.Lerp(from, to, t));

        public Tween TweenScale(float to, float seconds) => o.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleY(float to, float seconds) =>
            o.Resize(seconds, (from, t) => o.LocalScale.WithY(Maths.LerpUnclamped(from.Y, to, t)));

        public Tween TweenScaleZ(float to, float seconds) =>
            o.Resize(seconds, (from, t) => o.LocalScale.WithZ(Maths.LerpUnclamped(from.Z, to, t)));

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            new ValueTween<Quaternion>(o, seconds, () => o.Rotation, value => o.Rotation = value, (from, t) => Turn(from, to, t));

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            new ValueTween<Quaternion>(o, seconds, () => o.LocalRotation, value => o.LocalRotation = value, (from, t) => Turn(from, to, t));

        // The direction is worked out once, here; if the object or the point moves later, the turn
        // still ends at this rotation.
        public Tween TweenLookAt(Vector3 point, float seconds) => o.TweenRotation(Quaternion.Look(point - o.Position), seconds);

        /// <summary>Jolts the scale and lets it ring out. Elasticity, 0 to 1, is how far it swings to the other side.</summary>
        public Tween TweenPunch(Vector3 punch, float seconds, int vibrations = 10, float elasticity = 1f)
        {
            // Counts half-waves: 10 vibrations over 0.5 seconds give 5. At least two leave room
            // for one swing each way and keep the divisor below well above zero.
            float swings = MathF.Max(2f, MathF.Floor(vibrations * seconds));
            return o.Resize(seconds, (from, t) =>
            {
                // The swing fades to nothing at the end, so the scale returns to where it began.
                // The divisor makes up for the fading at the first peak: with 5 swings that is at
                // t = 0.1, where 0.9 / 0.9 gives the full punch.
                float swing = MathF.Sin(t * swings * MathF.PI) * (1f - t) / (1f - 0.5f / swings);
                return from + punch * (swing < 0f ? swing * elasticity : swing);
            }).Eased(Ease.Linear);
        }

        /// <summary>Hops to a place in arcs of the given height.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float seconds) => o.MoveInWorld(seconds, (from, t) =>
        {
            // The fraction of the current hop. With 2 jumps, t = 0.25 gives 0.5, where 4 * 0.5 *
            // 0.5 = 1 lifts by the full height; at t = 1 it wraps to 0, so the object lands on its
            // goal.
            float arc = t * jumps % 1f;
            return Vector3.Lerp(from, to, t) + Vector3.Up * (height * 4f * arc * (1f - arc));
        }).Eased(Ease.Linear);

        /// <summary>Moves through local points along straight lines; equal progress covers equal distance.</summary>
        public Tween TweenLocalPath(IReadOnlyList<Vector3> points, float seconds) => o.MoveLocally(seconds, (from, t) => Along(from, points, t));

        private Tween MoveInWorld(float seconds, Func<Vector3, float, Vector3> blend) =>
            new ValueTween<Vector3>(o, seconds, () => o.Position, value => o.Position = value, blend);

        private Tween MoveLocally(float seconds, Func<Vector3, float, Vector3> blend) =>
            new ValueTween<Vector3>(o, seconds, () => o.LocalPosition, value => o.LocalPosition = value, blend);

        private Tween Resize(float seconds, Func<Vector3, float, Vector3> blend) =>
            new ValueTween<Vector3>(o, seconds, () => o.LocalScale, value => o.LocalScale = value, blend);
    }

    private static Quaternion Turn(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    private static Vector3 Along(Vector3 start, IReadOnlyList<Vector3> points, float progress)
    {
        // The distance to travel, summed leg by leg. With legs of 3 and 1, progress 0.875 gives
        // 3.5: the first leg uses up 3, and the remaining 0.5 lies halfway along the second.
        float remaining = 0f;
        for (int i = 0; i < points.Count; i++)
            remaining += Vector3.Distance(i == 0 ? start : points[i - 1], points[i]) * progress;

        for (int i = 0; i < points.Count; i++)
        {
            float leg = Vector3.Distance(start, points[i]);
            // The strict comparison passes over legs of no length, which would divide by zero. At
            // full progress no leg returns early, so rounding cannot stop the path short of its
            // last point.
            if (remaining < leg && progress < 1f)
                return Vector3.Lerp(start, points[i], remaining / leg);
            remaining -= leg;
            start = points[i];
        }

        // The last point, or the starting place if there are no points.
        return start;
    }
}
