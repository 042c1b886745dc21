/*
 * Gives each armour part a physics body and a random push when the health runs out, then leaves
 * the mech's own removal and explosion to the base class.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.MechBotStates;

/// <summary>A mech's health: at its death the armour flies off.</summary>
public class MechDamageable : ExplodingHealth
{
    private const float PartImpulse = 25f;

    public SceneObject[] parts = [];

    protected override float ExplosionScale => 5f;

    protected override void Succumb()
    {
        foreach (SceneObject part in parts)
            ThrowOff(part);
        // Comes last because it schedules the mech's destruction, which would take parts that are
        // still attached with it.
        base.Succumb();
    }

    private void ThrowOff(SceneObject part)
    {
        part.SetParent(null);
        // A part without a mesh gets a unit cube as its collider.
        Bounds shape = part.Get<MeshRenderer>()?.Mesh?.Bounds ?? new Bounds(Vector3.Zero, Vector3.One);
        RigidBody body = part.Add<RigidBody>();
        part.Add(new BoxCollider { Centre = shape.Centre, Size = shape.Size });
        body.AddForce(new Vector3(Dice.Range(-1f, 1f), Dice.Value, Dice.Range(-1f, 1f)) * PartImpulse, Push.Impulse);
        part.Destroy(destroyDelay);
    }
}
