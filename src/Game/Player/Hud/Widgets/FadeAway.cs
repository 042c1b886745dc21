namespace skarvel;

/// <summary>Pops a passing piece of the HUD in, then fades and removes it.</summary>
public sealed class FadeAway : Component
{
    public float startScale = 1;
    public float staySeconds;
    public float fadeSeconds;

    protected override void OnWake()
    {
        Object.LocalScale = new Vector3(startScale);
        Object.TweenScale(1, 0.12f);
        Require<UiGroup>().TweenAlpha(0, fadeSeconds).Delayed(staySeconds);
        Object.Destroy(staySeconds + fadeSeconds);
    }
}
