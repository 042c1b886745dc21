/*
 * Tests the ragdoll's physics on dummies in an otherwise empty scene, without fighters or their
 * states. One test throws a single body against a wall at several sizes and speeds and brings it
 * back to its animation; the other drops fifty in a heap. As no fighter drives the ragdoll, the
 * tests themselves move its collider and step its blend.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class RagdollPhysicsTests
{
    private const float RestingSpeedSquared = 0.5f;

    [Theory]
    [InlineData(1f, 8f)]
    [InlineData(1f, 40f)]
    [InlineData(0.3f, 8f)]
    [InlineData(5f, 8f)]
    public void A_thrown_humanoid_holds_together_comes_to_rest_and_blends_back(float scale, float speed)
    {
        using TestGame game = EmptyScene();
        // The wall moves away for large bodies but not closer for small ones: 70 at size 5, 14 at
        // size 0.3.
        float wall = 14f * MathF.Max(scale, 1f);
        Dummy.Floor();
        Scenes.Create("Wall").Add(new BoxCollider { Centre = new Vector3(0f, 20f, wall), Size = new Vector3(100f, 40f, 0.2f) });
        Dummy dummy = Dummy.Spawn(Vector3.Zero, scale);
        dummy.Model.Animation.SetMoveValue(1f);
        dummy.Model.Animation.Move();
        game.RunFor(0.7f);
        // Joint positions while still animated, the measure for any stretch later, so they are
        // taken before the switch.
        Vector3[] sockets = [.. dummy.Ragdoll.Bones.Select(bone => bone.Object.LocalPosition)];

        dummy.Ragdoll.Switch(RagdollState.Ragdoll);
        dummy.Ragdoll.AddForce(new Vector3(1f, 5f, speed), Push.VelocityChange);
        float worst = 0f;
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            dummy.Ragdoll.MoveCollider();
            worst = MathF.Max(worst, Stretch());
        }

        // The worst gap is scaled to world size and may be larger during the throw; the one left
        // at rest is held to 0.02 at the model's size.
        Assert.InRange(worst * scale, 0f, 0.08f);
        Assert.InRange(Stretch(), 0f, 0.02f);
        Assert.All(dummy.Ragdoll.Bones, bone => Assert.InRange(bone.Velocity.LengthSquared(), 0f, RestingSpeedSquared));
        Assert.InRange(dummy.Hips.Position.Y / scale, 0.05f, 0.45f);
        // Hips beyond the wall would mean that the body went through it, which the fast throw at a
        // wall 0.2 thick puts to the test.
        Assert.InRange(dummy.Hips.Position.Z, 5f, wall);
        game.RunUntil(() => dummy.Ragdoll.Bones.All(bone => bone.Velocity == Vector3.Zero), seconds: 4f);

        Vector3 lying = dummy.Hips.Position;
        dummy.Ragdoll.StartLerp();
        while (dummy.Ragdoll.State == RagdollState.Lerping)
        {
            dummy.Ragdoll.Lerp();
            game.Step();
        }

        game.RunFor(3f);
        Assert.Equal(0f, dummy.Body.Position.Y, 0.03f);
        // The body must stand up where it lay and not jump back to where it was thrown from.
        Assert.InRange(Vector3.Distance(lying.Flat(), dummy.Hips.Position.Flat()) / scale, 0f, 0.6f);
        Assert.InRange(dummy.Hips.Position.Y / scale, 0.6f, 1f);

        // How far any joint has come apart, at the model's own size.
        float Stretch() => dummy.Ragdoll.Bones.Select((bone, i) => i == 0 ? 0f : Vector3.Distance(bone.Object.LocalPosition, sockets[i])).Max();
    }

    [Fact]
    public void A_pile_of_fifty_settles()
    {
        using TestGame game = EmptyScene();
        Dummy.Floor();
        // Four to a layer, in two columns and two rows: number 7 stands at 1.2, 2.2, 0.9, and the
        // last two at height 26.4. The small random shift keeps the stacks from balancing.
        List<Dummy> pile = [.. Enumerable.Range(0, 50)
            .Select(i => Dummy.Spawn(new Vector3(i % 2 * 1.2f, i / 4 * 2.2f, i / 2 % 2 * 0.9f) + Dice.InSphere.Flat() * 0.1f))];
        game.Step();

        pile.ForEach(dummy => dummy.Ragdoll.Switch(RagdollState.Ragdoll));
        game.RunFor(7f);

        Assert.All(pile.SelectMany(dummy => dummy.Ragdoll.Bones), bone =>
        {
            Assert.InRange(bone.Velocity.LengthSquared(), 0f, RestingSpeedSquared);
            // Nothing may end below the floor, and nothing above 4, so the tall stacks have to
            // have collapsed.
            Assert.InRange(bone.WorldCentreOfMass.Y, 0f, 4f);
        });
    }

    private static TestGame EmptyScene() => new(ZentrovaGame.Setup("", seed: 1) with { Scenes = [new SceneDefinition("Empty", _ => { })] });
}
