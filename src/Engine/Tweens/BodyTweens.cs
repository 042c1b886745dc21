namespace Wendlow.Engine.Tweens;

/// <summary>Tweens that move a rigid body through the simulation, so that it pushes what is in its way.</summary>
public static class BodyTweens
{
    extension(RigidBody body)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => body.Carry(seconds, (from, t) => Vector3.Lerp(from, to, t));

        public Tween TweenY(float to, float seconds) => body.Carry(seconds, (from, t) => body.Position.WithY(Maths.LerpUnclamped(from.Y, to, t)));

        private Tween Carry(float seconds, Func<Vector3, float, Vector3> blend) =>
            new ValueTween<Vector3>(body, seconds, () => body.Position, body.Move, blend);
    }
}
