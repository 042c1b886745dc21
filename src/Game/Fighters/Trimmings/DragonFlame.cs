namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>Fills a dragon's beam with flames, the more the longer it is.</summary>
public sealed class DragonFlame : Component
{
    private const float FlamesPerMetreOfHalf = 15f;

    public GlowBeam laser = null!;

    /// <summary>Emits one flame a second along a line that reaches one metre each way.</summary>
    public ParticleEmitter fire = null!;

    protected override void OnFrame()
    {
        float half = laser.To.Z / 2f;
        fire.Object.LocalPosition = Vector3.Forward * half;
        fire.ShapeScale = new Vector3(1f, 1f, half);
        fire.RateMultiplier = half * FlamesPerMetreOfHalf;
    }
}
