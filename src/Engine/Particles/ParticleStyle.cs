namespace Wendlow.Engine.Particles;

/// <summary>Where particles are born, and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Inside a ball, flying outwards.</summary>
    Sphere,

    /// <summary>On a disc, flying within the cone's angle of the direction.</summary>
    Cone,

    /// <summary>On a ring around the direction, flying outwards.</summary>
    Ring,

    /// <summary>Inside a box, flying within the cone's angle of the direction.</summary>
    Box,
}

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    View,

    /// <summary>Drawn out along its flight.</summary>
    Flight,

    /// <summary>Lying across the emitter's direction: shock waves, rings on the ground.</summary>
    Flat,
}

/// <summary>How one kind of particle is born, moves and looks. Lengths grow with the emitter's scale. Vary one by <c>with</c>.</summary>
[Shared]
public sealed record ParticleStyle
{
    public Material Material { get; init; } = Material.Plain;
    public UvRect Cell { get; init; } = UvRect.Whole;

    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each metre that the emitter travels.</summary>
    public float RatePerMetre { get; init; }

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst { get; init; }
    public float Delay { get; init; }
    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }

    /// <summary>Starts as if it had been playing for a while.</summary>
    public bool Prewarm { get; init; }
    public int MostAlive { get; init; } = 256;

    public EmitterShape Shape { get; init; }
    public Vector3 Offset { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;
    public float Radius { get; init; }
    public float ConeAngle { get; init; } = 20;
    public Vector3 Box { get; init; } = Vector3.One;

    /// <summary>Particles ride along with the emitter instead of staying behind in the world.</summary>
    public bool Local { get; init; }

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 1;
    public Between Roll { get; init; } = (0, 360);
    public Between Spin { get; init; }

    /// <summary>Multiplies each particle's brightness.</summary>
    public Between Shade { get; init; } = 1;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }
    public float Drag { get; init; }

    public ColourRamp Colours { get; init; } = ColourRamp.Even(Colour.White, Colour.White.WithAlpha(0));
    public Curve Sizes { get; init; } = Curve.Constant(1);
    public ParticleFacing Facing { get; init; }

    /// <summary>The share of its size by which a particle is drawn nearer to the eye, so that floors and bodies cut less of it off.</summary>
    public float Nearer { get; init; }

    /// <summary>Seconds of flight that a particle facing its flight is long.</summary>
    public float Stretch { get; init; } = 0.04f;
}
