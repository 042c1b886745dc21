/*
 * Holds the build of a humanoid as plain multipliers, with a set of ready-made presets. A preset
 * names only what differs: whatever it leaves out stays at 1, or at the value of the preset it
 * copies through "with". Depth and Stature are worked out from the multipliers on each read, so a
 * changed copy needs no further update.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A humanoid's proportions, each as a multiple of the standard build's.</summary>
public sealed record Physique
{
    public static Physique Standard { get; } = new();
    public static Physique Lean { get; } = new()
    {
        Legs = 1.2f, Chest = 0.92f, Belly = 0.8f, ArmGirth = 0.85f, LegGirth = 0.85f,
        Head = 0.92f
    };
    /// <summary>
    /// Static initialisers run from top to bottom, so Lean must stay above the presets that copy
    /// it; otherwise it would still be null here and the type would fail to initialise. Legs stays
    /// at Lean's 1.2.
    /// </summary>
    public static Physique Slight { get; } = Lean with
    {
        Torso = 0.85f,
        Chest = 0.74f,
        Belly = 0.72f,
        ArmGirth = 0.7f,
        Hands = 0.75f,
        Head = 1.05f
    };
    public static Physique Lanky { get; } = Lean with
    {
        Legs = 1.7f,
        Arms = 1.55f,
        Torso = 1.15f,
        ArmGirth = 0.7f,
        LegGirth = 0.7f,
        Head = 0.82f
    };
    public static Physique Stocky { get; } = new()
    {
        Legs = 0.85f, Chest = 1.25f, Belly = 1.2f, ArmGirth = 1.25f, LegGirth = 1.2f,
        Hands = 1.2f
    };
    /// <summary>
    /// Arm girth, leg girth and hands come from Stocky, so changing those there changes this build
    /// too.
    /// </summary>
    public static Physique Round { get; } = Stocky with { Legs = 0.7f, Torso = 1.25f, Chest = 1.3f, Belly = 1.85f };
    public static Physique Hero { get; } = new()
    {
        Legs = 1.15f, Torso = 1.15f, Chest = 1.3f, Belly = 0.95f, ArmGirth = 1.25f, Hands = 1.2f,
        Head = 0.85f
    };
    public static Physique Tot { get; } = new() { Legs = 0.55f, Torso = 0.75f, Chest = 0.9f, Arms = 0.75f, Head = 1.35f };

    public static Physique Brute { get; } = new()
    {
        Legs = 0.8f, Torso = 1.4f, Chest = 1.75f, Belly = 1.25f, Arms = 1.4f, ArmGirth = 1.8f, LegGirth = 1.4f, Hands = 1.9f, Head = 0.72f,
        Hunch = 14,
    };

    public float Legs { get; init; } = 1;
    public float Torso { get; init; } = 1;
    public float Chest { get; init; } = 1;
    public float Belly { get; init; } = 1;
    public float Arms { get; init; } = 1;
    public float ArmGirth { get; init; } = 1;
    public float LegGirth { get; init; } = 1;
    public float Hands { get; init; } = 1;
    public float Head { get; init; } = 1;

    /// <summary>How far the chest leans forwards, in degrees.</summary>
    public float Hunch { get; init; }

    /// <summary>
    /// The power below 1 pulls depth towards the standard: a chest of 1.75 gives about 1.57, and
    /// one of 0.74 about 0.79.
    /// </summary>
    public float Depth => MathF.Pow(Chest, 0.8f);

    /// <summary>From the ground to the crown, in centimetres.</summary>
    public float Stature =>
        Figure.AnkleHeight + Figure.LegLength * Legs + Figure.WaistHeight + Figure.TorsoHeight * Torso + Figure.HeadRadius * 1.85f * Head;
}
