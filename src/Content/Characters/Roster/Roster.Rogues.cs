/*
 * Seven enemy recipes and the drill parts that two of them share. Each property builds a body
 * model (a Humanoid that is dressed, armed and given a gait, or a Creature drawn by a callback),
 * passes it to Enemy with a prefab name, then chains health, speed, attacks and voice onto the
 * recipe. The properties keep nothing, so every read builds a fresh recipe; All reads them once
 * and caches the results. Looks and abilities are set apart from each other, so a change to a held
 * item does not change the attack that goes with it.
 */
using static Wendlow.Games.Zentrova.Content.Palette;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Roster
{
    /// <summary>
    /// The callback paints three white stripes, each 4 high, on the shirt: 2 to 6, 15 to 19 and 28
    /// to 32. The moan starts at 115 Hz, rises to 138 and sinks to about 86.
    /// </summary>
    private static FighterRecipe Zombie =>
        Enemy("ZombiePrefab", new Humanoid(1.85f, Physique.Standard with { Hunch = 14, Arms = 1.15f }, Complexion.Sickly)
            .Wear(Faces.Eyes(Yellow, 24, pupil: 0.4f), Faces.Brows(Forest, -16, 1, 42), Faces.Gape, Faces.Nose(0.7f),
                Hats.Stocking(Sky, White))
            .Wear(Clothes.Tee(Sky), Clothes.Shorts(Sky, White), Clothes.Shoes(Pink), Clothes.Buttons(White))
            .Wear(f => Array.ForEach<float>([2, 15, 28], y => f.Band(White, y, y + 4, 0.5f)))
            .Hold(Carry.Reach).Moves(Gait.Shamble))
        .Health(18).Speed(3.6f).Melee(damage: 1.5f).Voice(Voices.Moan(115, "aeu"));

    /// <summary>
    /// Blocks is a trait of the recipe and does not come from a shield: this fighter blocks with
    /// nothing but a scimitar in hand. The growl is cut from the default one second to 0.6.
    /// </summary>
    private static FighterRecipe Pirate => Enemy("PiratePrefab", new Humanoid(1.9f, Physique.Stocky, Complexion.Tan)
            .Wear(Faces.Furious, Faces.EyePatch, Faces.Beard(Orange, 50), Hats.Tricorn(Ink), Clothes.Shirt(Crimson, Gold),
                Clothes.Skirt(Crimson, 26, Gold))
            .Wear(Clothes.Trousers(Cream), Clothes.Boots(Ink, Leather), Clothes.Bandolier(DarkWood), Clothes.Belt(Ink),
                Armour.Pauldrons(Crimson, Gold))
            .Hold(Carry.Blade, Blades.Scimitar(Silver)).Moves(Gait.Lumber))
        .Health(28).Speed(4.8f).Melee(damage: 3).Blocks().Voice(Voices.Growl(125, 0.6f));

    /// <summary>
    /// The axe has one bit because Axe is called without its doubled flag. The shield in the second
    /// Hold argument is for show as far as this chain goes; Blocks has to be called as well.
    /// </summary>
    private static FighterRecipe Viking => Enemy("VikingPrefab", new Humanoid(2.1f, Physique.Stocky, Complexion.Pale)
            .Wear(Faces.Furious, Faces.Beard(Amber), Helmets.Horned(Steel))
            .Wear(Clothes.Tee(Forest), Clothes.Trousers(Brown), Clothes.Boots(Leather, Cream), Clothes.Belt(DarkWood))
            .Wear(f => f.Torso.Metal(Gold).Stud(f.Front(0, 30), 6, 6, 3))
            .Hold(Carry.Blade, Blades.Axe(), Gear.RoundShield(Red, Iron))
            .Moves(Gait.Lumber))
        .Health(35).Speed(4.5f).Melee(damage: 4).Blocks().Voice(Voices.Shout(100, "oa"));

    /// <summary>
    /// White stands where most recipes pass a Complexion, so it is the skin colour itself. Both
    /// runs its callback once per foot to put a red toe cap on each shoe. The laugh begins its four
    /// notes at 325, about 307, 289 and 270 Hz, 0.12 seconds apart.
    /// </summary>
    private static FighterRecipe Clown =>
        Enemy("ClownPrefab", new Humanoid(1.9f, Physique.Round with { Legs = 1, Chest = 0.95f, Belly = 1.5f }, White)
            .Wear(Faces.Eyes(Blue, 22), Faces.Brows(Purple, 26, 1, 46), Faces.Nose(2, Red), Faces.Fangs(1.1f), Hair.Curls(Lime))
            .Wear(Clothes.Shirt(Yellow, Red), Clothes.Trousers(Purple), Clothes.Braces(Red), Clothes.Gloves(White), Clothes.Collar(Cyan, 8),
                Clothes.Buttons(Blue))
            .Wear(f => f.Both(side => f.Foot(side).Paint(Red, 0.7f).Dome(new(0, -11, 24), new(14, 17, 22), sides: 10)))
            .Hold(Carry.Launcher, Firearms.Launcher(Magenta, Yellow)).Moves(Gait.Waddle))
        .Health(22).Speed(4.6f).Melee(damage: 2).Rocket(damage: 4).Voice(Voices.Laugh(260, "a", 0.12f));

    /// <summary>
    /// One wing outline is drawn and Mirrored gives the other, so edit the points for one side
    /// only. The staff is shortened from 88 to 70, which also brings its muzzle down to 82. At 620
    /// Hz the voice is past the point where Bulk reaches its floor of 0.7.
    /// </summary>
    private static FighterRecipe Imp => Enemy("ImpPrefab", new Humanoid(0.7f, Physique.Tot, Red)
            .Wear(Faces.Eyes(Amber, 25), Faces.Brows(Ink, 28), Faces.Fangs(0.9f), Faces.Horns(Cream, 0.7f), Clothes.Shorts(Ink),
                Clothes.Shoes(Ink), Gear.Tail(Red, Yellow))
            .Wear(f => Clothes.Streaming(f).Paint(Maroon)
                .Mirrored(m => m.Extrude([default, new(26, 26), new(62, 16), new(46, 2), new(44, -16), new(26, -8), new(14, -22)], 2.5f,
                    at: new(6, 34, -20), turn: new(0, 22, 0))))
            .Hold(Carry.Staff, Blades.Staff(Ink, m => m.Metal(Gold).Spike(default, new(0, 36, 0), 4)
                .Mirrored(r => r.Horn(default, new(14, 8, 0), new(15, 32, 0), 4)), 70))
            .Moves(Gait.Skip))
        .Health(6).Speed(7).Heft(0.7f).Melee(damage: 1, delay: 0.5f).Voice(Voices.Laugh(620, "i", 0.08f));

    /// <summary>
    /// The sack hangs behind the torso, since negative z is the back. Its neck starts at y 50,
    /// inside the ellipsoid that reaches up to 55, so no gap shows, and the dark rock closes the
    /// neck at the same point where the cone starts. The slow gap of 0.26 makes the laugh last
    /// about one second.
    /// </summary>
    private static FighterRecipe BadSanta =>
        Enemy("BadSantaPrefab", new Humanoid(2.05f, Physique.Round with { Belly = 2.05f }, Complexion.Fair)
            .Wear(Faces.Shades, Faces.Nose(1.5f, Coral), Faces.Gritted, Faces.Beard(Silver, 85), Faces.Moustache(White, 20),
                Hats.Stocking(Crimson, Silver))
            .Wear(Clothes.Shirt(Crimson, Silver), Clothes.Trousers(Maroon), Clothes.Boots(Ink, Silver), Clothes.Gloves(Ink),
                Clothes.Belt(Ink), Clothes.Skirt(Crimson, 12, Silver, 3))
            .Wear(f => f.Torso.Paint(Khaki).Ellipsoid(new(0, 30, -36), new(26, 25, 22)).Cone(new(4, 62, -38), new(0, 50, -36), 13, 7, 7)
                .Paint(Ink).Rock(new(4, 62, -38), new(11, 6, 11)))
            .Hold(Carry.Gun, Firearms.Rotary(Forest)).Moves(Gait.Lumber))
        .Health(50).Speed(3.6f).Heft(1.25f).Melee(damage: 3).MachineGun(damage: 0.7f, bullets: 6).Voice(Voices.Laugh(92, "o", 0.26f));

    /// <summary>
    /// SawsWith names Rhythm.Spinner, the same moving part that Drill hangs its auger on. Keep the
    /// two in step if either is changed.
    /// </summary>
    private static FighterRecipe Driller =>
        Enemy("DrillerPrefab", new Humanoid(1.5f, Physique.Stocky with { Legs = 0.65f, Head = 1.1f }, Brown)
            .Wear(Helmets.HardHat(Yellow), Faces.Goggles(Sky), BeastParts.Snout(Tan, 62, 36, Pink), Clothes.Vest(Orange),
                Clothes.Trousers(Denim), Clothes.Boots(Ink), Clothes.Gloves(Pink))
            .Wear(Clothes.Braces(Silver), f => f.Band(Silver, 14, 19, 0.8f))
            .Hold(Carry.TwinGuns, Drill(Yellow, 1.1f)).Moves(Gait.Waddle))
        .Health(22).Speed(5).Melee(damage: 2.5f, delay: 0.8f).SawsWith(Rhythm.Spinner).Voice(Voices.Motor(240, 38));

    /// <summary>
    /// A rolling vehicle drawn in absolute coordinates with the ground at y 0. The barrel lies
    /// along z at height 70, and the two dark hoops have radius 43 against its 42, so they stand
    /// just proud of it.
    /// </summary>
    private static FighterRecipe BigDriller => Enemy("DrillerBigPrefab", new Creature(Locomotion.Roll, 2.1f, a =>
        {
            a.Body(62).Paint(Orange, 0.5f).Cylinder(new(0, 70, -62), new(0, 70, 34), 42, 9, 14).Paint(Ink).Puck(new(0, 70, 4), 43, 8, 14)
                .Puck(new(0, 70, -44), 43, 8, 14)
                .Paint(Yellow, 0.5f).Taper(new(0, 124, -8), new(58, 38, 54), new(0.85f, 0.8f), bevel: 7)
                .Paint(Ink, 0.8f).Box(new(0, 127, 15), new(48, 22, 8), 3)
                .Glow(Red, 1.4f).Dome(new(0, 143, -8), new(8, 11, 8), sides: 8)
                .Mirrored(m => m.Metal(Steel).Tube([new(26, 96, -48), new(30, 140, -50), new(32, 156, -62)], 5.5f, sides: 6)
                    .Paint(Yellow, 0.5f).Box(new(50, 58, -14), new(26, 6, 116), 2));
            // The pivot and the drawing share the point (0, 127, 19), on the front of the dark
            // visor box, so the eyes move about their own middle. Move both together.
            a.Moving(Rhythm.Eyes, new(0, 127, 19)).Glow(NeonCyan, 1.4f)
                .Mirrored(m => m.Extrude([new(3, -5), new(19, -5), new(20, 7), new(3, 1)], 3, at: new(0, 127, 19)));
            a.On(Organs.Body);
            // The auger starts at z 34, where the barrel ends, and is 100 long, so its tip is at
            // 134. The pivot has the same x and y as the barrel, which makes it spin in place
            // without wobbling. Pop undoes the Push.
            Auger(a.Moving(Rhythm.Spinner, new(0, 70, 110)).Push(at: new(0, 70, 34)), 39, 100).Pop();
            // Two axles, front and rear. The hub height of 27 equals the first size given to
            // Wheel, which rests the wheels on the ground; change both together.
            foreach (var z in (float[])[16, -44])
                a.Wheels(new(50, 27, z), m => Wheel(m, 27, 22, Rubber, Yellow));
        }))
        .Health(140).Speed(4.2f).Heft(3).Melee(damage: 7, delay: 1.5f, reach: 2).SawsWith(Rhythm.Spinner).BlowsUpAtDeath()
        .Voice(Voices.Motor(48, 16))
        .Locked(LockReasonType.Reward);

    /// <summary>
    /// The carrot nose runs forward along z from 90 to 170. Around repeats one slanted spike five
    /// times about the head, and a taller upright one fills the middle of the crown. The chime
    /// strikes three times, 0.13 seconds apart.
    /// </summary>
    private static FighterRecipe IceGolem =>
        Enemy("NiceGolemIcePrefab", new Humanoid(3.1f, Physique.Brute with { Head = 0.95f, Legs = 0.7f, Belly = 1.6f, Hunch = 6 }, Snow)
            .Wear(Bodies.Boulders(Ice, Sky, gloss: 0.9f), Bodies.Spines(Cyan, 36, 0.35f), Clothes.Scarf(Red), Faces.Eyes(Blue, 20),
                Faces.Brows(Sky, -12, 1.4f), Faces.Smile, Faces.Blush)
            .Wear(f => f.Head.Paint(Orange).Cone(new(0, -10, 90), new(0, -16, 170), 16, sides: 7)
                .Paint(Cyan, 0.9f, 0.3f).Faceted().Around(5, m => m.Spike(new(0, 70, 36), new(0, 160, 66), 26))
                .Spike(new(0, 80, 0), new(0, 200, 0), 30))
            .Wear(f => f.Both(side => f.Shoulder(side).Paint(Snow).Dome(new(2, 8, 0), new(13, 8, 12), sides: 8)))
            .Hold(Carry.Heavy).Moves(Gait.Waddle))
        .Health(95).Speed(3.2f).Heft(2.5f).Melee(damage: 5.5f, delay: 1.6f).EnergyBall(Ice, damage: 3.5f, size: 1.8f)
        .Voice(Voices.Chime(2300, 3, 0.13f));

    /// <summary>
    /// Returns a callback that draws when the figure is built, so housing and size are captured
    /// from the recipe. Size scales the radii and the auger's length, but not the housing, which
    /// stays 30 long.
    /// </summary>
    private static Action<Figure> Drill(Colour housing, float size) => f =>
    {
        f.Grip().Paint(housing, 0.5f).Cylinder(new(0, 0, -16), new(0, 0, 14), 15 * size, 4, 10);
        // The cone starts where the housing ends, at z 14; at size 1.1 it has radius 15.4 and
        // length 61.6. Auger's thread uses 25 points whose distance from the axis shrinks by 1 - i
        // / 26, the same slope as the cone, so it hugs the surface. The last point, i = 24, lies
        // at 12/13 of the length, just short of the tip. Auger leaves the pushed frame open, hence
        // the Pop here.
        Auger(f.Moving(Rhythm.Spinner, new(0, 0, 50)).Push(at: new(0, 0, 14)), 14 * size, 56 * size).Pop();
    };

    /// <summary>A cone along z with a thread wound round it.</summary>
    private static MeshBuilder Auger(MeshBuilder m, float radius, float length) => m.Metal(Silver)
        .Cone(default, new(0, 0, length), radius, sides: 10)
        .Metal(Iron).Tube([.. Enumerable.Range(0, 25).Select(i =>
            new Vector3(Rhythm.Cos(i / 8f), Rhythm.Sin(i / 8f), 0) * radius * (1 - i / 26f) + new Vector3(0, 0, length * i / 26))],
                radius * 0.16f, radius * 0.05f, 4);
}
