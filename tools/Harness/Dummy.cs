/*
 * Builds a physics dummy from a root body, a plain humanoid model, a capsule and a ragdoll
 * switcher, and adds it to the scene ready to use. Floor supplies the ground for it to stand on.
 */
namespace Wendlow.Games.Zentrova.Harness;

/// <summary>A humanoid with a ragdoll and no mind, for trying the physics alone.</summary>
public sealed record Dummy(RigidBody Body, ModelParts Model, RagdollSwitcher Ragdoll)
{
    private const float MoveSpeed = 5f;

    private static readonly Humanoid Plain = new Humanoid(1.9f, Physique.Standard, Palette.Yellow).Wear(Clothes.Trousers(Palette.Navy));

    public RigidBody Hips => Ragdoll.Bones[0];

    /// <summary>Wide and level, with its top at height 0.</summary>
    public static BoxCollider Floor() => Scenes.Add(new SceneObject("Floor") { Layer = Tags.RoomObjectsLayerNumber })
        .Add(new BoxCollider { Centre = Vector3.Down / 2f, Size = new Vector3(400f, 1f, 400f) });

    public static Dummy Spawn(Vector3 feet, float scale = 1f)
    {
        var root = new SceneObject("Dummy") { Position = feet };
        // Rotation is locked so that the upright body does not topple while the ragdoll is not in
        // charge.
        RigidBody body = root.Add(new RigidBody { Locks = BodyLocks.Rotation });
        ModelParts model = Plain.Build(root, MoveSpeed, body.Mass);
        // The centre is half the height up, so the capsule's lower end rests at the root, which is
        // where the feet are.
        Collider capsule = root.AddChild("Body").Add(new CapsuleCollider { Centre = Vector3.Up * model.Height / 2f, Radius = model.Radius, Height = model.Height });
        var ragdoll = new RagdollSwitcher { mainCollider = capsule, mainRigidbody = body, animator = model.Animator, standUpClip = model.StandUpClip };
        model.Object.Add(ragdoll);
        // The root enters the scene only when the ragdoll has its collider, body and animator. The
        // scale comes last and covers the whole figure.
        Scenes.Add(root).LocalScale = new Vector3(scale);
        return new Dummy(body, model, ragdoll);
    }
}
