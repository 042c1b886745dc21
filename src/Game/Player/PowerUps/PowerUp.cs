namespace skarvel;

/// <summary>Something that acts on the player who stands in its trigger. It needs a timer image to come back.</summary>
public class PowerUp : Component, ITriggerStay
{
    public bool reappears;
    public float reappearTime;
    public UiImage? Timer;

    /// <summary>The model, hidden while the power-up is spent.</summary>
    public SceneObject? graphics;
    public Sound? pickUpSFX;

    protected bool used;
    protected float timer;

    public virtual void Interact(PlayerStats stats) { }

    public void OnTriggerStay(Collider other)
    {
        if (used || !ThePlayer.Owns(other))
            return;
        Interact(other.Require<PlayerStats>());
        if (used)
            SoundManager.Instance.PlaySound(pickUpSFX, 0, 0, false, 0, 1);
    }

    protected override void OnFrame()
    {
        if (used && !reappears)
            Object.Destroy();
        if (used)
            timer -= Clock.Delta;
        graphics?.Active = !used;
        if (Timer is null)
            return;
        Timer.Object.Active = used;
        Timer.Fill = (reappearTime - timer) / reappearTime;
        used &= timer > 0;
    }

    protected void Consume()
    {
        used = true;
        Object.Destroy();
    }
}
