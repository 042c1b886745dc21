namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>One loose piece of the darts board, held in the board until a hit knocks it out.</summary>
public sealed class DartsPeace : Component
{
    /// <summary>The word in every piece's name by which a hit knows it.</summary>
    public const string Name = "PeaceNew";

    public int score;
    public RigidBody rb = null!;

    public void Set() => rb = Require<RigidBody>();

    protected override void OnWake() => rb ??= Require<RigidBody>();
}
