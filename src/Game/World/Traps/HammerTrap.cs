namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A hammer that swings from side to side in its stand's plane.</summary>
public sealed class HammerTrap : Component
{
    public RigidBody rigidBody = null!;
    public float maxAngle = 90;
    public float speed = 1.5f;
    public float currentAngle;
    public bool isSwingingForward = true;

    /// <summary>Whooshes each time the hammer sweeps through the middle.</summary>
    public SoundSource? swingSound;

    protected override void OnStep()
    {
        float before = currentAngle;
        currentAngle = maxAngle * MathF.Sin(Clock.Time * speed * MathF.PI / 2);
        if (MathF.Sign(before) != MathF.Sign(currentAngle))
            swingSound?.Play();
        SceneObject stand = rigidBody.Object.Parent ?? Object;
        // A turn that travels, so that the head reports its swing to whatever it strikes.
        rigidBody.Turn(Quaternion.Look(stand.Right, stand.Up) * Quaternion.Around(Vector3.UnitZ, currentAngle));
    }
}
