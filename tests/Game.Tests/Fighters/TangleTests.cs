namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Fighters that fall onto each other come apart whole.</summary>
public sealed class TangleTests
{
    // A standing fighter's bones meet nothing, so a fallen one may lie across its neck; once it falls too, its head must not be
    // pushed out on the far side of the other's body with the joint stretched through it, where the two would writhe for good.
    [Fact]
    public void A_fighter_knocked_down_with_a_fallen_one_across_its_neck_keeps_its_head_on_and_gets_up()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);
        FightObject thin = game.SpawnFighter("Anomal01Prefab", ahead: 8f);
        FightObject heavy = game.SpawnFighter("DrillerBigPrefab", ahead: 8f, aside: 6f);
        game.Step(2);
        var sw = (RagdollSwitcher)thin.Ragdoll!;
        heavy.Throw(Vector3.Zero);
        game.Step();
        RigidBody box = ((RagdollSwitcher)heavy.Ragdoll!).Bones[0];
        Vector3 neck = Vector3.Lerp(sw.Bones[1].Object.Position, sw.Bones[2].Object.Position, 0.5f);
        box.Object.SetPose(neck + (box.Object.Position - box.Require<Collider>().Bounds.Centre), box.Object.Rotation);
        box.Velocity = box.AngularVelocity = Vector3.Zero;
        game.Step();
        float standing = Neck();
        thin.Throw(Vector3.Zero);
        float worst = 0f;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            worst = MathF.Max(worst, Neck());
        }
        Assert.InRange(worst, 0f, standing * 1.2f);
        game.RunUntil(() => thin.Ragdoll!.State == RagdollState.Animator && heavy.Ragdoll!.State == RagdollState.Animator, 10f);

        float Neck() => Vector3.Distance(sw.Bones[1].Object.Position, sw.Bones[2].Object.Position);
    }
}
