/*
 * Builds fighters whose head is a household device on top of a suited body. Each property calls
 * Suited, which removes the standard head, puts on the suit and then applies the neckwear and a
 * lambda that sculpts the device. Inside that lambda, s.Head draws the fixed shell, Moving starts
 * an animated part such as the eyes, and HeadAt places a face where the device has room for one.
 * The order matters, because a moving part hangs from whatever part is current. Enemy or Ally then
 * wraps the body, and the calls after it set the fighting values.
 */
using static Wendlow.Games.Zentrova.Content.Palette;

namespace Wendlow.Games.Zentrova.Content;

// Well-dressed people with appliances for heads. Each appliance makes a face out of its own dials and lenses.
public static partial class Roster
{
    private static FighterRecipe Cassette => Enemy("VideoPrefab", Suited(1.95f, Physique.Lean, Purple, Clothes.Tie(Lime), s =>
        {
            // Layers are stacked outwards so that no two faces share a plane. The shell is 64
            // deep, so its front is at z 32; the label, 6 deep at z 31, reaches 34, and the orange
            // stripe at z 33 reaches 36. A new layer needs its own small step forward.
            s.Head.Paint(Ink, 0.4f).Box(default, new(290, 170, 64), 12).Paint(Cream).Strip(new(0, 14, 31), new(250, 104, 6))
                .Paint(Orange).Strip(new(0, 58, 33), new(250, 16, 6)).Paint(Charcoal)
                .Mirrored(m => m.Strip(new(58, 46, 46), new(92, 16, 12), new(0, 0, 16)))
                .Teeth(7, new(-66, -48, 33), new(66, -48, 33), -26, 12)
                .Paint(DarkWood, 0.8f).Mirrored(m =>
                    m.Tube([new(110, 80, 0), new(150, 140, -20), new(196, 60, 0), new(168, -40, 10), new(200, -110, 0)], 7, sides: 4,
                        smooth: 3));
            // The vector given to Moving is just the pivot. The cogs and eyes are still measured
            // from the head's origin, so they repeat y 8 and lie slightly in front of the pivot's
            // z 34.
            s.Moving(Rhythm.Eyes, new(0, 8, 34))
                .Mirrored(m => m.Paint(Ink).Extrude(Outlines.Cog(6, 46, 40), 8, at: new(62, 8, 35)).Eye(new(62, 8, 38), 33, Purple));
        }).Hold(Carry.Fists))
        .Health(20).Speed(5.6f).Melee(damage: 2, delay: 0.8f).Voice(Voices.Motor(520, 24));

    private static FighterRecipe Projector =>
        Enemy("VideoBigPowerPrefab",
            Suited(4.6f, Physique.Hero with { Chest = 1.5f, Hands = 1.6f, ArmGirth = 1.45f }, Maroon, Clothes.BowTie(Gold), s =>
        {
            // The box is 220 deep around z -10, so its front is at z 100, where the grille sits.
            // The lens barrel starts at z 90, inside the box, to hide the joint.
            s.Head.Metal(Teal).Box(new(0, -10, -10), new(150, 160, 220), 24).Metal(Brass).Cone(new(0, 6, 90), new(0, 6, 170), 50, 72)
                .Strip(new(0, 72, 160), new(150, 14, 60), new(18, 0, 0))
                .Paint(Ink).Row(4, new(-39, -68, 100), new(39, -68, 100), (m, at) => m.Strip(at, new(14, 26, 6)));
            // Each reel gets its own frame at x, and its strut leans back towards the middle: for
            // x = 82 it ends 49.2 inwards and 90 down, at (32.8, 60) in head coordinates, which is
            // 10 below the box's top at 70. The inner Push moves to the face of the 26 thick disc,
            // at z 13, and tips the frame so that Around circles the reel's axle. The two Pops
            // close the two Pushes, so the next reel starts from the head again.
            foreach (var x in (float[])[-82, 82])
                s.Head.Push(at: new(x, 150, -20)).Metal(Silver).Puck(default, 88, 26, 14)
                    .Metal(Iron).Beam(new(0, 0, -6), new(-x * 0.6f, -90, -6), 22, 14, 0)
                    .Push(new(0, 0, 13), new(90, 0, 0)).Paint(Ink).Around(5, m => m.Cylinder(new(0, -15, 52), new(0, 15, 52), 21, 0, 6))
                    .Pop().Pop();
            // Selects the head as the current part, so the muzzle below is measured from it. The
            // muzzle's z of 190 lies 20 beyond the end of the lens barrel, which puts the laser's
            // start clear of the glass.
            s.ChooseHead();
            s.Muzzle(new(0, 6, 190));
            s.Moving(Rhythm.Eyes, new(0, 6, 170)).Glow(Lamplight, 1.5f).Stud(new(0, 6, 170), 60, 60, 18, 12)
                .Paint(Ink).Stud(new(0, 6, 183), 16, 26, 8);
        }).Wear(Clothes.Cape(Ink, 104), Armour.Pauldrons(Gold)).Hold(Carry.Heavy).Moves(Gait.Lumber))
        .Health(150).Speed(3.6f).Heft(3).Melee(damage: 7, delay: 1.7f).Laser(4.5f, Red, NeonGreen, Sky).Voice(Voices.Clatter(700))
        .Locked(LockReasonType.Reward);

    private static FighterRecipe Shutterbug => Ally("ShutterbugPrefab", Suited(1.9f, Physique.Standard, Tan, Clothes.Tie(Crimson), s =>
        {
            // The folds of the bellows shrink as they come forward: at z -4 a fold is 170.4 wide,
            // and at z 68 it is 168 - 40.8 = 127.2 wide and 119.2 high. That is still a little
            // more than the lens ring, which is 116 across. The hat is drawn in a pushed frame,
            // shifted, tilted and scaled by 0.9, that Pop ends.
            s.Head.Paint(DarkWood, 0.4f).Box(new(0, 0, -50), new(190, 180, 70), 14)
                .Row(4, new(0, 0, -4), new(0, 0, 68), (m, at) => m.Paint(Crimson)
                    .Box(at, new(168 - at.Z * 0.6f, 160 - at.Z * 0.6f, 26), 12))
                .Metal(Brass).Puck(new(0, 0, 78), 58, 26).Rod(new(90, 40, -50), new(138, 120, -40), 7)
                .Metal(Silver).Cone(new(146, 150, -10), new(140, 140, -54), 62, 14).Glow(White, 1.2f).Bead(new(146, 150, -6), 24)
                .Push(new(-10, 28, -40), new(0, 0, 8), 0.9f).Paint(Brown).Lathe([new(140, 66), new(84, 76), new(70, 140), new(30, 134)])
                .Paint(Ink).Hoop(88, 84, 22, 12).Pop();
            s.Moving(Rhythm.Eyes, new(0, 0, 104)).Eye(new(0, 0, 103), 45, Sky);
        }).Wear(Clothes.Skirt(Tan, 34), Clothes.Belt(Brown)).Hold(Carry.Gun, Firearms.Pistol(Steel)))
        .Health(22).Speed(5).Melee(damage: 2).MachineGun(damage: 1.4f, bullets: 3).Voice(Voices.Clatter(3200));

    private static FighterRecipe Wireless =>
        Ally("WirelessPrefab", Suited(2.2f, Physique.Round with { Head = 1.1f }, Forest, Clothes.BowTie(Amber), s =>
        {
            // The outline must run in one direction without crossing itself: bottom left, bottom
            // right, then an arc from 0 to 180 degrees that starts at (104, 24) and ends at (-104,
            // 24), right above the two corners. The front panel is 146 deep against 140, so it
            // stands 3 proud of the case. The grille bars follow the arch through the cosine: a
            // bar at x 0 is 96 high, and one at x 64 or -64 is 76.
            s.Head.Paint(Wood, 0.5f).Extrude([new(-104, -88), new(104, -88), .. Outlines.Arc(new(0, 24), 104, 0, 180)], 140, 12)
                .Paint(Sand).Extrude([new(-80, -14), new(80, -14), .. Outlines.Arc(new(0, 26), 80, 0, 180)], 146)
                .Paint(Tan).Row(9, new(-64, 0, 73), new(64, 0, 73), (m, at) =>
                    m.Strip(at + new Vector3(0, 36, 0), new(5, 76 + 20 * MathF.Cos(at.X / 64 * MathF.PI / 2), 2)))
                .Paint(DarkWood).Mirrored(m => m.Puck(new(96, 24, 40), 18, 14, 10).Paint(Brass).Puck(new(104, 24, 40), 8, 6, 8))
                .Paint(DarkWood).Mirrored(m => m.Strip(new(38, 74, 76), new(54, 11, 10), new(0, 0, -14)).Puck(new(80, -56, 68), 14, 18, 8))
                .Metal(Steel).Rod(new(50, 100, -30), new(120, 260, -40), 4).Paint(Red).Bead(new(120, 260, -40), 14);
            s.Moving(Rhythm.Eyes, new(0, 30, 72)).Mirrored(m => m.Eye(new(36, 30, 72), 27, Forest));
            // Moving made the eyes the current part. Going back to the head here lets the mouth
            // hang from the head; otherwise it would follow the eyes.
            s.ChooseHead();
            s.Moving(Rhythm.Mouth, new(0, -40, 70)).Glow(Amber).Extrude(Outlines.Arc(new(0, -30), 50, 180, 360), 8, at: new(0, 0, 69))
                .Paint(Red).Strip(new(8, -52, 74), new(5, 42, 3), new(0, 0, 18));
        }).Hold(Carry.Heavy).Moves(Gait.Waddle))
        .Health(55).Speed(3.8f).Heft(1.5f).Melee(damage: 3.5f, delay: 1.5f).Shouts(damage: 1.5f, radius: 6)
        .Voice(Voices.Beeps("C4 E4 G4 E4 C5", 0.13f));

    private static FighterRecipe DeskLamp =>
        Ally("LamplighterPrefab", Suited(2.4f, Physique.Lanky with { Head = 1 }, Navy, Clothes.Tie(Yellow), s =>
        {
            // The neck rings widen downwards, because y is negative: at y -68 the radius is 34,
            // and at y -96 it is 34 + 5.6 = 39.6.
            s.Head.Metal(Brass).Row(3, new(0, -68, 0), new(0, -96, 0), (m, at) => m.Torus(at, 34 - (at.Y + 68) * 0.2f, 8, sides: 12))
                .Cylinder(new(0, -100, 0), new(0, -62, 0), 30, 0, 10);
            // From here on the origin is the centre of the bulb, which is why the sphere is at
            // default. The bulb's neck ends at y -122, or -67 measured as before the shift, so it
            // lands inside the collar drawn above between -100 and -62. Moving the bulb means
            // checking that overlap.
            s.HeadAt(new(0, 55, 0), new(100));
            s.Head.Glow(Lamplight, 0.85f).Sphere(default, 98).Lathe([new(36, -122), new(62, -94), new(92, -40)])
                .Paint(Lime, glow: 0.35f).Cone(new(0, 48, -6), new(0, 176, -22), 156, 74, 14)
                .Metal(Gold).Torus(new(0, 48, -6), 155, 8, new(-7, 0, 0), sides: 14)
                .Rod(new(118, 46, 0), new(118, -80, 0), 3).Bead(new(118, -84, 0), 13);
            s.Wear(Faces.Eyes(Bronze, 21, y: -2), Faces.Smile);
        }).Hold(Carry.Staff, Blades.Staff(Brass, m => m.Metal(Brass).Cone(new(0, -4, 0), new(0, 12, 0), 4, 8.5f, 8)
                .Tube([new(0, -2, 0), new(13, 4, 0), new(20, 20, 0), new(14, 32, 0)], 2.2f, sides: 5, smooth: 2)
                .Glow(Orange, 1.6f).Ellipsoid(new(0, 20, 0), new(7, 10, 7), sides: 8).Cone(new(0, 24, 0), new(0, 40, 0), 6, 0, 6)
                .Glow(Yellow, 2).Bead(new(0, 17, 0), 4.5f), length: 112))
            .Moves(Gait.March))
        .Health(20).Speed(5).Melee(damage: 1.5f).Laser(5, Yellow).Voice(Voices.Chime(1320, 1, 0));

    private static FighterRecipe Fan =>
        Ally("BreezyPrefab", Suited(1.85f, Physique.Lean with { Head = 1.05f }, White, Clothes.Tie(Coral), s =>
        {
            // The guard is a ring of radius 136, and the eight spokes end at that same radius. The
            // tipped frame turns Around from the vertical axis to the fan's axle.
            s.Head.Paint(Mint, 0.6f).Capsule(new(0, 30, -70), new(0, 30, 44), 48).Rod(new(0, -92, -10), new(0, 10, -40), 18)
                .Metal(Steel).Torus(new(0, 30, 26), 136, 8, new(90, 0, 0)).Push(new(0, 30, 26), new(90, 0, 0))
                .Around(8, m => m.Rod(new(0, -40, 44), new(0, 0, 136), 3.5f)).Pop();
            // The blades share the pivot (0, 30, 26) with the guard, so they turn about its
            // centre. A blade centred at 80 with a half length of 48 reaches 128, which is the
            // inner edge of the ring (136 less its thickness of 8); longer blades would cut into
            // it.
            s.Moving(Rhythm.Spinner, new(0, 30, 26)).Paint(Cyan, 0.6f).Push(new(0, 30, 26), new(90, 0, 0))
                .Around(4, m => m.Ellipsoid(new(0, 0, 80), new(40, 6, 48), new(0, 0, 20), 8)).Pop();
            // Leaves the spinner before the eyes are made, or they would go round with the blades.
            // The mouth below is drawn on s.Head itself and so needs no part of its own.
            s.ChooseHead();
            s.Moving(Rhythm.Eyes, new(0, 42, 84)).Mirrored(m => m.Eye(new(24, 44, 82), 22, Teal));
            s.Head.Paint(Ink).Torus(new(0, 26, 88), 20, 4, new(90, 0, 0), arc: 130);
        }).Wear(Gear.Jetpack(Mint, White)).Hold(Carry.TwinGuns, Firearms.Pistols(Cyan)))
        .Health(18).Speed(4.2f).Melee(damage: 1.5f).MachineGun(damage: 0.45f, tracer: Cyan).Dodges().Voice(Voices.Motor(170, 30));

    private static FighterRecipe Telephone => Ally("OperatorPrefab", Suited(1.9f, Physique.Stocky, Charcoal, Clothes.Tie(Red), s =>
        {
            // The cord is a spiral of 22 points. A step of 1.6 radians is about 92 degrees, so
            // there are nearly four points to a turn and a little over five turns in all. It
            // starts at (168, 30, 0), drops 7 a step to y -117, and drifts 2 a step inwards and
            // backwards.
            s.Head.Paint(Red, 0.8f).Taper(new(0, -14, 0), new(220, 150, 180), new(0.66f, 0.7f), bevel: 22)
                .Tube([new(-125, 74, 0), new(-80, 104, 0), new(80, 104, 0), new(125, 74, 0)], 22, smooth: 2)
                .Mirrored(m => m.Dome(new(130, 34, 0), new(46, 52, 46), new(0, 0, 16)))
                .Paint(Cream).Puck(new(0, -44, 76), 42, 14).Push(new(0, -44, 90), new(90, 0, 0)).Paint(Ink)
                .Around(8, m => m.Cylinder(new(0, 0, 28), new(0, 2, 28), 7.5f, 0, 5)).Pop()
                .Paint(Ink).Tube([.. Enumerable.Range(0, 22)
                    .Select(i => new Vector3(150 + 18 * MathF.Cos(i * 1.6f) - i * 2, 30 - i * 7, 18 * MathF.Sin(i * 1.6f) - i * 2))], 5,
                        sides: 4);
            s.Moving(Rhythm.Eyes, new(0, 26, 68)).Mirrored(m => m.Eye(new(36, 26, 67), 24, Brown));
        }).Hold(Carry.Gun, Firearms.Rifle(DarkWood)).Moves(Gait.March))
        .Health(32).Speed(4.4f).Melee(damage: 2.5f).MachineGun(damage: 0.8f, bullets: 6).Voice(Voices.Chime(1050, 12, 0.05f));

    private static FighterRecipe AlarmClock => Ally("EarlyBirdPrefab", Suited(1.15f, Physique.Tot, Sky, Clothes.BowTie(Red), s =>
        {
            // Replaces the White that Suited passes as skin. It is set before the face parts are
            // worn, so those that read Skin find Cream.
            s.Skin = Cream;
            s.Head.Paint(Yellow, 0.7f).Cylinder(new(0, 0, -30), new(0, 0, 84), 112, 16, 16).Paint(Cream).Stud(new(0, 0, 82), 94, 94, 12, 16)
                .Metal(Steel).Mirrored(m => m.Dome(new(66, 104, 26), new(50, 46, 50), new(0, 0, -32)).Bead(new(92, 146, 26), 10))
                .Rod(new(0, 100, 26), new(0, 160, 26), 6)
                .Paint(Ink).Mirrored(m => m.Cone(new(0, -14, 98), new(62, -26, 92), 8, 1, 4)).Paint(Red).Bead(new(0, -14, 98), 10);
            // The face goes on the dial instead of around a round head: its centre is at z 84,
            // next to the dial's 82, and a depth of 12 keeps the features nearly flat.
            s.HeadAt(new(0, 0, 84), new(110, 110, 12)).Wear(Faces.Eyes(Orange, 25, y: 24), Faces.Smile);
        }).Hold(Carry.Blade, Blades.Mallet(Brass, Steel, 12)).Moves(Gait.Skip))
        .Health(12).Speed(7.5f).Heft(0.7f).Melee(damage: 2, delay: 0.6f).Voice(Voices.Chime(1900, 16, 0.04f));

    private static FighterRecipe Toaster =>
        Ally("ToastmasterPrefab", Suited(2.05f, Physique.Hero with { Head = 1 }, Orange, Clothes.BowTie(Ink), s =>
        {
            // Each slice leans away from the other, as its angle is -0.6 times its x: the one at
            // -14 turns by 8.4 degrees and the one at 16 by -9.6. The Pop inside the lambda ends
            // that slice's frame before the next one. The crumb is 24 thick against the crust's
            // 20, so it shows by 2 on both faces.
            s.Head.Metal(Silver).Box(new(0, -6, 14), new(236, 160, 160), 38).Paint(Ink).Box(new(0, -80, 14), new(226, 22, 150), 8)
                .Box(new(128, 14, 14), new(36, 16, 46), 5)
                .Row(2, new(-14, 106, 44), new(16, 124, -14), (m, at) => m.Push(at, new(0, 0, -at.X * 0.6f))
                    .Paint(Bronze).Extrude([new(-58, -70), new(58, -70), new(58, 14), new(72, 36), new(44, 60), new(-44, 60), new(-72, 36),
                        new(-58, 14)], 20)
                    .Paint(Sand).Box(new(0, -8, 0), new(96, 110, 24), 0).Pop());
            s.HeadAt(new(0, 6, 80), new(120, 100, 20)).Wear(Faces.Eyes(Rust, 25, 40, 10), Faces.Brows(Ink, -6, 1, 44), Faces.Smile);
        }).Hold(Carry.Launcher, Firearms.Launcher(Silver, Bronze)))
        .Health(30).Speed(4.4f).Melee(damage: 2.5f).Rocket(damage: 5).Voice(Voices.Chime(1570, 1, 0))
        .Locked(LockReasonType.Reward);

    /// <summary>
    /// The shared base for these fighters. The neckwear and device come last in the Wear call,
    /// after the standard head is taken away and the suit is on. Since device receives a Sculpt,
    /// its lambda can use just what Sculpt offers; parts that need a Figure, such as capes, are
    /// added by the caller with a further Wear. White is both the skin and the glove colour, so a
    /// recipe wanting another skin sets it itself.
    /// </summary>
    private static Humanoid Suited(float height, Physique physique, Colour cloth, Action<Figure> neckwear, Action<Sculpt> device) =>
        new Humanoid(height, physique, White)
            .Wear(Bodies.Without(BodyParts.Head), Clothes.Suit(cloth), Clothes.Gloves(White), Clothes.Collar(White, 3), neckwear, device);
}
