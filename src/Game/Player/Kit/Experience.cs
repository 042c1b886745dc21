/*
 * Adds a random amount of experience to the counter on the first touch and destroys itself.
 * Without a counter the touch is ignored, and the shard stays to be collected later.
 */
namespace skarvel;

/// <summary>A shard of experience, collected by whatever touches it.</summary>
public sealed class Experience : Component, ITriggerEnter
{
    public float minXp, maxXp;
    public Sound? pickUpSFX;
    public Signal OnCollect = new();

    private bool _collected;

    public void OnTriggerEnter(Collider other)
    {
        if (_collected || !ExperienceManager.Instance.Exists())
            return;
        // Set before anything else, so that a second touch before the object is gone adds nothing.
        _collected = true;
        OnCollect.Raise();
        ExperienceManager.Instance.AddExperience(Dice.Range(minXp, maxXp));
        SoundManager.Instance.PlaySound(pickUpSFX, 0, 0.05f, true, 0, 1);
        UIController.instance.UpdateXPPanel();
        Object.Destroy();
    }
}
