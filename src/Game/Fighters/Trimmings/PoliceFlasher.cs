/*
 * Shows one lamp at a time by a running clock and gives the lit one a new random alpha each frame.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>A red and a blue lamp that flicker in turn.</summary>
public sealed class PoliceFlasher : Component
{
    private const float PhaseSeconds = 0.25f;
    private const float DimmestFlicker = 0.3f;

    public MeshRenderer redRenderer = null!;
    public MeshRenderer blueRenderer = null!;
    public Material redMat = null!;
    public Material blueMat = null!;

    private float _time;

    protected override void OnFirstFrame()
    {
        // Each lamp gets its own copy, so the alpha written each frame stays out of redMat and
        // blueMat.
        redRenderer.Material = redMat.Copy();
        blueRenderer.Material = blueMat.Copy();
    }

    protected override void OnFrame()
    {
        // At 0.3 s blue is lit; 0.6 s wraps to 0.1 and is red again.
        bool isRed = Maths.Repeat(_time, PhaseSeconds * 2f) < PhaseSeconds;
        _time += Clock.Delta;
        redRenderer.Object.Active = isRed;
        blueRenderer.Object.Active = !isRed;
        Material lit = (isRed ? redRenderer : blueRenderer).Material;
        lit.Colour = lit.Colour.WithAlpha(Dice.Range(DimmestFlicker, 1f));
    }
}
