/*
 * Builds living bathroom fittings as Creatures, whose bodies are sculpted by a lambda over an
 * Anatomy. Fitting wraps the lambda with a way of moving and a size, and Enemy adds the fighting
 * values. The three lavatories share Toilet, which draws the china and also sets the face position
 * and the lid, so it has to run before a face is worn. The other lambdas follow the same order:
 * body first, then the head or its position, then face and limbs. Pieces made for arms, wheels and
 * necks are measured from their own joint, not from the ground.
 */
using static Wendlow.Games.Zentrova.Content.Palette;
using static Wendlow.Games.Zentrova.Content.BeastParts;

namespace Wendlow.Games.Zentrova.Content;

// Bathroom fittings that came to life. The fitting itself is the creature: its lid is its jaw and its pipes are its limbs.
public static partial class Roster
{
    /// <summary>
    /// The shine given to Paint for china and enamel. Toilet uses it as well as several other
    /// bodies here, so changing it alters them together.
    /// </summary>
    private const float Glaze = 0.8f;

    private static FighterRecipe Chomper => Enemy("VezedaWCGeePrefab", Fitting(Locomotion.Hop, 1.25f, a =>
        {
            // Has to come before Wear, because Toilet calls HeadAt and the face is placed by that.
            Toilet(a, White, Sky);
            a.Wear(Faces.Eyes(Blue, 36, 44), Faces.Brows(Navy, 22, 1.4f, 50));
        }))
        .Health(18).Speed(5).Melee(damage: 2).Voice(Voices.Gurgle(190));

    private static FighterRecipe CrackedToilet => Enemy("VezedaWCGeeBreakPrefab", Fitting(Locomotion.Scuttle, 1.15f, a =>
        {
            // The lift of 16 raises the whole bowl, leaving room underneath for the stilts.
            Toilet(a, Mint.Darker(0.15f), Brown, lift: 16);
            Stilts(a, 2, new(18, 44, 10), 62, 4.5f, Copper, Rust);
            a.Wear(Faces.OneEye(Lime, 50, 8), Faces.Brows(Ink, 24, 1.2f, 56));
            // Toilet has ended its own raised frame by now, so these heights must include the lift
            // by hand. The cistern's front is at z -18 and its middle at y 82 + 16 = 98, which is
            // where the tape and crack lie. The second strip of tape is 2.4 thick against 2, so
            // the crossing does not flicker. If the lift changes, these numbers must follow.
            a.Trunk.Paint(Yellow).Strip(new(22, 92, -17), new(26, 6, 2), new(0, 0, 40))
                .Strip(new(22, 92, -17), new(26, 6, 2.4f), new(0, 0, -40))
                .Paint(Ink).Tube([new(-28, 128, -18), new(-21, 114, -18), new(-27, 104, -18), new(-18, 88, -18)], 1.2f, sides: 4)
                .Push(new(-12, 134, -30), new(0, 0, 16)).Paint(Red).Dome(default, new(16, 15, 16))
                .Paint(Wood).Rod(default, new(0, 62, 0), 2.6f).Pop();
        }))
        .Health(14).Speed(7).Melee(damage: 1.5f, delay: 0.7f).Voice(Voices.Clatter(1900));

    private static FighterRecipe JudgeThrone => Enemy("VezedaWCVezedaWCGeeJudgePrefab", Fitting(Locomotion.Hop, 2.3f, a =>
        {
            Toilet(a, Gold, Maroon);
            a.Wear(Faces.Eyes(Maroon, 30, 44), Faces.Glasses(Ink, 38), Faces.Brows(White, 24, 1.8f, 54));
            // The curls of the wig are two discs at the same centre. The tan core is 22.6 long
            // against 22, so it peeps out by 0.3 at both ends instead of being hidden in the white
            // one.
            a.Trunk.Paint(White).Dome(new(0, 117, -30), new(36, 18, 17))
                .Mirrored(m => m.Row(3, new(40, 114, -38), new(42, 78, -38), (r, at) => r.Paint(White).Puck(at, 10, 22, 9)
                    .Paint(Tan).Puck(at, 4, 22.6f, 6)))
                .Paint(Crimson).Loft([new(8, 40, 7, -52), new(100, 31, 4, -44)], 8);
            // The lambda draws one arm from its shoulder, which is why the tube starts at default.
            a.Arms(new(30, 56, -10), m =>
            {
                m.Metal(Brass).Tube([default, new(22, -8, 6), new(26, 0, 30)], 3.6f, sides: 6, smooth: 2)
                    .Paint(White).Bead(new(26, 0, 32), 7);
                // Side is positive on one arm, so a single hand holds the gavel. Its handle ends
                // at z 40, within the head that runs from z 26 to 56.
                if (m.Side > 0)
                    m.Paint(DarkWood).Rod(new(26, -8, 31), new(26, 34, 40), 2.4f).Cylinder(new(26, 40, 26), new(26, 34, 56), 9, 2, 8);
            });
        }))
        .Health(80).Speed(3.4f).Heft(2).Melee(damage: 6, delay: 1.5f).Shouts(damage: 1, radius: 7).Voice(Voices.Drum(150, "x.x.x"));

    private static FighterRecipe Vanity => Enemy("VezedaWCWoomanPrefab", Fitting(Locomotion.Hover, 1.1f, a =>
        {
            // The profile climbs the outside to the rim at (46, 102), then turns in to (39, 102)
            // and down to (32, 92). That return gives the basin a thick edge and a hollow inside.
            a.Body(85).Paint(Pink, Glaze)
                .Lathe([new(24, 22), new(13, 34), new(10, 66), new(36, 80), new(46, 102), new(39, 102), new(32, 92)], sides: 16)
                .Paint(Water, 1).Hoop(94, 37, 3, 14).Paint(Ice, Glaze).Around(5, m => m.Bead(new(0, 18, 17), 12))
                .Metal(Gold).Tube([new(0, 100, -36), new(0, 118, -30), new(0, 114, -12)], 3.6f, sides: 6, smooth: 3)
                .Rod(new(0, 90, -38), new(0, 130, -40), 3);
            a.Muzzle(new(0, 114, 20));
            // What follows is in head units, not body units: a mirror of 108 would otherwise dwarf
            // the basin, whose rim is 46. The vector (34, 40, 26) brings it to size. The tipped
            // frame lets Around set the eight lamps in a circle facing forwards, at 124, outside
            // the gold frame's 108.
            a.Skull(new(0, 124, -40), new(0, 40, -12), new(34, 40, 26)).Paint(Ice, 1).Ellipsoid(new(0, 0, 62), new(108, 108, 34), sides: 14)
                .Metal(Gold).Torus(new(0, 0, 66), 108, 13, new(90, 0, 0))
                .Push(new(0, 0, 76), new(90, 0, 0)).Glow(Lamplight, 1.2f).Around(8, m => m.Sphere(new(0, 0, 124), 14, 6)).Pop();
            a.Skin = Ice;
            a.Wear(Faces.Sweet(Magenta), Faces.Brows(Purple, 18, 0.7f, 50));
            a.Arms(new(40, 90, 0), m => m.Metal(Gold).Tube([default, new(20, -12, 6), new(22, -6, 32)], 3, sides: 5, smooth: 2)
                .Paint(Violet, 0.6f).Rod(new(22, -10, 32), new(22, 12, 34), 3.6f).Cone(new(22, 14, 54), new(22, 14, 24), 5, 10, 8));
        }))
        .Health(20).Speed(5.5f).Melee(damage: 1.5f).EnergyBall(Pink, damage: 3).Voice(Voices.Laugh(310, "o", 0.13f));

    private static FighterRecipe Bathtub => Enemy("VezedaWCWomanAltPrefab", Fitting(Locomotion.Trot, 1.2f, a =>
        {
            // The Push stretches z by 1.8, turning a round tub of radius 44 into one about 79 long
            // on either side of the middle. Pop comes before the foam so that the bubbles stay
            // round. The remainders scatter the foam without random numbers, and in C# they keep
            // the sign of the left side: at z 48 the large bubble moves by 9 and the small one by
            // -14, and at z -48 by -9 and 14.
            a.Body(62).Push(default, default, new Vector3(1, 1, 1.8f))
                .Paint(Teal, Glaze).Lathe([new(24, 34), new(38, 48), new(44, 92), new(38, 92), new(36, 82)], sides: 16)
                .Paint(White, Glaze).Torus(new(0, 92, 0), 42, 4.5f).Pop()
                .Paint(Snow, 0.6f).Row(4, new(0, 86, 48), new(0, 86, -48), (m, at) => m.Bead(at + new Vector3(at.Z % 13, 0, 0), 28)
                    .Bead(at + new Vector3(-at.Z % 17, 22, 8), 14))
                .Paint(Yellow, 0.5f).Ellipsoid(new(0, 124, 14), new(13, 10, 17), sides: 8).Bead(new(0, 139, 24), 9)
                .Paint(Orange).Ellipsoid(new(0, 137, 34), new(6, 2, 6), sides: 6)
                .Metal(Gold).Tube([new(0, 88, -76), new(0, 168, -74), new(0, 186, -44), new(0, 174, -22)], 3.4f, sides: 6, smooth: 3)
                .Cone(new(0, 162, -14), new(0, 176, -23), 16, 4, 10);
            // Puts the face at the front end: centre z 44 plus depth 33 gives 77, just short of
            // the tub's tip at 79.
            a.HeadAt(new(0, 66, 44), new(38, 30, 33));
            // Creature's constructor is given no skin colour, so it is set here, to match the tub
            // and before the face parts are worn.
            a.Skin = Teal;
            a.Wear(Faces.Eyes(Purple, 29, 38, 26), Faces.Brows(Navy, 24, 1.2f, 58), Faces.Fangs(1.2f));
            // One call for the front feet and one for the back, with the same x and y and opposite
            // z, so the tub stands level.
            Paws(a, new(27, 46, 38), 10, Gold, Brass);
            Paws(a, new(27, 46, -38), 10, Gold, Brass);
        }))
        .Health(45).Speed(6).Melee(damage: 3.5f, delay: 1.2f).Voice(Voices.Gurgle(120));

    private static FighterRecipe Boiler => Enemy("VezedaWCFireDoctorPowerPrefab", Fitting(Locomotion.Trot, 1.7f, a =>
        {
            // The flame on the chimney goes from yellow to red between y 186 and 216, which nearly
            // spans its cone from 184 to 218. Moving the cone means moving the Fade heights too.
            a.Body(85).Paint(White, Glaze).Lathe([new(26, 44), new(38, 54), new(38, 140), new(28, 156), new(8, 160)], sides: 16)
                .Metal(Copper).Hoop(58, 39.5f, 7, 16)
                .Metal(Iron).Rod(new(14, 150, -12), new(16, 186, -14), 6).Glow(Yellow, 1.4f).Fade(Red, 186, 216)
                .Cone(new(16, 184, -14), new(20, 218, -18), 9, 0, 6)
                .Paint(Ink).Hoop(142, 38.5f, 5, 16).Metal(Silver).Puck(new(-14, 148, 33), 13, 4).Paint(Ink).Puck(new(-14, 148, 34), 3, 4, 6)
                .Paint(Teal).Strip(new(0, 69, 37), new(15, 5, 3)).Strip(new(0, 69, 37), new(5, 15, 3.2f))
                .Metal(Gunmetal).Box(new(0, 93, 32), new(44, 25, 14), 4).Glow(Flame, 1.5f)
                .Row(4, new(-14, 93, 39), new(14, 93, 39), (m, at) => m.Strip(at, new(6, 17, 2)));
            // Lies at the height of the fire door, 5 in front of its glowing bars at z 39, so the
            // fire breath comes out of the door.
            a.Muzzle(new(0, 93, 44));
            a.HeadAt(new(0, 118, 0), new(40));
            a.Wear(Faces.Eyes(Orange, 23), Faces.Brows(Rust, 24, 1.2f));
            a.Arms(new(36, 116, 0), m => m.Metal(Copper)
                .Tube([default, new(20, -4, 0), new(24, -32, 4), new(24, -40, 26)], 5, sides: 6, smooth: 2)
                .Paint(Red, 0.5f).Torus(new(24, -40, 30), 10, 3.2f, new(90, 0, 0), sides: 10).Strip(new(24, -40, 30), new(20, 3, 3)));
            Hooves(a, new(18, 50, 0), 12, Copper);
        }))
        .Health(70).Speed(3.6f).Heft(2).Melee(damage: 4).FireBreath(strength: 4).BlowsUpAtDeath().Voice(Voices.Screech(900, 1));

    private static FighterRecipe Shower => Enemy("ShowerStalkerPrefab", Fitting(Locomotion.Slither, 1.15f, a =>
        {
            a.Body(80).Paint(Violet).Fade(White, 20, 150).Lathe([new(46, 22), new(38, 90), new(34, 150)], sides: 10)
                .Paint(Purple).Around(10, m => m.Cone(new(0, 22, 44), new(0, 150, 33), 6, 2.5f, 4))
                .Metal(Steel).Torus(new(0, 152, 0), 35, 3, sides: 12);
            // The neck is drawn from its own joint at (0, 150, -12), and its last point is (0, 78,
            // 32) from there. The sum is (0, 228, 20), the pivot that Skull gets below, so the
            // shower head joins the end of the pipe. Changing the last point or the joint means
            // changing that pivot.
            a.Part(Organs.Neck, new(0, 150, -12))
                .Metal(Steel).Tube([default, new(0, 56, -12), new(0, 84, 8), new(0, 78, 32)], 5.5f, sides: 6, smooth: 3);
            a.Skull(new(0, 228, 20), new(0, -4, 6), new(38), Organs.Neck).Metal(Silver).Cone(new(0, 0, 74), new(0, 8, -20), 122, 22, 14)
                .Metal(Sky).Stud(new(0, 0, 72), 110, 110, 26, 14);
            // HeadAt moves the face onto the flat front of the shower head, and ChooseHead makes
            // that part current, so the muzzle moves with it and the water starts in front of the
            // face.
            a.HeadAt(new(0, 0, 78), new(115, 115, 22)).ChooseHead();
            a.Muzzle(new(0, 0, 110));
            a.Wear(Faces.Eyes(Teal, 27, y: 18), Faces.Brows(Navy, 26, 1.2f, 52), Faces.Fangs());
            // Three passes give legs at z 18, 0 and -18, fanned by -50, 0 and 50 degrees. The
            // upper piece ends at (36, -17, 0), the same vector as knee, and the lower one starts
            // at default, measured from that knee. Change both copies of the vector together or
            // the leg comes apart.
            for (var pair = -1; pair <= 1; pair++)
                a.Legs(new(20, 24, -pair * 18), fan: pair * 50, knee: new(36, -17, 0), upper: m => m.Metal(Steel)
                    .Capsule(default, new(36, -17, 0), 6, sides: 6),
                    lower: m => m.Metal(Steel).Tube([default, new(18, -1, 0), new(30, 10, 0)], 5.6f, 4, 6, 2)
                        .Metal(Brass).Bead(new(30, 11, 0), 6));
        }))
        .Health(26).Speed(4.6f).Melee(damage: 2).MachineGun(damage: 0.35f, bullets: 6, tracer: Sky).Voice(Voices.Gurgle(420));

    private static FighterRecipe Washer => Enemy("WasherPrefab", Fitting(Locomotion.Roll, 1.35f, a =>
        {
            // The cabinet is 76 deep, so its front is at z 38; the door ring, the glass and the
            // teeth are set around that plane.
            a.Body(62).Paint(Snow, Glaze).Box(new(0, 66, 0), new(84, 98, 76), 10).Paint(Blue, 0.5f).Box(new(0, 112, 0), new(87, 14, 79), 4)
                .Metal(Steel).Torus(new(0, 52, 39), 27, 5.5f, new(90, 0, 0)).Paint(Navy).Puck(new(0, 52, 37), 26, 2)
                .Push(new(0, 52, 41), new(90, 0, 0)).Around(9, m => m.Paint(White).Cone(new(0, 0, 25), new(0, 0, 13), 5, sides: 4)).Pop()
                .Paint(Orange).Box(new(-20, 133, -8), new(26, 32, 16), 2, new(0, 20, 0))
                .Paint(Wood).Cone(new(18, 118, -4), new(18, 140, -4), 15, 21, 9)
                .Paint(Coral).Bead(new(14, 141, 0), 13).Paint(Lime).Bead(new(26, 140, -8), 11);
            // The pivot is the centre of the door at (0, 52, 39), so the two scraps of laundry
            // circle behind the ring. They sit off centre, as a scrap on the pivot would merely
            // turn on the spot.
            a.Moving(Rhythm.Spinner, new(0, 52, 39)).Paint(Red).Stud(new(7, 56, 39), 9, 6, 2).Paint(Yellow).Stud(new(-8, 47, 39), 6, 8, 2);
            // Using Trunk moves on from the spinner, so the brows, and the eyes made after them,
            // do not turn with the laundry.
            a.Trunk.Paint(Navy).Mirrored(m => m.Strip(new(19, 103, 42), new(28, 5, 5), new(0, 0, 18)));
            a.Moving(Rhythm.Eyes, new(0, 92, 38)).Mirrored(m => m.Eye(new(20, 92, 37), 10.5f, Blue));
            a.Arms(new(40, 86, 0), m => m.Paint(Grey).Tube([default, new(22, -6, 2), new(24, -28, 24)], 5, sides: 6, smooth: 3)
                .Paint(Red).Capsule(new(24, -28, 24), new(24, -30, 44), 8, 9, 7).Paint(White).Puck(new(24, -28, 22), 9, 5, 7));
            // One pass for each axle. The wheel's centre is 14 above the ground and its radius is
            // 14, so the tyre just touches it; the two numbers belong together.
            foreach (var z in (float[])[26, -26])
                a.Wheels(new(40, 14, z), m => Wheel(m, 14, 9, Rubber, Steel));
        }))
        .Health(50).Speed(6.5f).Heft(1.25f).Melee(damage: 3.5f, delay: 1.2f).Voice(Voices.Motor(90, 7));

    /// <summary>
    /// The one place here that sets HoldsPoses, so a new fitting should be made through this method
    /// and not with new Creature.
    /// </summary>
    private static Creature Fitting(Locomotion way, float size, Action<Anatomy> recipe) => new(way, size, recipe) { HoldsPoses = true };

    /// <summary>A bowl with teeth and a tongue, a lid that snaps, and the space for a face on the cistern.</summary>
    private static void Toilet(Anatomy a, Colour china, Colour seat, float lift = 0)
    {
        // Kept as a vector because it is needed twice over: inside the Push for the china, and by
        // hand for the face and lid, which are placed outside that frame.
        var up = new Vector3(0, lift, 0);
        // The lower teeth have a positive length and point up, to meet the lid's, which are
        // negative. The inner Push stretches the ring of the seat by 1.28 in z to fit the oval
        // bowl, and has its own Pop; the last Pop ends the lift.
        a.Body(46 + lift).Push(up).Paint(china, Glaze)
            .Loft([new(0, 22, 30, 0), new(8, 19, 26, 0), new(20, 16, 22, 2), new(34, 27, 35, 12), new(50, 32, 41, 14)], 14)
            .Box(new(0, 82, -30), new(62, 66, 24), 7).Box(new(0, 116, -30), new(67, 8, 29), 3)
            .Metal(Steel).Capsule(new(33, 104, -28), new(36, 102, -12), 3, sides: 6)
            .Paint(Maroon).Loft([new(49, 26, 34, 15), new(51.5f, 26, 34, 15)])
            .Paint(Coral, 0.6f).Tube([new(0, 49, 10), new(0, 55, 44), new(0, 47, 62), new(0, 34, 64)], 8, 6, 6, 2)
            .Push(new(0, 51, 14), default, new Vector3(1, 1, 1.28f)).Paint(seat, 0.5f).Torus(default, 29, 4.2f).Pop()
            .Mirrored(m => m.Teeth(3, new(27, 53, 24), new(13, 53, 47), 13, 4.4f)).Pop();
        // Sets the face on the cistern's front: at z -25 with a depth of 10 it reaches -15, just
        // before the china at -18. With a lift of 16 its height is 111.
        a.HeadAt(up + new Vector3(0, 95, -25), new(30, 26, 10));
        // The lid is a part of its own, with its pivot at the back of the bowl, so it can swing
        // like a jaw. Its pieces are measured from that hinge, hence the dome's centre at z 34,
        // and the turn of -10 degrees sets the resting angle.
        a.Part(Organs.Lid, up + new Vector3(0, 57, -16)).Push(default, new(-10, 0, 0))
            .Paint(seat, 0.5f).Dome(new(0, 0, 34), new(32, 8, 37), sides: 14)
            .Mirrored(m => m.Teeth(3, new(25, 1, 44), new(6, 1, 65), -13, 4.4f)).Pop();
    }

    /// <summary>
    /// Drawn around the origin with the axle along x, so the caller decides where it goes. The hub
    /// is a cross of two strips that stick out past the tyre: for radius 14 and width 9 they are 21
    /// long, 4.2 thick and 11 and 11.2 wide. The extra 0.2 keeps their faces from sharing a plane
    /// where they cross.
    /// </summary>
    private static MeshBuilder Wheel(MeshBuilder m, float radius, float width, Colour tyre, Colour hub) => m
        .Paint(tyre).Cylinder(new(-width / 2, 0, 0), new(width / 2, 0, 0), radius, radius * 0.12f)
        .Metal(hub).Strip(default, new(width + 2, radius * 1.5f, radius * 0.3f))
        .Strip(default, new(width + 2.2f, radius * 0.3f, radius * 1.5f));
}
