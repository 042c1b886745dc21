/*
 * Defines enemy fighters as private properties, each yielding a FighterRecipe. Enemy takes a
 * prefab name and a body, and the chained calls then set health, speed, attacks and voice. A
 * Creature body is sculpted part by part in a callback, while a Humanoid body starts from a
 * physique and a colour and gains pieces through Wear. Order matters inside the callbacks: Paint,
 * Metal and Glow colour the shapes that follow them, and Pop closes the frame opened by Push or
 * OnFace. The properties are expression-bodied, so each read builds its recipe again.
 */
using static Wendlow.Games.Zentrova.Content.Palette;
using static Wendlow.Games.Zentrova.Content.BeastParts;

namespace Wendlow.Games.Zentrova.Content;

// Animals that have gone wrong in the dark.
public static partial class Roster
{
    private static FighterRecipe Wolf => Enemy("GloomWolfPrefab", new Creature(Locomotion.Trot, 1.15f, a =>
        {
            // Row spreads its points evenly with both ends included, so the five back spikes start
            // at Z 18, 2.5, -13, -28.5 and -44. The offset added to each point keeps the spikes
            // alike while their roots follow the sloping back.
            a.Body(78).Paint(Slate).Fade(Navy, 60, 110).Capsule(new(0, 86, 28), new(0, 76, -44), 33, 20, sides: 12)
                .Paint(Silver).Push(new(0, 96, 52), new(-70, 0, 0)).Around(9, m => m.Spike(new(0, -8, 16), new(0, 30, 42), 13)).Pop()
                .Glow(NeonCyan).Row(5, new(0, 114, 18), new(0, 92, -44), (m, at) => m.Spike(at, at + new Vector3(0, 22, -12), 6));
            // Head shapes use their own units: the base sphere has radius 100, and new(25) sets
            // how large that is on the body. Numbers for anything added to the head must be in
            // this scale, not in body units.
            a.Skull(new(0, 98, 56), new(0, 6, 14), new(25)).Paint(Slate).Sphere(default, 100);
            a.Wear(Snout(Silver, 115, 48), Faces.Ears(Navy, Cyan, 100, 14), Faces.GlowingEyes(NeonCyan, 26, 21, 28));
            Paws(a, new(22, 76, 34), 13, Slate, Bone);
            Paws(a, new(18, 72, -44), 16, Slate, Bone);
            // Shapes chained after Tail are measured from its last joint, not from the body. The
            // final segment runs (0, 16, -20), so the tuft starts at (0, 18, -22), just past the
            // tip. Moving the last two tail points means moving the tuft too.
            a.Tail(Navy, 7, 13, new(0, 82, -58), new(0, 86, -84), new(0, 102, -104))
                .Paint(Silver).Spike(new(0, 18, -22), new(0, 46, -44), 12);
        }))
        .Health(20).Speed(9).Melee(damage: 2.5f, delay: 0.8f).Voice(Voices.Moan(330, "auuuu"));

    private static FighterRecipe Boar => Enemy("TuskerPrefab", new Creature(Locomotion.Trot, 1.55f, a =>
        {
            // Bristle height depends on the position along the back: 30 + Z * 0.2 gives 36.8 at
            // the shoulders (Z 34) and 20.8 at the rump (Z -46). The side spikes are mirrored
            // inside the Row callback, so each of the six points gets a pair.
            a.Body(62).Paint(Rust).Fade(Maroon, 40, 110).Capsule(new(0, 76, 18), new(0, 62, -34), 43, 32, sides: 12)
                .Paint(Ink).Row(6, new(0, 112, 34), new(0, 88, -46), (m, at) => m.Spike(at, at + new Vector3(0, 30 + at.Z * 0.2f, -14), 10)
                    .Mirrored(r => r.Spike(at + new Vector3(12, -6, 0), at + new Vector3(26, 16, -14), 7)));
            // The snout parts are stacked along Z: the cone ends at 150, the coral disc runs from
            // 146 to 160, and the nostrils sit on its front at 160. Lengthening the snout means
            // shifting all three, or the nostrils sink in or float.
            a.Skull(new(0, 72, 48), new(0, -6, 16), new(31)).Paint(Rust).Sphere(default, 100)
                .Cone(new(0, -20, 50), new(0, -32, 150), 62, 42, 10)
                .Paint(Coral).Puck(new(0, -32, 146), 46, 14, 10)
                .Mirrored(m => m.Paint(Ink).Stud(new(17, -32, 160), 9, 14, 3, 6)
                    .Paint(Bone, 0.5f).Horn(new(40, -58, 104), new(104, -38, 150), new(108, 76, 172), 21)
                    .Horn(new(34, -58, 130), new(60, -52, 172), new(58, -4, 196), 11));
            a.Wear(Faces.Ears(Maroon, Coral, 62, 48), Faces.GlowingEyes(Yellow, 28, 17, 36));
            Hooves(a, new(25, 52, 28), 16, Maroon);
            Hooves(a, new(21, 50, -38), 17, Maroon);
            a.Tail(Maroon, 3.5f, 2.5f, new(0, 74, -62), new(0, 88, -74), new(0, 100, -68));
        }))
        .Health(60).Speed(6.8f).Heft(1.5f).Melee(damage: 5, delay: 1.4f).Voice(Voices.Laugh(72, "o", 0.16f));

    private static FighterRecipe Bat => Enemy("ShriekBatPrefab", new Creature(Locomotion.Hover, 1, a =>
        {
            a.Skin = Purple;
            // The feet are small mirrored horns in the body mesh rather than limbs made with Legs,
            // so they have no joint of their own.
            a.Body(135).Paint(Purple).Ellipsoid(new(0, 120, -4), new(21, 28, 19)).Paint(Cream)
                .Around(7, m => m.Spike(new(0, 138, 8), new(0, 124, 30), 10))
                .Paint(Ink).Mirrored(m => m.Horn(new(10, 98, -4), new(13, 84, -2), new(12, 76, 8), 4.5f));
            a.Skull(new(0, 142, 0), new(0, 18, 4), new(27, 24, 24)).Paint(Purple).Sphere(default, 100, 14);
            a.Wear(Faces.Ears(Purple, Pink, 165, 22), Faces.Eyes(Red, 27, y: 16), Faces.Brows(Ink, 30, 1, 48), Faces.Nose(1, Pink),
                Faces.Fangs(1.1f));
            // The membrane outline reuses the bone ends: (36, 30) is the wrist, and (104, 18),
            // (76, -22) and (38, -36) are the finger tips, with points between them pulled in to
            // scallop the edge. Change a bone and its outline corner together, or skin and bone
            // come apart.
            a.Wings(new(16, 134, -6), m => m.Paint(Ink).Tube([default, new(36, 30, 0), new(104, 18, 0)], 4.5f, 1.5f, 5)
                .Spike(new(36, 30, 0), new(38, 46, 0), 3.5f)
                .Rod(new(36, 30, 0), new(76, -22, 0), 1.8f).Rod(new(36, 30, 0), new(38, -36, 0), 1.8f)
                .Paint(Magenta).Fade(Purple, -30, 30)
                .Extrude([default, new(36, 30), new(104, 18), new(80, 2), new(76, -22), new(54, -14), new(38, -36), new(20, -20), new(-2,
                    -30)], 1.6f));
        }))
        .Health(8).Speed(9.5f).Heft(0.7f).Melee(damage: 1, delay: 0.6f).Voice(Voices.Screech(1100, 3));

    private static FighterRecipe Crab => Enemy("DreadCrabPrefab", new Creature(Locomotion.Scuttle, 1.5f, a =>
        {
            a.Body(52).Paint(Cream, 0.5f).Fade(Red, 38, 58).Ellipsoid(new(0, 56, 0), new(54, 26, 42), sides: 16)
                .Paint(Crimson, 0.5f).Around(8, m => m.Spike(new(0, 68, 26), new(0, 92, 40), 7))
                .Paint(Bone).Cone(new(14, 76, -10), new(16, 92, -12), 11, 6, 7)
                .Paint(Red).Mirrored(m => m.Tube([new(12, 70, 26), new(17, 88, 34), new(19, 102, 34)], 3.5f, sides: 5)
                    .Sphere(new(19, 108, 33), 11.5f, 8));
            // Moving takes a pivot but keeps the coordinates of the part it belongs to, so the
            // eyes are still given in body numbers. That lets them line up with the stalk tops,
            // the spheres at (19, 108, 33).
            a.Moving(Rhythm.Eyes, new(0, 108, 40)).Mirrored(m => m.Eye(new(19, 107, 40), 9, Lime));
            // Makes the body current again after the eye part, so that the head placed next
            // belongs to the body and not to the moving eyes.
            a.On(Organs.Body);
            a.HeadAt(new(0, 66, 10), new(46, 30, 38)).Wear(Faces.Fangs(1.2f));
            // The callback runs once for each side, and m.Side picks the scale of the pushed
            // frame, so one claw is 1.5 and the other 0.9. Everything up to Pop is scaled alike: a
            // pincer tip 54 forward lands at 81 on the big claw and 48.6 on the small one.
            a.Arms(new(42, 56, 22), m => m.Paint(Red, 0.5f).Tube([default, new(22, 0, 14), new(20, 8, 36)], 6.5f, sides: 6)
                .Push(new(20, 10, 36), new(-18, -14, 0), m.Side > 0 ? 1.5f : 0.9f)
                .Ellipsoid(new(0, 0, 10), new(12, 15, 17), sides: 8).Paint(Coral, 0.5f)
                .Horn(new(0, 7, 18), new(0, 16, 36), new(0, 3, 54), 9).Horn(new(0, -7, 18), new(0, -15, 32), new(0, -6, 46), 7).Pop());
            Stilts(a, 3, new(42, 48, 14), 58, 5.5f, Red, Coral);
        }))
        .Health(48).Speed(4.6f).Melee(damage: 4, delay: 1.2f).Blocks().Voice(Voices.Clatter(1300));

    private static FighterRecipe Toad => Enemy("BogToadPrefab", new Creature(Locomotion.Hop, 1.3f, a =>
        {
            a.Body(46).Paint(Cream, 0.6f).Fade(Olive, 20, 56).Ellipsoid(new(0, 50, -4), new(50, 40, 54), new(-18, 0, 0), 16)
                .Paint(Maroon).Ellipsoid(new(0, 58, 26), new(43, 12, 28)).Paint(Olive, 0.6f).Dome(new(0, 63, 20), new(47, 22, 38))
                .Mirrored(m => m.Teeth(4, new(38, 64, 38), new(6, 64, 54), -13, 3.6f).Paint(Olive, 0.6f).Sphere(new(25, 86, 28), 17, 9)
                    .Glow(Lime, 0.9f).Bead(new(30, 76, -22), 8).Bead(new(12, 82, -34), 6).Bead(new(42, 60, -28), 6))
                .Paint(Cream).Rod(new(0, 84, -10), new(2, 108, -12), 5).Paint(Red, 0.5f).Dome(new(2, 106, -12), new(21, 14, 21))
                .Push(at: new(2, 114, -12)).Paint(White).Around(5, m => m.Sphere(new(0, 0, 14), 3.6f, 5)).Pop();
            a.Muzzle(new(0, 58, 56));
            // Given in body coordinates, so the eyes sit at the front of the olive bulges at (25,
            // 86, 28) and have to move with them.
            a.Moving(Rhythm.Eyes, new(0, 88, 40)).Mirrored(m => m.Eye(new(26, 88, 39), 12.5f, Orange, 0.8f));
            // Unlike Moving, Part starts a fresh frame at its pivot, so these numbers are offsets
            // from (0, 52, 4). The half turn about X flips the dome into a bowl for the lower jaw,
            // and the tongue hangs out over its front edge.
            a.Part(Organs.Jaw, new(0, 52, 4)).Paint(Cream, 0.5f).Dome(new(0, 2, 20), new(44, 22, 35), new(180, 0, 0))
                .Paint(Pink, 0.7f).Tube([new(0, 3, 30), new(4, 5, 54), new(8, -10, 64), new(8, -24, 62)], 5, 7, 6, 2);
            // Leg shapes are offsets from the hip. The foot lands at 38 - 38 + 3 = 3, and the hind
            // foot below at 30 - 30 + 3 = 3, so all four feet stand level. Raising a hip needs the
            // same amount taken off the foot's Y.
            a.Legs(new(32, 38, 26), m => Webbed(m.Paint(Olive).Capsule(default, new(6, -32, 10), 10, 6, sides: 7), new(6, -38, 12)));
            a.Legs(new(42, 30, -26), m =>
                Webbed(m.Paint(Olive).Ellipsoid(new(6, -2, 6), new(16, 23, 28), new(-25, 0, 0), 8), new(14, -30, 12)));

            // Shared by front and hind legs. It is a static local function and cannot capture the
            // outer builder, so it draws only on the mesh it is handed. The outline is flat, with
            // three long toe points and notches between them as webbing.
            static void Webbed(MeshBuilder m, Vector3 at) => m.Paint(Lime)
                .Slab([new(0, -8), new(17, 16), new(6, 13), new(0, 24), new(-6, 13), new(-15, 16)], 6, 2, at + new Vector3(0, 3, 0));
        }))
        .Health(30).Speed(5).Melee(damage: 2.5f).EnergyBall(Lime, damage: 3).Voice(Voices.Laugh(85, "oe", 0.28f));

    /// <summary>
    /// The with expression copies Physique.Lanky and changes only the named proportions, leaving
    /// the shared preset as it was. The ribs ask f.Front for points on the chest at heights 14, 22
    /// and 30, so they follow the torso surface instead of using fixed depths.
    /// </summary>
    private static FighterRecipe Hare =>
        Enemy("StiltHarePrefab", new Humanoid(2.7f, Physique.Lanky with { Legs = 1.8f, Arms = 1.8f, Head = 1.3f, Hunch = 24 }, Snow)
            .Wear(Faces.Ears(Snow, Pink, 210, 16), Faces.GlowingEyes(Red, -14, 25, 16), Faces.Nose(0.9f, Pink), Faces.Fangs(1.2f),
                Blades.Claws(Ink, 30))
            .Wear(f => f.Head.Paint(Cream).Mirrored(m => m.Box(new(12, -56, 98), new(22, 62, 10), 3)
                .Paint(Ink).Rod(new(30, -18, 88), new(140, 0, 96), 2).Rod(new(30, -24, 88), new(136, -44, 96), 2)))
            .Wear(f => f.Torso.Paint(Grey)
                .Row(3, new(0, 14, 0), new(0, 30, 0), (m, at) => m.Mirrored(r => r.Rod(f.Front(3, at.Y), f.Front(17, at.Y + 3), 1.3f))))
            .Wear(f => f.Pelvis.Paint(White).Ellipsoid(new(0, 2, -22), new(13, 6, 13), sides: 7), Clothes.Collar(Crimson, 3),
                Clothes.Shorts(Denim))
            .Hold(Carry.Reach).Moves(Gait.Sneak))
        .Health(28).Speed(8).Melee(damage: 3, reach: 1.8f).Voice(Voices.Screech(640, 1));

    /// <summary>
    /// The patchwork look comes from breaking symmetry: m.Side gives the two ears different
    /// colours, the two eyes are built separately through OnFace, and the bands go on the left
    /// forearm and right thigh only. Each OnFace needs its Pop, or the next eye would be placed
    /// relative to the last. The belly stitches sit 1.5 proud of the surface that f.Front returns.
    /// </summary>
    private static FighterRecipe Bear =>
        Enemy("PatchworkBearPrefab", new Humanoid(2.9f,
            Physique.Round with { Head = 1.2f, Arms = 1.25f, ArmGirth = 1.6f, Hands = 1.5f, LegGirth = 1.6f }, Teal)
            .Wear(Snout(Tan, 62, 50), Faces.Brows(Ink, 26, 1.4f, 56), Blades.Claws(Steel, 20), Clothes.Collar(Iron, 4))
            .Wear(f => f.Head.Mirrored(m => m.Paint(m.Side > 0 ? Teal : Orange).Ellipsoid(new(72, 82, 0), new(38, 38, 18), sides: 9)
                .Paint(Pink).Stud(new(72, 84, 12), 22, 22, 8))
                .OnFace(40, 28).Paint(Ink).Stud(default, 25, 25, 8).Glow(Red, 1.6f).Stud(new(0, 0, 6), 11, 11, 6).Pop()
                .OnFace(-40, 24, 45).Paint(Yellow, 0.6f).Puck(default, 28, 10, 10).Paint(Ink).Strip(new(0, 0, 10), new(28, 6, 4))
                .Strip(new(0, 0, 10), new(6, 28, 4)).Pop())
            .Wear(f => f.Torso.Paint(Tan).Stud(f.Front(0, 12, -8), 20, 17, 11, 12).Paint(Ink)
                .Row(5, new(0, 1, 0), new(0, 23, 0), (m, at) => m.Strip(f.Front(0, at.Y, 1.5f), new(7, 1, 5)))
                .Paint(White).Rock(f.Front(-21, 4), new(6), 1).Rock(new(17, 45, 0), new(6, 5, 7), 2))
            .Wear(f => f.Forearm(Limbs.Left).Paint(Orange).Hoop(-10, 7.6f, 16, 8), f => f.Thigh(Limbs.Right)
                .Paint(Crimson).Hoop(-22, 11, 14, 8))
            .Hold(Carry.Heavy).Moves(Gait.Waddle))
        .Health(90).Speed(3.6f).Heft(2).Melee(damage: 6, delay: 1.5f).Voice(Voices.Growl(68, 1.3f))
        .Locked(LockReasonType.YoutubeSubscribe);

    private static FighterRecipe Stag => Enemy("HollowStagPrefab", new Creature(Locomotion.Trot, 1.25f, a =>
        {
            // The rib radius tracks the tapering body. The capsule narrows from 28 to 21 over 70
            // units, which is 25 + Z * 0.1, and the ribs use 25.5 + Z * 0.1, so their centre line
            // stays 0.5 outside the hide: 28.3 against 27.8 at Z 28. Change the capsule radii and
            // this formula must follow.
            a.Body(130).Paint(Forest).Fade(Ink, 110, 160).Capsule(new(0, 138, 30), new(0, 134, -40), 28, 21)
                .Paint(Bone).Row(4, new(0, 137, 28), new(0, 135, -12), (m, at) =>
                    m.Torus(at, 25.5f + at.Z * 0.1f, 2.6f, new(90, 0, 0), sides: 10));
            // The neck has to exist before the skull, which names it as its parent. Its capsule
            // ends at (0, 46, 20) from the pivot, which is (0, 192, 60) on the body, right beside
            // the skull pivot at (0, 194, 62).
            a.Part(Organs.Neck, new(0, 146, 40)).Paint(Ink).Capsule(default, new(0, 46, 20), 19, 11, sides: 8)
                .Paint(Forest).Spike(new(0, 14, 16), new(0, -30, 34), 15);
            // Antlers are in head units, so a tip at 500 is five head radii up, not 500 body
            // units. The glowing beads repeat the end points of the main beam and of one tine, and
            // must be moved with them.
            a.Skull(new(0, 194, 62), new(0, 6, 4), new(19), Organs.Neck).Paint(Bone).Sphere(default, 100)
                .Mirrored(m => m.Paint(Bone).Tube([new(40, 70, 0), new(170, 190, -40), new(260, 340, -20), new(230, 500, 30)], 20, 4, 5, 2)
                    .Spike(new(110, 140, -24), new(70, 290, 70), 15).Spike(new(210, 240, -36), new(370, 290, 20), 15)
                    .Spike(new(252, 330, -22), new(140, 420, 30), 13)
                    .Paint(Ink).Spike(new(70, 30, -20), new(200, 50, -40), 32).Glow(NeonGreen, 1.4f).Bead(new(230, 500, 30), 15)
                    .Bead(new(370, 290, 20), 13));
            a.Wear(Snout(Bone, 150, 54), Faces.GlowingEyes(NeonGreen, 20, 24, 30));
            Hooves(a, new(19, 126, 34), 13, Charcoal);
            Hooves(a, new(17, 124, -42), 16, Charcoal);
            a.Tail(Bone, 5, 3, new(0, 144, -58), new(0, 156, -76));
        }))
        .Health(42).Speed(7.5f).Melee(damage: 4, delay: 1.2f).Voice(Voices.Moan(150, "eiu"));

    private static FighterRecipe Crocodile => Enemy("SewerCrocPrefab", new Creature(Locomotion.Trot, 1.4f, a =>
        {
            // The white band is fitted to the traffic cone on the back. At Y 80 the cone is 18/46
            // of the way up, where its radius is about 9.7, and the band starts at 10.2; at Y 91
            // it is 7.6 against about 7.1. That half unit keeps the band from being buried in the
            // orange.
            a.Body(40).Paint(Khaki).Fade(Green, 22, 46).Ellipsoid(new(0, 42, -4), new(36, 24, 66))
                .Paint(Forest).Mirrored(m =>
                    m.Row(5, new(11, 58, 36), new(10, 56, -46), (r, at) => r.Spike(at, at + new Vector3(3, 20, -4), 8)))
                .Paint(Orange).Cone(new(0, 62, 8), new(4, 108, 2), 14, 3, 8).Box(new(0, 66, 8), new(30, 4, 30), 1)
                .Paint(White).Cone(new(1.6f, 80, 5.6f), new(2.6f, 91, 4.2f), 10.2f, 7.6f, 8);
            // The quarter turn about X lays the Taper's 240 length along Z, so the upper snout
            // covers Z 50 to 290 and the teeth, ending at 272, stay under it.
            a.Skull(new(0, 46, 52), new(0, 2, 14), new(25)).Paint(Green).Ellipsoid(default, new(108, 72, 100))
                .Taper(new(0, 0, 170), new(150, 240, 66), new(0.7f, 0.7f), bevel: 22, turn: new(90, 0, 0))
                .Mirrored(m => m.Teeth(6, new(62, -24, 90), new(42, -18, 272), -42, 12).Paint(Green).Sphere(new(48, 66, 30), 42, 8)
                    .Bead(new(24, 26, 262), 18));
            a.Moving(Rhythm.Eyes, new(0, 72, 60)).Mirrored(m => m.Eye(new(50, 74, 58), 29, Amber, 0.8f)
                .Paint(Forest).Strip(new(48, 104, 62), new(74, 14, 30), new(0, 0, 20)));
            // Selects the head again after the eye part, so the jaw hangs from the skull and its
            // numbers below are in head units.
            a.ChooseHead();
            // The jaw block is 38 thick around Y -62, so its top is at -43, which is where the
            // crimson mouth lining is laid.
            a.Moving(Organs.Jaw, new(0, -40, 20))
                .Paint(Khaki).Taper(new(0, -62, 150), new(140, 250, 38), new(0.68f, 0.8f), bevel: 12, turn: new(90, 0, 0))
                .Paint(Crimson).Strip(new(0, -43, 150), new(76, 6, 200));
            Paws(a, new(35, 36, 34), 13, Green, Bone);
            Paws(a, new(35, 36, -40), 15, Green, Bone);
            a.Tail(Green, 21, 4, new(0, 40, -56), new(0, 30, -98), new(0, 20, -136), new(0, 18, -176));
        }))
        .Health(52).Speed(5).Heft(1.25f).Melee(damage: 5, delay: 1.4f, reach: 2.2f).Voice(Voices.Growl(104, 0.8f))
        .MarkedNew();
}
