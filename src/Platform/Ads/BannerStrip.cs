namespace Wendlow.Platform;

/// <summary>The local banner: a strip along the top of its canvas.</summary>
public sealed class BannerStrip : Component
{
    public float ShareOfScreen
    {
        set => Object.Rect.AnchorMin = new Vector2(0f, 1f - value);
    }
}
