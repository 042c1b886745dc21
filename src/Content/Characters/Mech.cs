/*
 * Builds a walking tank in two layers: Frame draws bare metal on a humanoid skeleton, and
 * AddArmour hangs separate plate meshes on its bones. The recipe's steps work on one root object,
 * where AddArmour hands the plates to the MechDamageable and AddView gives MechbotMono its body,
 * animator and switched-off effects. WithLanding wires an extra clip into the usual humanoid
 * animation graph. Paired pieces are drawn once and mirrored by a side factor on x.
 */
using static Wendlow.Engine.Audio.Synth;
using static Wendlow.Games.Zentrova.Content.Limbs;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The walking tank that the mech summoner drops. Its armour is loose plates on a frame, and flies off when it dies.</summary>
public static class Mech
{
    private const float Height = 5.2f;

    /// <summary>
    /// Static initialisers run from top to bottom, and Recipe's reads Frame, which needs Build.
    /// Declared below Recipe, Build would still be unset at that point.
    /// </summary>
    private static readonly Physique Build = new()
    {
        Legs = 1.25f, Torso = 1.25f, Chest = 1.8f, Belly = 1.3f, Arms = 1.2f, ArmGirth = 1.1f,
        LegGirth = 1.2f, Head = 0.4f
    };
    private static readonly Colour Livery = Palette.Amber;

    /// <summary>
    /// Melee has to come before MachineGun: Ranged looks for a close attack on the root and then
    /// sets the nearest shot to 4, where without one it would be -40. AddArmour in turn requires
    /// the MechDamageable that WithHealth supplies.
    /// </summary>
    public static FighterRecipe Recipe { get; } = new FighterRecipe("MechbotPrefab", Team.Ally, Frame)
        .WithHealth(() => new MechDamageable()).Health(220).Speed(5).Heft(12)
        .With((root, _) => root.Require<FightObject>().IsHurtResistance = true)
        .Melee(damage: 14, reach: 2).MachineGun(damage: 3, bullets: 8, delay: 1.2f, tracer: Palette.NeonCyan, report: Sounds.MiniGunShot)
        .Voice(Call)
        .BlowsUpAtDeath(() => Effects.MechBlast)
        .With(AddArmour)
        .With(AddView);

    private static Sound Call => new("MechCall", Tone(0.5f, (90, 160, 120), Waveform.Saw).LowPass(900).Swell(), Notes("A5 E5 A5", 0.08f)
        .Gain(0.3f).At(0.4f));

    /// <summary>
    /// Built once and shared by each mech: eleven plates, one for the chest front and five mirrored
    /// pairs. The first pair ignores the side when it picks a bone, so both of its plates hang on
    /// the chest and only the mirroring parts them.
    /// </summary>
    private static (string Bone, Mesh Mesh)[] Plates => field ??=
    [
        Plate(Chest, 1, m => m
            .Paint(Livery, 0.5f).Taper(new(0, 32, 14), new(72, 50, 40), new(1.1f, 0.8f), bevel: 7)
            .Paint(Palette.Ink).Box(new(0, 41, 31), new(50, 19, 8), 3, new(-6, 0, 0))
            .Row(5, new(-18, 18, 34), new(18, 18, 34), (vent, at) => vent.Strip(at, new(5, 11, 3)))
            .Glow(Palette.NeonCyan, 1.6f).Mirrored(eye => eye.Box(new(12, 41, 34), new(17, 9, 5), 2, new(-6, 0, 10)))),
        .. Pair(_ => Chest, m => m
            .Paint(Palette.Teal, 0.5f).Box(new(27, 70, -6), new(28, 22, 38), 4, new(-8, 0, 0))
            .Paint(Palette.Red, 0.5f).Row(2, new(20, 68, 12), new(34, 68, 12), (rack, at) => rack.Stud(at, 4.5f, 4.5f, 8)
                .Stud(at + new Vector3(0, 10, -1), 4.5f, 4.5f, 8))),
        .. Pair(UpperArm, m => m.Paint(Livery, 0.5f).Box(new(5, 3, 0), new(30, 26, 36), 7).Paint(Palette.White, 0.5f)
            .Box(new(10, 3, 0), new(7, 27.5f, 37.5f), 3)),
        .. Pair(Forearm, m => m.Paint(Palette.Teal, 0.5f).Box(new(0, -16, 0), new(23, 32, 25), 5)),
        .. Pair(Thigh, m => m.Paint(Palette.White, 0.5f).Box(new(2, -17, 3), new(22, 27, 26), 5)),
        .. Pair(Shin, m => m.Paint(Livery, 0.5f).Taper(new(1, -17, 3), new(29, 38, 33), new(0.75f, 0.8f), bevel: 5)
            .Paint(Palette.Teal, 0.5f).Box(new(1, 0, 15), new(17, 16, 9), 3)),
    ];

    private static CharacterModel Frame => new Humanoid(Height, Build, Palette.Gunmetal)
        .Hold(Carry.TwinGuns, f =>
        {
            f.Omitted = BodyParts.Head | BodyParts.Hands | BodyParts.Feet;
            // Clears the part from each bone before the drawing below, so the limbs stay bare
            // until AddArmour covers them.
            foreach (var bone in f.Bones)
                bone.Part = null;
            f.In(Chest, Vector3.One).Metal(Palette.Iron).Box(new(0, 34, -26), new(52, 40, 22), 5).Dome(new(0, 55, 4), new(12, 12, 14))
                .Rod(new(6, 60, -8), new(8, 100, -14), 1).Glow(Palette.Red, 2).Bead(new(8, 101, -14), 2.6f);
            f.Both(side => AddLimbEnds(f, side));
        })
        .Moves(WithLanding(HumanoidClips.For(Gait.Lumber, Carry.TwinGuns)));

    /// <summary>
    /// Crouch is keyed at both 0.08 and 0.45 so that the pose is held between them. The lean then
    /// swings from 30 to -10 before the body settles.
    /// </summary>
    private static MotionClip Landing => new MotionClip("Landing", 1.3f)
        .Key(0.08f, Crouch, Ease.OutQuad)
        .Key(0.45f, Crouch)
        .Key(0.8f, KeyPose.Rest.Stand(0.03f, spread: 10).Lean(-10).Arms(10, 40, 95))
        .Key(1, KeyPose.Rest.Stand(0.05f).Arms(10, 10, 80));

    private static KeyPose Crouch => KeyPose.Rest.Stand(0.5f, 0.25f, -0.2f, 16).Lean(30).Arm(Right, 35, 10, 10).Arm(Left, -35, 35, 30);

    private static void AddLimbEnds(Figure f, int side)
    {
        var mirror = new Vector3(side, 1, 1);
        f.In(Hand(side), mirror).Metal(Palette.Iron).Hoop(-6, 10, 10).Hoop(-26, 9, 4)
            .Metal(Palette.Steel).Around(4, barrel => barrel.Rod(new(0, -4, 5), new(0, -32, 5), 2.8f));
        // Muzzle names no bone, so it belongs to the hand selected by the In call above. At -34 it
        // sits 2 beyond the barrel tips at -32.
        f.Muzzle(new(0, -34, 0), new(90, 0, 0));
        f.In(Foot(side), mirror).Metal(Palette.Iron).Taper(new(1, -4, 5), new(30, 14, 48), new(0.8f, 0.7f), bevel: 3)
            .Metal(Palette.Steel).Row(3, new(-8, -8, 30), new(10, -8, 30), (toe, at) => toe.Wedge(at, new(7, 6, 10), new(0, 180, 0)));
        f.Socket(Sculpt.JetSocket, new(0, -11, 4), new(90, 0, 0));
        f.In(Chest, mirror).Metal(Palette.Steel).Cone(new(17, 22, -36), new(17, 4, -38), 6, 10);
        // This is the end point of the cone above, so the jet leaves from the nozzle; move the two
        // together.
        f.Socket(Sculpt.JetSocket, new(17, 4, -38), new(90, 0, 0));
    }

    /// <summary>
    /// Runs one shape for both sides. Plate multiplies x by the side, so a side of -1 puts a box
    /// drawn at x = 27 at -27.
    /// </summary>
    private static (string, Mesh)[] Pair(Func<int, string> bone, Action<MeshBuilder> shape) => [Plate(bone(Left), Left, shape),
        Plate(bone(Right), Right, shape)];

    // Drawn in the recipe's centimetres, in the space of the bone.
    private static (string, Mesh) Plate(string bone, int side, Action<MeshBuilder> shape) =>
        (bone, MeshBuilder.Deferred("MechPlate", m => shape(m.Push(default, default, new Vector3(side, 1, 1) * (Height / Build.Stature)))));

    /// <summary>
    /// The meshes are shared, but the child objects are new for each mech, so one can lose its
    /// armour while another keeps it.
    /// </summary>
    private static void AddArmour(SceneObject root, ModelParts parts) => root.Require<MechDamageable>().parts = Array.ConvertAll(Plates, plate =>
    {
        var part = parts.Socket(plate.Bone).AddChild("Plate");
        part.Layer = Tags.DebrisLayerNumber;
        return part.Add(new MeshRenderer { Mesh = plate.Mesh }).Object;
    });

    private static void AddView(SceneObject root, ModelParts parts) => root.Add(new MechbotMono
    {
        rgdbody = root.Require<RigidBody>(),
        animator = parts.Animator,
        smoke = Unlit(Effects.MechLanding, root),
        fire = Array.ConvertAll(parts.Jets, jet => Unlit(Effects.MechThruster, jet)),
    });

    /// <summary>
    /// Builds a new clip set, so the one passed in is not changed. Any state can enter the landing
    /// on its trigger, and it returns to idle at its end. One constant names both the state and the
    /// trigger.
    /// </summary>
    private static FightClips WithLanding(FightClips usual)
    {
        var own = new FightClips(usual.Idles, usual.Walks, usual.Attacks, usual.Shoots, usual.Hurt, usual.Block, usual.StandUp, usual.Dances);
        var landing = own.Graph.State(MechbotWeapon.LandingAnimation, Landing);
        own.Graph.FromAny(landing).OnTrigger(MechbotWeapon.LandingAnimation).Fade(0.04f);
        landing.To(own.Graph.Find(FightCues.Idle)!).AtEnd();
        return own;
    }

    /// <summary>
    /// Each call makes a separate inactive copy under the parent, so nothing shows until that copy
    /// is switched on.
    /// </summary>
    private static ParticleEmitter Unlit(SceneObject effect, SceneObject parent)
    {
        var copy = effect.Instantiate(parent);
        copy.Active = false;
        return copy.Require<ParticleEmitter>();
    }
}
