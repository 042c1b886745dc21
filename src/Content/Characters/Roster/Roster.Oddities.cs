/*
 * Builds a second group of enemy recipes from two Humanoid bodies and a set of Creature bodies
 * made out of objects, plants and many-limbed things. Each property hands Enemy a prefab name and
 * a body, then chains the combat numbers and the voice. Creature callbacks normally lay down the
 * body first, then the face, then the limbs, with loops for repeated pairs of legs or wheels. Limb
 * shapes are offsets from the joint, so a standing figure's hip height and leg lengths have to add
 * up to ground level at zero.
 */
using static Wendlow.Games.Zentrova.Content.Palette;
using static Wendlow.Games.Zentrova.Content.BeastParts;

namespace Wendlow.Games.Zentrova.Content;

// Things that should not be walking about.
public static partial class Roster
{
    /// <summary>
    /// The standard head is left out and a lathed wrap takes its place, still built on f.Head so
    /// that the worn eyes and moustache land on it. The profile runs from bottom to top and turns
    /// inward at the end to form a rim, with the filling heaped above. The mask hoop has radius 100
    /// because the wrap is 98 there, which leaves it just outside.
    /// </summary>
    private static FighterRecipe BurritoBandit =>
        Enemy("BobrittoBanditoPrefab", new Humanoid(1.6f, Physique.Standard with { Legs = 0.7f, ArmGirth = 0.7f, LegGirth = 0.75f }, Sand)
            .Wear(Bodies.Without(BodyParts.Head), Clothes.Vest(Silver), Clothes.Trousers(Maroon), Clothes.Boots(Leather),
                Clothes.Gloves(Red), Clothes.Bandolier(DarkWood), Clothes.Belt(DarkWood))
            .Wear(f => f.Head.Paint(Sand).Lathe([new(84, -130), new(98, -60), new(98, 96), new(108, 118), new(88, 118)], sides: 14)
                .Paint(Ink).Hoop(10, 100, 56, 14).Mirrored(m => m.Horn(new(0, 10, -98), new(34, 0, -140), new(50, -50, -160), 16))
                .Paint(Green).Around(7, m => m.Ellipsoid(new(0, 132, 86), new(42, 12, 46), new(-32, 0, 0), 6))
                .Paint(DarkWood).Dome(new(0, 116, 0), new(80, 52, 80))
                .Paint(Red, 0.6f).Bead(new(34, 160, 24), 24).Bead(new(-44, 152, 6), 20)
                .Paint(Yellow).Strip(new(-6, 176, -10), new(14, 70, 14), new(10, 0, 24))
                .Metal(Silver).Around(9, m => m.Cone(new(0, -118, 84), new(0, -62, 124), 34, sides: 4)))
            .Wear(Faces.Eyes(Olive, 19), Faces.Moustache(Red, 40), Faces.Smirk)
            .Hold(Carry.TwinGuns, Firearms.Pistols(Gold)).Moves(Gait.Waddle))
        .Health(18).Speed(5).Melee(damage: 1.5f).MachineGun(damage: 0.5f, bullets: 3).Voice(Voices.Laugh(200, "e"));

    private static FighterRecipe DawnDrum => Enemy("TungTungTungSahurPrefabFAS", new Creature(Locomotion.Trot, 1.15f, a =>
        {
            a.Skin = Cream;
            // A Puck runs forward from its point, so the blue shell spans Z -28 to 28 and the
            // narrower cream one -31 to 31, showing a skin 3 units proud at each end. The cords
            // are drawn in a frame turned 90 degrees about X, so that Around circles the drum's
            // length. Mirroring each of the eight beams gives the zigzag, and their ends at 26
            // stop just short of the rims at 28.
            a.Body(100).Paint(Blue, 0.5f).Puck(new(0, 112, -28), 52, 56, 16).Paint(Cream).Puck(new(0, 112, -31), 49, 62, 16)
                .Paint(Red, 0.5f).Torus(new(0, 112, 28), 52, 5.5f, new(90, 0, 0)).Torus(new(0, 112, -28), 52, 5.5f, new(90, 0, 0))
                .Push(new(0, 112, 0), new(90, 0, 0)).Metal(Gold)
                .Around(8, m => m.Mirrored(r => r.Beam(new(0, 26, 54), new(20, -26, 50), 2.6f, 2.6f, 0))).Pop()
                .Metal(Steel).Rod(new(0, 160, 0), new(0, 190, 0), 2).Metal(Gold).Cone(new(0, 180, 0), new(2, 188, 0), 30, 4);
            // The face is a flattened head, only 9 deep, set on the front skin, so standard face
            // pieces can be worn by a drum.
            a.HeadAt(new(0, 116, 27), new(56, 56, 9))
                .Wear(Faces.Eyes(Navy, 22, 32, 12), Faces.Brows(Ink, 20, 1, 42), Faces.Mouth(1.25f), Faces.Blush);
            a.Arms(new(52, 112, 0), m => m.Paint(Ink).Tube([default, new(20, -16, 2), new(22, -22, 28)], 4, sides: 6, smooth: 2)
                .Paint(White).Sphere(new(22, -22, 31), 9, 8)
                .Paint(Wood).Rod(new(22, -32, 28), new(26, 20, 50), 2.4f).Paint(Orange).Sphere(new(26, 24, 52), 12, 8));
            // The point (0, -32, 0) appears twice, as the end of the upper leg and as the knee
            // where the lower leg begins, and both must match. The foot reaches 66 - 32 - 34 = 0,
            // the ground.
            a.Legs(new(19, 66, 0), m => m.Paint(Ink).Capsule(default, new(0, -32, 0), 5, sides: 6), new(0, -32, 0),
                m => m.Paint(White).Capsule(default, new(0, -24, 0), 5.5f, sides: 6)
                    .Paint(Red, 0.4f).Dome(new(0, -34, 8), new(12, 15, 22), sides: 10));
        }))
        .Health(28).Speed(6.2f).Melee(damage: 2.5f, delay: 0.8f).Voice(Voices.Drum(70, "x.x.x..xx"));

    /// <summary>
    /// The head horns are placed in a frame turned 90 degrees about X, so Around rings the face
    /// instead of the crown. On the chest, Row supplies only the heights 11, 18, 25 and 32; each
    /// tooth runs from 10 out to 1 from the middle, and its mirror image leaves a narrow gap
    /// between them.
    /// </summary>
    private static FighterRecipe Watcher =>
        Enemy("Anomal01Prefab", new Humanoid(3.3f, Physique.Lanky with { Legs = 2.1f, Arms = 2.1f, Head = 1.15f, Hands = 1.3f }, Navy)
            .Wear(Faces.OneEye(Magenta, 78, 0), Blades.Claws(NeonPink, 30), Bodies.Spines(NeonPink, 26, 0.9f), Clothes.Shoes(Ink))
            .Wear(f => f.Head.Paint(Navy).Push(new(0, 0, 10), new(90, 0, 0))
                .Around(9, m => m.Horn(new(0, 0, 84), new(16, -14, 140), new(-14, 10, 190), 22)).Pop())
            .Wear(f => f.Torso.Paint(Ink).Stud(f.Front(0, 22, -2), 12, 17, 4, 10).Mirrored(m => m.Paint(White)
                .Row(4, new(10, 11, 0), new(10, 32, 0), (r, at) => r.Cone(f.Front(10, at.Y, 2), f.Front(1, at.Y, 3), 2.4f, sides: 4))))
            .Hold(Carry.Heavy).Moves(Gait.Shamble))
        .Health(46).Speed(6).Melee(damage: 4, delay: 1.3f, reach: 2).Voice(Voices.Moan(64, "imo"));

    private static FighterRecipe EightEyes => Enemy("Anomal08Prefab", new Creature(Locomotion.Hover, 1.25f, a =>
        {
            a.Body(140).Paint(Teal, 0.8f, 0.2f).Fade(Violet, 120, 190)
                .Lathe([new(40, 112), new(58, 118), new(56, 146), new(40, 180), new(12, 194)], sides: 16)
                .Glow(NeonCyan).Around(10, m => m.Bead(new(0, 115, 55), 7));
            a.Muzzle(new(0, 146, 62));
            // ChooseHead makes the head current, so the eyes that follow are placed on its surface
            // and in its units.
            a.HeadAt(new(0, 142, 0), new(58, 52, 58)).ChooseHead();
            // Two eyes lie on the centre line and three more are mirrored, which makes eight. Each
            // OnFace opens a frame at its angles and must be closed by Pop before the next, or the
            // following eye would be placed relative to the last one.
            a.Moving(Rhythm.Eyes, new(0, 20, 80)).OnFace(0, 8).Eye(default, 30, Amber).Pop().OnFace(0, 66).Eye(default, 14, Lime).Pop()
                .Mirrored(m => m.OnFace(52, -4).Eye(default, 18, Magenta).Pop().OnFace(42, 46).Eye(default, 15, Sky).Pop().OnFace(80, 24)
                    .Eye(default, 11, Red).Pop());
            // The passes give legs at Z 22, 0 and -22 with a fan of -50, 0 and 50, so the front
            // and back pairs splay in opposite directions. The tips end at 114 - 42 - 50 = 22,
            // above the ground, as suits a body that hovers.
            for (var pair = -1; pair <= 1; pair++)
                a.Legs(new(22, 114, -pair * 22), fan: pair * 50, knee: new(6, -42, 0), upper: m => m.Paint(Teal, 0.7f)
                    .Capsule(default, new(6, -42, 0), 8, 5, sides: 6),
                    lower: m => m.Paint(NeonCyan, glow: 0.4f).Fade(Teal, 30, 80)
                        .Tube([default, new(-4, -24, 0), new(12, -50, 0)], 5, 1, 5, 2));
        }))
        .Health(26).Speed(4).Melee(damage: 2).Laser(4.2f, NeonViolet).Voice(Voices.Moan(520, "iui"));

    private static FighterRecipe Television => Enemy("TelevizorPrefab", new Creature(Locomotion.Trot, 1.2f, a =>
        {
            // One colour for each screen bar, in order from left to right. The length has to match
            // the Row count below, since a bar past the end would throw an index error.
            Colour[] bars = [White, Yellow, Cyan, Green, Magenta, Red, Blue];
            // The bar's X is turned back into an index: Row steps from -40 to 20 in tens, so (X +
            // 40) / 10 gives 0 to 6, and Round absorbs float error that a plain cast would cut
            // down to the wrong bar. Changing the number of bars or their spacing means changing
            // the divisor and the colour list too. The bars are 10 wide, so they meet without
            // gaps.
            a.Body(76).Paint(Wood, 0.4f).Box(new(0, 92, 0), new(112, 82, 66), 9).Paint(Cream).Box(new(0, 92, 30), new(104, 74, 10), 4)
                .Paint(Ink).Box(new(-10, 92, 33), new(78, 64, 8), 4)
                .Row(7, new(-40, 92, 37), new(20, 92, 37), (m, at) => m.Glow(bars[(int)MathF.Round((at.X + 40) / 10)], 0.7f)
                    .Strip(at, new(10, 56, 2)))
                .Metal(Gunmetal).Puck(new(40, 112, 34), 7, 6, 8).Puck(new(40, 94, 34), 7, 6, 8)
                .Row(3, new(40, 78, 35), new(40, 66, 35), (m, at) => m.Strip(at, new(16, 2.4f, 2)))
                .Dome(new(0, 132, -4), new(14, 10, 14), sides: 8).Mirrored(m => m.Metal(Steel).Rod(new(0, 136, -4), new(38, 192, -8), 1.5f)
                    .Glow(NeonCyan, 1.3f).Bead(new(38, 192, -8), 4.5f));
            a.Muzzle(new(-10, 92, 44));
            a.HeadAt(new(-10, 96, 30), new(42, 42, 10))
                .Wear(Faces.Eyes(Ink, 25, y: 14), Faces.Brows(Ink, 26, 1.1f, 44), Faces.Fangs(1.25f));
            // The cast is needed because a collection expression has no type of its own in a
            // foreach. Using z * 0.4 leans the front feet forward and the back feet backward by 8,
            // and the brass ball, 5 in radius at 54 - 49 = 5, just touches the ground.
            foreach (var z in (float[])[20, -20])
                a.Legs(new(38, 54, z), m => m.Paint(DarkWood, 0.4f).Cone(new(10, -50, z * 0.4f), default, 3.5f, 7, 7)
                    .Metal(Brass).Bead(new(10, -49, z * 0.4f), 5));
            // The plug is placed from the cable's last joint: the final segment is (0, 16, -28)
            // and the box sits at (0, 20, -32), over its end.
            a.Tail(Rubber, 2.4f, 2.4f, new(0, 64, -32), new(0, 44, -60), new(0, 60, -88))
                .Paint(White).Box(new(0, 20, -32), new(13, 13, 13), 3);
        }))
        .Health(24).Speed(5.5f).Melee(damage: 2).EnergyBall(NeonCyan, damage: 3).Voice(Voices.Beeps("B5 B5 B5 - B5", 0.07f));

    private static FighterRecipe Tree => Enemy("Treestor_Big", new Creature(Locomotion.Trot, 3.2f, a =>
        {
            a.Skin = Brown;
            // The three vines are 120 degrees apart, and the 60 degree turn puts them at 60, 180
            // and 300, which leaves the front of the trunk clear for the face.
            a.Body(80).Paint(DarkWood).Fade(Brown, 40, 110)
                .Lathe([new(30, 42), new(37, 54), new(30, 90), new(29, 130), new(38, 160)], sides: 12)
                .Paint(DarkWood).Push(default, new(0, 60, 0))
                .Around(3, m => m.Tube([new(0, 48, 35), new(3, 92, 29), new(-2, 150, 34)], 3.4f, sides: 4)).Pop()
                .Paint(Forest).Fade(Grass, 150, 230).Rock(new(0, 200, -4), new(56, 42, 52), 1, 9)
                .Around(5, m => m.Rock(new(0, 174, 44), new(35, 27, 32), 2, 8))
                .Paint(Red, 0.6f).Around(5, m => m.Bead(new(20, 166, 68), 6).Bead(new(-6, 212, 48), 5.5f))
                .Paint(Orange).Dome(new(-27, 72, 18), new(12, 5, 12), sides: 7).Dome(new(-31, 63, 14), new(9, 4, 9), sides: 7);
            a.HeadAt(new(0, 112, 0), new(32, 36, 32))
                .Wear(Faces.GlowingEyes(Amber, 20, 20, 16), Faces.Brows(Grass, 22, 1.7f, 48), Faces.Fangs(1.1f));
            // Adds a branch nose straight to the head mesh, in head units, starting inside the
            // face at Z 86 so that no gap shows.
            a.Head.Paint(DarkWood).Cone(new(0, -6, 86), new(6, 10, 160), 15, 6, 6);
            // The twig fingers fan out by position: X runs 32, 40, 48, so at.X - 40 bends them by
            // -8, 0 and 8.
            a.Arms(new(28, 126, 0), m => m.Paint(Brown).Tube([default, new(30, -8, 0), new(42, -42, 10), new(40, -62, 20)], 11, 7, 7, 2)
                .Paint(DarkWood).Row(3, new(32, -60, 14), new(48, -60, 24), (r, at) =>
                    r.Horn(at, at + new Vector3(at.X - 40, -16, 6), at + new Vector3(0, -30, 16), 5))
                .Spike(new(30, -6, 0), new(48, 16, 0), 4).Paint(Grass).Rock(new(49, 18, 0), new(12, 9, 11), 3));
            // Upper leg and root add up to the hip height, 52 - 24 - 28 = 0, so the trunk stands
            // on the ground. Altering one needs the others adjusted.
            a.Legs(new(19, 52, 0), m => m.Paint(DarkWood).Capsule(default, new(4, -24, 2), 16, 12, sides: 8), new(4, -24, 2),
                m => m.Paint(DarkWood).Cone(new(0, -28, 0), default, 16, 12, 8)
                    .Around(4, r => r.Horn(new(0, -14, 8), new(0, -23, 19), new(0, -27, 31), 7)));
        }))
        .Health(190).Speed(3.2f).Heft(3).Melee(damage: 8, delay: 2, reach: 2.6f).Voice(Voices.Rumble(40))
        .Locked(LockReasonType.Reward);

    private static FighterRecipe Octopus => Enemy("OctopusBigPrefab", new Creature(Locomotion.Slither, 2.3f, a =>
        {
            a.Skin = Magenta;
            a.Body(60).Paint(Coral, 0.7f).Fade(Purple, 30, 150).Ellipsoid(new(0, 114, -16), new(52, 56, 56), new(-22, 0, 0), 16)
                .Sphere(new(0, 58, 4), 43, 14)
                .Paint(Pink, 0.7f).Mirrored(m => m.Bead(new(30, 140, 8), 9).Bead(new(44, 116, 0), 7).Bead(new(12, 156, 6), 6))
                .Paint(Magenta, 0.7f).Cone(new(0, 46, 40), new(0, 44, 62), 8, 12, 8).Paint(Ink).Puck(new(0, 44, 61), 8, 2, 8);
            a.Muzzle(new(0, 44, 66));
            a.HeadAt(new(0, 62, 4), new(45)).Wear(Faces.Eyes(Amber, 30, 42, 14, 0.7f), Faces.Brows(Maroon, 24, 1.5f, 50));
            // The number of arms comes from Organs.LegPairs, not from a figure written here. Each
            // pair moves back 12 and turns 44 further, from -66, so four pairs would fan evenly:
            // -66, -22, 22, 66. The knee (48, -18, 0) repeats the upper segment's end, and both
            // must change together.
            for (var pair = 0; pair < Organs.LegPairs; pair++)
                a.Legs(new(20, 26, 18 - pair * 12), fan: pair * 44 - 66, knee: new(48, -18, 0), upper: m => m.Paint(Coral, 0.7f)
                    .Capsule(default, new(48, -18, 0), 15, 11, sides: 7),
                    lower: m => m.Paint(Coral, 0.7f).Fade(Magenta, 0, 30)
                        .Tube([default, new(26, -1, 0), new(44, 16, 0), new(34, 34, 0)], 11, 2, 6, 2)
                        .Paint(Cream).Sphere(new(39, 0, 0), 4.5f, 5).Sphere(new(48, 15, 0), 3.6f, 5));
        }))
        .Health(130).Speed(3.6f).Heft(3).Melee(damage: 6, delay: 1.5f, reach: 2.5f).EnergyBall(Purple, damage: 4, size: 2)
        .Voice(Voices.Gurgle(70));

    private static FighterRecipe Wagon => Enemy("VagonMetalPrefab", new Creature(Locomotion.Roll, 1.7f, a =>
        {
            // The Fade range is given high to low, 70 to 20, so the rust gathers towards the
            // bottom. Each coal lump takes its own Z as the third Rock argument, giving 38, 0 and
            // -38 rather than one shared number.
            a.Body(56).Metal(Iron).Fade(Rust, 70, 20).Taper(new(0, 62, 0), new(72, 62, 112), new(1.25f, 1.18f), bevel: 5)
                .Metal(Gunmetal).Box(new(0, 94, 0), new(97, 9, 139), 3).Strip(new(0, 26, 0), new(56, 10, 122))
                .Mirrored(m => m.Row(3, new(42, 62, 40), new(42, 62, -40), (r, at) => r.Strip(at, new(4, 62, 9), new(0, 0, -8))))
                .Paint(Charcoal).Row(3, new(-8, 98, 38), new(8, 98, -38), (m, at) => m.Rock(at, new(34, 20, 26), (int)at.Z))
                .Glow(Amber, 0.9f).Rock(new(18, 114, 22), new(10), 1).Rock(new(-16, 116, -12), new(12), 2)
                .Rock(new(12, 114, -44), new(8), 3)
                .Paint(Ink).Strip(new(0, 48, 59), new(60, 22, 5), new(8, 0, 0)).Teeth(6, new(-25, 59, 63), new(25, 59, 63), -15, 5)
                .Paint(Red).Mirrored(m => m.Strip(new(21, 89, 72), new(34, 6, 10), new(0, 0, 18)));
            a.Moving(Rhythm.Eyes, new(0, 76, 64)).Mirrored(m => m.Metal(Brass).Puck(new(21, 76, 60), 13, 9, 10)
                .Glow(Yellow, 1.4f).Stud(new(21, 76, 69), 10, 10, 4).Paint(Ink).Stud(new(20, 76, 72), 3, 6, 2, 6));
            // Jaw numbers are offsets from the pivot, so its teeth start at 34 - 8 = 26 and rise
            // 19 to 45. The upper teeth carry a negative length and hang from 59 to 44, so the two
            // rows just overlap in height.
            a.Part(Organs.Jaw, new(0, 34, 52)).Paint(Red, 0.4f).Wedge(new(0, -10, 22), new(72, 24, 36), new(0, 180, 0), 2)
                .Teeth(5, new(-26, -8, 22), new(26, -8, 22), 19, 5);
            // The axle height equals the wheel radius, 21, so the wheels rest on the ground;
            // change both together.
            foreach (var z in (float[])[36, -36])
                a.Wheels(new(40, 21, z), m => Wheel(m, 21, 8, Gunmetal, Red));
        }))
        .Health(75).Speed(8.5f).Heft(2).Melee(damage: 5, delay: 1.6f).Voice(Voices.Chime(440, 4, 0.22f));

    private static FighterRecipe SpeakerSpider => Enemy("DinamikSpiderPrefab", new Creature(Locomotion.Scuttle, 1.3f, a =>
        {
            // The ring frame is turned 110 degrees, the abdomen's own 20 plus 90, so the rings
            // circle its long axis. Halfway along that axis the abdomen shrinks to about 0.87 of
            // its width, which is why the outer rings are 34 and the middle one 39.
            a.Body(64).Paint(Charcoal, 0.4f).Box(new(0, 76, 14), new(62, 70, 54), 8)
                .Paint(Yellow, 0.5f).Torus(new(0, 68, 42), 22, 4, new(90, 0, 0))
                .Paint(Ink, 0.5f).Ellipsoid(new(0, 92, -52), new(40, 38, 48), new(20, 0, 0))
                .Push(new(0, 92, -52), new(110, 0, 0)).Glow(NeonGreen).Torus(default, 39, 2.4f).Torus(new(0, -24, 0), 34, 2.4f)
                .Torus(new(0, 24, 0), 34, 2.4f).Pop()
                .Metal(Gold).Mirrored(m => m.Cone(new(12, 46, 36), new(10, 24, 48), 5, 1.5f, 6));
            // The speaker cone is a separate part on the mouth rhythm, in body coordinates, so it
            // can move while the yellow surround, centred on the same X and Y, stays with the
            // body.
            a.Moving(Rhythm.Mouth, new(0, 68, 41)).Paint(Grey).Stud(new(0, 68, 40), 20, 15, 3, 12)
                .Metal(Silver).Stud(new(0, 68, 42), 8, 6.5f, 6);
            // Returns to the body so that the eyes do not become part of the moving speaker cone.
            a.On(Organs.Body);
            a.Moving(Rhythm.Eyes, new(0, 100, 41)).Glow(NeonGreen, 1.4f)
                .Mirrored(m => m.Stud(new(8, 100, 41), 6, 6, 4).Stud(new(21, 98, 41), 4, 4, 3));
            Stilts(a, 4, new(28, 58, 20), 92, 4.6f, Gunmetal, Yellow);
        }))
        .Health(34).Speed(6.5f).Melee(damage: 2, delay: 1.4f).Shouts(damage: 1, radius: 6).Voice(Voices.Drum(52, "x..xx.x."));
}
