namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Drifts from where it starts to its target at an uneven pace, arriving after about <see cref="LerpTime"/> seconds.</summary>
public sealed class TweenFragment : Component
{
    public SceneObject TargetPos = null!;
    public float LerpTime = 1;

    [Transient]
    public Vector3 initPos;

    [Transient]
    public float time;

    protected override void OnFirstFrame() => initPos = Object.Position;

    protected override void OnFrame()
    {
        time += Clock.Delta * Dice.Value * 2;
        Object.Position = Vector3.Lerp(initPos, TargetPos.Position, Maths.Clamp01(time / LerpTime));
    }
}
