namespace skarvel;

public sealed partial class PlayerMovement
{
    /// <summary>The body's middle floats this far below the water line, so that the eyes are just above it.</summary>
    public const float FloatDepth = 0.45f;

    /// <summary>Deeper than this below the line, the body swims instead of walking.</summary>
    private const float SwimDepth = 0.2f;

    private const float Lift = 4f;
    private const float MostLift = 6f;

    /// <summary>The height of the room's water; none where there is no water to swim in.</summary>
    public float? waterLevel;
    public float swimSpeed = 7f;

    /// <summary>The body is in water too deep to stand in, and floats.</summary>
    public bool IsSwimming { get; private set; }

    /// <summary>Holds a swimming body at the water line against gravity, and answers whether it swims. Deep water lifts even a body that stands on the bottom.</summary>
    private bool StepSwim()
    {
        IsSwimming = waterLevel is { } level && !OffExtraGravity && rb.Position.Y < level - SwimDepth;
        if (!IsSwimming)
            return false;
        float rise = Maths.Clamp((waterLevel!.Value - FloatDepth - rb.Position.Y) * Lift, -MostLift, MostLift);
        rb.Velocity = rb.Velocity.WithY(rise) - PhysicsWorld.Gravity * Clock.StepLength;
        return true;
    }
}
