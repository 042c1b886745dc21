/*
 * Builds the skeleton and the solids of its ragdoll from the physique, in the units that Unit
 * converts to model size. The Figure constructor calls AddBones before it opens any drawing space.
 * Bones are added from the hips outwards, because Joint places each one by its parent's finished
 * rest transform. Hands and feet get no solid of their own; the forearm's and the shin's are
 * lengthened to cover them.
 */
namespace Wendlow.Games.Zentrova.Content;

// The shared humanoid rig: seventeen bones at most, eleven of them ragdoll bodies.
public sealed partial class Figure
{
    public const float AnkleHeight = 11;
    public const float LegLength = 62;
    public const float WaistHeight = 12;
    public const float TorsoHeight = 46;
    public const float HeadRadius = 27;

    private const float UpperArmLength = 26;
    private const float ForearmLength = 24;

    private void AddBones()
    {
        var p = Physique;
        // Only the leg is scaled, not the ankle, which matches Foot leaving y unstretched: the
        // hips stand at 11 + 62 = 73 when Legs is 1.
        var hips = Bone(Limbs.Hips, null, new(0, AnkleHeight + LegLength * p.Legs, 0));
        hips.Part = new(3) { Solid = Solid(2, new(38 * p.Belly, 22, 30 * p.Belly)) };

        var torso = TorsoHeight * p.Torso;
        var chest = Joint(Limbs.Chest, hips, new(0, WaistHeight, 0), new(p.Hunch, 0, 0));
        chest.Part = new(3, Swing: 25, Twist: 20) { Solid = Solid(torso / 2, new(44 * p.Chest, torso - 4, 34 * p.Depth)) };

        var skull = HeadRadius * p.Head;
        // The head turns back by the chest's Hunch, and so do the upper arms, so a stooped figure
        // still looks ahead and its arms hang straight down.
        var head = Joint(Limbs.Head, chest, new(0, torso, p.Hunch * 0.4f), new(-p.Hunch, 0, 0));
        head.Part = new(1.5f, Swing: 32, Twist: 40) { Solid = Solid(skull * 0.95f, new(skull * 1.85f)), IsRound = true };

        Both(side => AddArm(chest, side));
        Both(side => AddLeg(hips, side));
    }

    private void AddArm(RigBone chest, int side)
    {
        var p = Physique;
        var (upper, lower, girth) = (UpperArmLength * p.Arms, ForearmLength * p.Arms, 15 * p.ArmGirth);
        var shoulder = new Vector3(side * (23 * p.Chest + 5 * p.ArmGirth), 36 * p.Torso, 0);
        // Degrees that the arm is held away from the side. Belly 1.5 on Chest 1 gives 4 + 0.5 * 32
        // = 20.
        var clearsBelly = 4 + MathF.Max(0, p.Belly - p.Chest) * 32;
        var upperArm = Joint(Limbs.UpperArm(side), chest, shoulder, new(-p.Hunch, 0, side * clearsBelly));
        var forearm = Joint(Limbs.Forearm(side), upperArm, new(0, -upper, 0));
        Joint(Limbs.Hand(side), forearm, new(0, -lower, 0));
        upperArm.Part = new(1, Swing: 95, Twist: 35) { Solid = Limb(upper, girth), IsRound = true };
        forearm.Part = new(1) { Solid = Limb(lower + 14 * p.Hands, girth), IsRound = true, Hinge = (-130, 0) };
    }

    private void AddLeg(RigBone hips, int side)
    {
        var p = Physique;
        var (half, girth) = (LegLength * p.Legs / 2, 18 * p.LegGirth);
        // A wide belly or thick legs push the hip joints apart, whichever needs more room.
        var thigh = Joint(Limbs.Thigh(side), hips, new(side * 11 * MathF.Max(p.Belly * 0.92f, p.LegGirth), 0, 0));
        var shin = Joint(Limbs.Shin(side), thigh, new(0, -half, 0));
        Joint(Limbs.Foot(side), shin, new(0, -half, 0));
        thigh.Part = new(1.5f, Swing: 60, Twist: 15) { Solid = Limb(half, girth), IsRound = true };
        // The knee's range is opposite in sign to the elbow's, so the two fold in opposite
        // directions.
        shin.Part = new(1.25f) { Solid = Limb(half + AnkleHeight - 2, girth), IsRound = true, Hinge = (0, 130) };
    }

    private RigBone Joint(string name, RigBone parent, Vector3 at, Vector3 turn = default) =>
        AddBone(name, parent, Placing(at * Unit, turn) * parent.Rest);

    private Bounds Solid(float y, Vector3 size) => new(new Vector3(0, y, 0) * Unit, size * Unit);

    /// <summary>
    /// Limbs hang towards -y from their joint, hence the negative centre. Capping the girth at the
    /// length keeps a stubby limb from being wider than it is long: length 12 with girth 15 gives
    /// 12.
    /// </summary>
    private Bounds Limb(float length, float girth) => Solid(-length / 2, new(MathF.Min(girth, length), length, MathF.Min(girth, length)));
}
