namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Makes a fighter look knocked out when its ragdoll comes on: its eyes shut, and one too stable to fall is flipped over.</summary>
public sealed class KnockOut : Component
{
    private const float FlipRadians = 2.3f;
    private const float ShutEyes = 0.15f;

    public SceneObject? eyes;

    /// <summary>How high the body jumps to turn over, in metres at scale 1. With 0 it is left to fall by itself.</summary>
    public float flipHeight;

    public void Collapse()
    {
        eyes?.LocalScale = new Vector3(1, ShutEyes, 1);
        List<RigidBody> bones = Object.AllInChildren<RigidBody>();
        if (flipHeight <= 0 || bones is not [var trunk, ..] || trunk.Object.Up.Y < 0.7f)
            return;

        float gravity = PhysicsWorld.Gravity.Length();
        float rise = MathF.Sqrt(2 * gravity * flipHeight * Object.WorldScale.Y);
        // The spin that, fading under the drag, adds up to the flip by the time the body lands.
        float drag = MathF.Max(trunk.AngularDrag, 0.01f);
        Vector3 spin = Object.Forward * (Dice.Chance(0.5f) ? 1
            : -1) * FlipRadians * drag / (1 - MathF.Exp(-drag * 2 * rise / MathF.Max(gravity, 1)));
        foreach (RigidBody bone in bones)
        {
            bone.AngularVelocity = spin;
            bone.AddForce(Vector3.Up * rise + Vector3.Cross(spin, bone.Object.Position - trunk.Object.Position), Push.VelocityChange);
        }
    }

    protected override void OnWake() => Get<IRagdoll>()?.OnRagdollEnabled += Collapse;
}
