/*
 * Takes the price, waits for delayToReceiveLoot, and then places a copy of one random entry of
 * loot beside the box. Interact does the paying and locks the box, and Open does the rest when the
 * delay ends.
 */
namespace skarvel;

/// <summary>A box that is opened once, for coins, and gives one thing picked at random.</summary>
public sealed class Lootbox : Interactable
{
    public int price;
    public SceneObject[] loot = [];
    public float delayToReceiveLoot;
    public float minSpawnAngle, maxSpawnAngle;
    public float spawnDistance;
    public bool directionDependsOnPlayerPosition;

    private Container _container = null!;

    public override void Interact()
    {
        // TrySpend comes last because it takes the coins as it checks. A price of 0 skips the
        // counter altogether.
        if (!isInteractable || (price > 0 && !(CoinManager.Instance.useCoins && CoinManager.Instance.TrySpend(price))))
            return;
        // Locked before the delay, so that using the box again while waiting cannot charge twice.
        isInteractable = false;
        if (price > 0)
            UIEvents.onCoinsChange?.Invoke(CoinManager.Instance.coins);
        After(delayToReceiveLoot, Open);
    }

    [Injected]
    private void Construct(Container container) => _container = container;

    private void Open()
    {
        var turn = Quaternion.Euler(0, Dice.Range(minSpawnAngle, maxSpawnAngle), 0);
        // Either straight towards the player, or the box's left turned by the random angle.
        var direction = directionDependsOnPlayerPosition ? (player.Position - Object.Position).Normalised() : turn * -Object.Right;
        _container.Inject(Dice.Pick(loot).Instantiate(Object.Position + direction * spawnDistance, turn));
        Get<ClipPlayer>()?.Play();
        Get<SoundSource>()?.Play();
        Object.Layer = Tags.DefaultLayerNumber;
        // Removes this component only, so the opened box stays in the scene.
        Destroy();
    }
}
