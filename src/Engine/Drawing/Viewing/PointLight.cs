namespace Wendlow.Engine.Drawing;

/// <summary>A lamp, flash or fire. It casts no shadows, and each surface takes only the few that matter most.</summary>
public sealed class PointLight : Component
{
    private static readonly List<PointLight> running = [];

    public static IReadOnlyList<PointLight> All => running;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>At 1 it is, close up, about as bright as the sun.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>The distance at which its light has died away.</summary>
    public float Range { get; set; } = 8f;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    [RunReset]
    private static void Reset() => running.Clear();
}
