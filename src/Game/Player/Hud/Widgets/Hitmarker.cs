namespace skarvel;

/// <summary>The tick that confirms a hit.</summary>
public sealed class Hitmarker : Component
{
    public Sound? crosshairSoundEffect;

    protected override void OnFirstFrame() => SoundManager.Instance.PlaySound(crosshairSoundEffect, 0.08f, 0.15f, true, 0, 1);
}
