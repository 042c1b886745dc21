namespace Wendlow.Games.Zentrova.Content;

/// <summary>A ragdoll body: its share of the mass, how far it may turn against the body above it, and its solid.</summary>
public sealed record RagdollPart(float Weight, float Swing = 0, float Twist = 0)
{
    /// <summary>The solid's box in the bone's space, in metres. Without one it is fitted to the bone's part of the mesh.</summary>
    public Bounds? Solid { get; init; }

    /// <summary>A capsule along y inside the box, instead of the box itself.</summary>
    public bool IsRound { get; init; }

    /// <summary>For elbows and knees: the least and greatest bend about x, in degrees from straight.</summary>
    public (float Min, float Max)? Hinge { get; init; }
}
