/*
 * Arms the player of one room. Fit fills the weapon controller with the data of all recipes, the
 * starting five, the impact effects and the free left hand that punches and throws. It then lets
 * each recipe add its own components through a shared ArmsRig and completes the rig's tables last.
 * The controller's weapon holder must already have a parent and a grandparent.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Gives the player the five starting weapons, a free hand, and whatever the other weapons need.</summary>
public static class PlayerArms
{
    private static readonly KeyPose Rest = KeyPose.Rest;

    public static void Fit(RoomScene room)
    {
        var special = RoomArsenal.Of(room.Room).Special.Data;
        var controller = room.Player.Weapons;
        var arms = controller.weaponHolder.Parent!;
        // The controller knows every weapon, also those not carried at the start. The fourth
        // starting weapon is the one that depends on the room.
        controller.weapons = [.. Armoury.All.Select(recipe => recipe.Data)];
        controller.initialWeapons = [Armoury.GravityGun.Data, Armoury.Pistol.Data, Armoury.Tools.Data, special, Armoury.Grenade.Data];
        controller.holsterMotionObject = arms.Add(new Animator { Graph = Lowering });
        controller.effects = new()
        {
            grassImpact = Effects.GrassImpact,
            metalImpact = Effects.MetalImpact,
            mudImpact = Effects.MudImpact,
            woodImpact = Effects.WallImpact,
            enemyImpact = Effects.BodyImpact,
        };
        // Hung beside the arms and not beneath them, so the hand does not inherit the motion of
        // the animator that lowers the weapons.
        AddFreeHand(controller, arms.Parent!);
        controller.Object.Add(new PhysicShoot { weaponController = controller, camera = room.Player.Camera.Object, botsForce = 90 });

        var rig = new ArmsRig(room, special);
        // Recipes that the player does not start with are fitted too, so their components are
        // there once such a weapon is picked up.
        foreach (var recipe in Armoury.All)
            recipe.FitTo(rig);

        rig.CompleteTables();
    }

    private static AnimationGraph Lowering => field ??= BuildLowering();

    private static AnimationGraph BuildLowering()
    {
        var graph = new AnimationGraph();
        var up = graph.State("Up", new MotionClip("Up", 1).Key(0, Rest));
        var down = graph.State("Down", new MotionClip("Down", 1).Key(0, Rest.Move("", 0.08f, -0.06f, 0).Turn("", 14, 10, 0)));
        // Neither state ends by itself: the arms stay down from "hit" until "finished", and either
        // trigger can turn the motion round halfway.
        graph.FromAny(down).OnTrigger("hit").Fade(0.12f);
        graph.FromAny(up).OnTrigger("finished").Fade(0.2f);
        return graph;
    }

    /// <summary>
    /// The times match the clips below. The punch lands at 0.6 * 0.75 = 0.45 seconds, which is
    /// meleeDelay, and delay plus duration is the clip's 0.75. The toss swings through at 0.64 *
    /// 0.7 = 0.448, close to throwDelay, and 0.45 + 0.25 is its 0.7. Change a clip and its times
    /// together.
    /// </summary>
    private static void AddFreeHand(WeaponController controller, SceneObject holder)
    {
        (controller.canMelee, controller.meleeSound, controller.meleeObject) = (true, Sounds.Swish, FreeHand(holder, "Fist", Punch, holds: null));
        (controller.meleeDelay, controller.meleeDuration, controller.reEnableMeleeAfterAction) = (0.45f, 0.3f, 0.05f);
        (controller.meleeAttackDamage, controller.meleeRange, controller.meleeCamShakeAmount) = (8, 1.6f, 0.15f);

        (controller.canThrow, controller.throwObject) = (true, FreeHand(holder, "Toss", Toss, Armoury.Grenade.Whole));
        (controller.throwDelay, controller.throwDuration, controller.reEnableThrowAfterAction) = (0.45f, 0.25f, 0.2f);
        controller.throwCamShakeAmount = 0.08f;
    }

    private static SceneObject FreeHand(SceneObject holder, string name, MotionClip clip, Mesh? holds)
    {
        var root = holder.AddChild(name, new Vector3(-0.26f, -0.44f, 0.46f));
        var hand = Gloves.Put(root, Fist, isLeft: true, FistMesh);
        // The child exists even when nothing is held; its mesh is then null.
        hand.AddChild("Held").Add(new MeshRenderer { Mesh = holds, CastsShadows = false });
        root.Add(new ClipPlayer { Clip = clip, PlayOnEnable = true });
        // Inactive from the start, so that each activation plays the clip from PlayOnEnable.
        root.Active = false;
        return Effects.Held(root);
    }

    private static Grasp Fist => new(default, new(0.5f, 1, 0), new(0.1f, 0.2f, 1), new(-0.3f, -0.45f, -0.85f), 0.022f);

    private static Mesh FistMesh => field ??= Gloves.Of(Fist, isLeft: true);

    private static MotionClip Punch => field ??= new MotionClip("Punch", 0.75f)
        .Key(0.25f, Rest.Move("LeftHand", 0.02f, 0.26f, 0.02f))
        .Key(0.48f, Rest.Move("LeftHand", -0.02f, 0.25f, -0.06f))
        .Key(0.6f, Rest.Move("LeftHand", 0.19f, 0.35f, 0.16f).Turn("LeftHand", -4, 4, -8), Ease.InQuad)
        .Key(1, Rest);

    /// <summary>
    /// The held grenade shrinks to nothing between 0.64 and 0.66, just as the hand swings through.
    /// The last key repeats the zero scale, or it would grow back on the way down.
    /// </summary>
    private static MotionClip Toss => field ??= new MotionClip("Toss", 0.7f)
        .Key(0.28f, Rest.Move("LeftHand", 0.03f, 0.32f, 0.04f))
        .Key(0.5f, Rest.Move("LeftHand", -0.04f, 0.44f, -0.04f).Turn("LeftHand", -35))
        .Key(0.64f, Rest.Move("LeftHand", 0.07f, 0.42f, 0.24f).Turn("LeftHand", 12), Ease.InQuad)
        .Key(0.66f, Rest.Move("LeftHand", 0.08f, 0.4f, 0.25f).Turn("LeftHand", 15).Scale("Held", 0), Ease.Linear)
        .Key(1, Rest.Move("LeftHand", 0.06f, -0.04f, 0.1f).Turn("LeftHand", 30).Scale("Held", 0));
}
