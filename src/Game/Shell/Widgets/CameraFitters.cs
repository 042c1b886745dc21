namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Sizes the orthographic camera on its object so that it sees at least a given width and height.</summary>
public sealed class AspectRatioCameraFitter : Component
{
    public float w_amount = 13.7f;
    public float h_amount = 1f;

    protected override void OnFirstFrame() => Require<Camera>().OrthographicSize = MathF.Max(h_amount, w_amount / Display.Aspect) / 2f;
}

/// <summary>
/// Sizes the main camera so that it sees the same width on any screen from 9:16 to 16:9. No scene carries it: a camera given a
/// size looks flat, and every main camera of the game looks in perspective.
/// </summary>
public sealed class CamOrthoSizeSetter : Component
{
    private const float WideScreenSize = 3.8f;
    private const float WideAspect = 16f / 9f;

    protected override void OnFirstFrame() =>
        Camera.Main?.OrthographicSize = WideScreenSize * WideAspect / Math.Clamp(Display.Aspect, 1f / WideAspect, WideAspect);
}
