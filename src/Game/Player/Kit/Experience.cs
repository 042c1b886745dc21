namespace skarvel;

/// <summary>A spinning, bobbing shard of experience, collected by whatever touches it.</summary>
public sealed class Experience : Component, ITriggerEnter
{
    public float minXp, maxXp;
    public Sound? pickUpSFX;
    public Signal OnCollect = new();
    public SceneObject graphics = null!;
    public Vector3 spin = new(0, 90, 0);
    public float bobHeight = 0.12f;
    public float bobSpeed = 2;

    private bool _collected;

    public void OnTriggerEnter(Collider other)
    {
        if (_collected || !ExperienceManager.Instance.Exists())
            return;
        _collected = true;
        OnCollect.Raise();
        ExperienceManager.Instance.AddExperience(Dice.Range(minXp, maxXp));
        SoundManager.Instance.PlaySound(pickUpSFX, 0, 0.05f, true, 0, 1);
        UIController.instance.UpdateXPPanel();
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        graphics.Rotate(spin * Clock.Delta);
        graphics.LocalPosition = Vector3.Up * (MathF.Sin(Clock.Time * bobSpeed) * bobHeight);
    }
}
