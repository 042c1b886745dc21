/*
 * Groups the optional sounds that Weapon_SO carries as audioSFX; any may be null.
 */
namespace skarvel;

/// <summary>A weapon's sounds.</summary>
public sealed class AudioClips
{
    public Sound? firing;
    public Sound? holster;
    public Sound? unholster;
    public Sound? reload;
    public Sound? emptyMagReload;
    public Sound? emptyMagShoot;
}
