/*
 * Builds the launcher in the left hand and two hooks of the same mesh: one that sits in the barrel
 * and a larger one that flies with the rope. The launcher hangs in the player's weapon view, the
 * flying hook under the room, and both start inactive. A HarpoonController on the player's body
 * receives all of these, with the animator and the sounds. The graph starts by raising the
 * launcher, then waits for the fire and hide triggers.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The harpoon in the player's left hand, with its hook and rope.</summary>
public static class HarpoonLauncher
{
    /// <summary>
    /// Height of the barrel's axis above the grip. Barrel, rope drum and loaded hook all use it, so
    /// they stay in line when it changes.
    /// </summary>
    private const float BarrelHeight = 0.085f;
    private const float FlyingHookSize = 2.6f;

    private static readonly Grasp Grip = new(default, new(0, 1, 0.22f), Vector3.Forward, new(-0.42f, -0.5f, -0.75f));

    /// <summary>
    /// The drum sits on the right side: two brass discs of radius 0.048 hold a sand-coloured coil
    /// of radius 0.039 between them, from x 0.046 to 0.074. A thin tube leads the rope from the
    /// coil to the muzzle.
    /// </summary>
    private static Mesh Launcher => field ??= MeshBuilder.Deferred("Harpoon", m => m.PistolGrip(Palette.Brown)
        .Paint(Palette.Teal, 0.55f).Capsule(new(0, BarrelHeight, -0.03f), new(0, BarrelHeight, 0.1f), 0.04f, sides: 14)
        .Paint(Palette.Brass, 0.85f).Pipe(BarrelHeight, 0.1f, 0.22f, 0.022f).Pipe(BarrelHeight, 0.2f, 0.23f, 0.03f)
        .Pipe(BarrelHeight, 0.085f, 0.1f, 0.043f)
        .Cylinder(new(0.04f, BarrelHeight, 0.03f), new(0.046f, BarrelHeight, 0.03f), 0.048f)
        .Cylinder(new(0.074f, BarrelHeight, 0.03f), new(0.08f, BarrelHeight, 0.03f), 0.048f)
        .Paint(Palette.Sand).Cylinder(new(0.046f, BarrelHeight, 0.03f), new(0.074f, BarrelHeight, 0.03f), 0.039f)
        .Tube([new(0.06f, BarrelHeight - 0.03f, 0.05f), new(0.04f, 0.03f, 0.15f), new(0, BarrelHeight - 0.02f, 0.235f)], 0.004f, smooth: 3)
        .Paint(Palette.Red, 0.5f).Beam(new(0.083f, BarrelHeight, 0.03f), new(0.083f, BarrelHeight + 0.03f, 0.01f), 0.008f)
        .Sphere(new(0.092f, BarrelHeight + 0.03f, 0.01f), 0.011f));

    /// <summary>
    /// Modelled upright and tipped by 90 degrees about x, so the point at y 0.17 ends up at z 0.17,
    /// along the barrel.
    /// </summary>
    private static Mesh Hook => field ??= MeshBuilder.Deferred("Hook", m => m.Push(default, new(90, 0, 0))
        .Paint(Palette.Silver, 0.9f).Cylinder(new(0, -0.03f, 0), new(0, 0.11f, 0), 0.008f).Cone(new(0, 0.1f, 0), new(0, 0.17f, 0), 0.02f)
        .Around(3, barb => barb.Tube([new(0, 0.11f, 0), new(0, 0.095f, -0.04f), new(0, 0.04f, -0.06f)], 0.009f, 0.002f, smooth: 3))
        .Paint(Palette.Red, 0.5f).Cylinder(default, new(0, 0.03f, 0), 0.014f));

    private static Mesh Hand => field ??= Gloves.Of(Grip, isLeft: true);

    private static Material Rope => field ??= new Material { Name = "Rope", Unlit = true, Sides = Sides.Both };

    private static AnimationGraph Graph => field ??= BuildGraph();

    public static void Fit(PlayerRig player, SceneObject room)
    {
        var model = player.WeaponView.AddChild("Harpoon", new(-0.2f, -0.2f, 0.44f));
        var gun = model.AddChild(Gun);
        gun.LocalEuler = new(-1, 5, 0);
        gun.Add(new MeshRenderer { Mesh = Launcher, CastsShadows = false });
        Gloves.Put(gun, Grip, isLeft: true, Hand);

        // Hangs under the room and not the weapon view, so that it does not move with the player's
        // hand. Its scale makes the 0.17 point reach about 0.44.
        var hook = room.AddChild("HarpoonHook").Add(new MeshRenderer { Mesh = Hook }).Object;
        hook.LocalScale = new(FlyingHookSize);
        hook.Active = model.Active = false;
        // The rope starts with both points in one place, so it has no length until they are set.
        // The draw sound plays each time the launcher is activated, through PlayOnEnable.
        player.Body.Add(new HarpoonController
        {
            cam = player.Camera,
            loadedHook = gun.AddChild("Hook", new(0, BarrelHeight, 0.23f)).Add(new MeshRenderer { Mesh = Hook, CastsShadows = false }).Object,
            animator = model.Add(new Animator { Graph = Graph }),
            hook = hook,
            rope = hook.Add(new Polyline { Points = [default, default], Material = Rope, Colour = Palette.Brown, Width = 0.012f, EndWidth = 0.05f }),
            source = model.Add(new SoundSource { Spatial = 0, Clip = Sounds.Draw, PlayOnEnable = true }),
            sound = Sounds.HarpoonShot,
            hitSound = Sounds.HarpoonBite,
        });
    }

    private static AnimationGraph BuildGraph()
    {
        var lowered = KeyPose.Rest.Move(Gun, -0.06f, -0.34f, -0.12f).Turn(Gun, 50, 14, 18);
        var graph = new AnimationGraph();
        // Key times are fractions of the clip: the muzzle is tipped up at 0.45 * 0.85 = 0.38
        // seconds and settles by the end.
        graph.State("Raise", new MotionClip("Raise", 0.85f)
            .Key(0, lowered)
            .Key(0.45f, KeyPose.Rest.Move(Gun, 0.03f, 0.03f, 0).Turn(Gun, -22, 18, 14), Ease.OutQuad)
            .Key(1, KeyPose.Rest, Ease.OutBack));
        graph.FromAny(graph.State("Fire", Kick(2.2f, 0.4f))).OnTrigger(HarpoonController.Fire).Fade(0.02f);
        // The launcher is back at rest by about 0.33 seconds and only then drops, so hiding it in
        // mid-kick does not start from the recoil pose.
        graph.FromAny(graph.State("Hide", new MotionClip("Hide", 0.95f).Key(0.35f, KeyPose.Rest).Key(1, lowered, Ease.InQuad)))
            .OnTrigger(HarpoonController.Hide);
        return graph;
    }
}
