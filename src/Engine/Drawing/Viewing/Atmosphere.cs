namespace Wendlow.Engine.Drawing;

/// <summary>A scene's sun, ambient light, fog and sky. Left as it is, it is a fine afternoon.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> running = [];
    private static Atmosphere fallback = new();

    /// <summary>The one enabled last.</summary>
    public static Atmosphere Current => running.Count > 0 ? running[^1] : fallback;

    /// <summary>From the ground towards the sun, or the moon.</summary>
    public Vector3 SunDirection { get; set; } = new(-0.45f, 0.72f, -0.53f);

    public Colour SunColour { get; set; } = new(1f, 0.95f, 0.82f);

    /// <summary>The size of the disc in the sky; 0 hides it.</summary>
    public float SunSize { get; set; } = 1f;

    public bool Shadows { get; set; } = true;

    /// <summary>The colour of a white surface in the shade that faces up.</summary>
    public Colour AmbientSky { get; set; } = new(0.60f, 0.66f, 0.78f);

    /// <summary>The colour of a white surface in the shade that faces down.</summary>
    public Colour AmbientGround { get; set; } = new(0.54f, 0.51f, 0.48f);

    public Colour SkyTop { get; set; } = Colour.Hex(0x2f7fe0);
    public Colour SkyHorizon { get; set; } = Colour.Hex(0xb5defa);

    /// <summary>Also the colour of the sky at and below the horizon.</summary>
    public Colour FogColour { get; set; } = Colour.Hex(0xcfe8f8);

    public float FogStart { get; set; } = 40f;
    public float FogEnd { get; set; } = 420f;

    /// <summary>From a clear sky at 0 to an overcast one at 1.</summary>
    public float Clouds { get; set; } = 0.45f;

    /// <summary>Without one, clouds take their colour from the light.</summary>
    public Colour? CloudColour { get; set; }

    public float Stars { get; set; }

    /// <summary>How strongly glowing things spill light around them. Without a value it follows the darkness.</summary>
    public float? Halo { get; set; }

    /// <summary>About the colour of a white floor in the open.</summary>
    public Colour Daylight
    {
        get
        {
            var (sun, sky) = (SunColour.ToVector(), AmbientSky.ToVector());
            return Colour.From(Vector4.Min(Vector4.SquareRoot(sun * sun * 0.65f + sky * sky), Vector4.One));
        }
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    [RunReset]
    private static void Reset()
    {
        running.Clear();
        fallback = new Atmosphere();
    }
}
