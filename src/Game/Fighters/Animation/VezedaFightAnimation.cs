namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>An animation driver that holds one of three idle poses for a while instead of drifting between them.</summary>
public sealed class VezedaFightAnimation : FightAnimation
{
    private const float PoseSeconds = 10;

    private float _timeLeft;

    protected override void OnWake() => PickPose();

    protected override void OnFrame()
    {
        _timeLeft += Clock.Delta;
        if (_timeLeft < PoseSeconds)
            return;
        _timeLeft = 0;
        PickPose();
    }

    private void PickPose() => animator.SetFloat(FightCues.IdleBlend, Dice.Value switch
    {
        <= 0.33f => 0,
        < 0.66f => 0.3f,
        _ => 0.6f,
    });
}
