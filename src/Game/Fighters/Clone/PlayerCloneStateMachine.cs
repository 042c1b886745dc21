namespace Wendlow.Games.Zentrova.Runtime.Fight.PlayerCloneStates;

/// <summary>The states of the player's clone: those of any fighter, without manoeuvres, dancing or path finding.</summary>
public sealed class PlayerCloneStateFactory(PlayerCloneStateMachine context, FightObject fightObject) : FighterStateTable(context, fightObject);

/// <summary>The brain of the player's clone, which starts as soon as the clone wakes and fades its body in from the dark.</summary>
public sealed class PlayerCloneStateMachine : FighterStateMachine
{
    private const float PeakBrightness = 2f;
    private const float BrightnessPerSecond = 5f;

    public MeshRenderer meshRenderer = null!;

    public PlayerCloneStateFactory Factory { get; private set; } = null!;
    public override bool CanDance => false;

    protected override bool IsTicking => true;

    public override BotBaseState GetState<T>() => Factory.GetState<T>();

    protected override void OnWake()
    {
        Factory = new PlayerCloneStateFactory(this, Require<FightObject>());
        SwitchToIdle();
        StartRoutine(ShowCloneWait());
    }

    private IEnumerator ShowCloneWait()
    {
        Material normal = meshRenderer.Material;
        Material fading = meshRenderer.Material = normal.Copy();
        for (fading.Brightness = 0f; fading.Brightness < PeakBrightness;)
        {
            fading.Brightness += Clock.Delta * BrightnessPerSecond;
            yield return null;
        }
        meshRenderer.Material = normal;
    }
}
