namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

public sealed partial class SpawnableObjectsFactory
{
    /// <summary>The attachment through which the player takes control of a fighter placed from the menu.</summary>
    public SceneObject? entityControlPrefab;

    private void AttachControl(FightObject fighter)
    {
        if (entityControlPrefab?.Instantiate(fighter.Object) is not { } attachment)
            return;
        attachment.InChildren<EntityInteractable>()!.Construct(_diContainer.Get<ZentrovaAdsManager>(), _diContainer.Get<WaitingView>());
        attachment.InChildren<EntityCamera>(includeInactive: true)!.Construct(fighter);
        fighter.AddEntityInteract(attachment);
    }
}
