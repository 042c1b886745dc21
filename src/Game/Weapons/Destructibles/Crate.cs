/*
 * Leaves the unrotated broken model at the crate's position and plays the sound, just before
 * Destructible.Die removes the crate.
 */
namespace skarvel;

/// <summary>A crate, which bursts into planks.</summary>
public sealed class Crate : Destructible
{
    public SceneObject? destroyedObject;

    protected override void Break(DeathFrom deathFrom)
    {
        destroyedObject?.Instantiate(Object.Position, Quaternion.Identity);
        PlayDestroyedSound();
    }
}
