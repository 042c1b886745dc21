/*
 * Seven enemies, written as recipes that differ mostly in what they wear and hold. The props are
 * drawn inline in callbacks that run when the figure is built: Grip gives the right hand unless a
 * limb is named, while Torso, Head and Hand give builders for those parts. Any frame opened with
 * Push or OnFace is closed with Pop in the same chain, so later drawing on that part is not
 * displaced. The properties are rebuilt on every read, and All holds the cached copies.
 */
using static Wendlow.Games.Zentrova.Content.Palette;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Roster
{
    /// <summary>
    /// The weapon is a giant pencil built from pieces that meet end to end. Hoop is centred on its
    /// height, so the yellow shaft at 30 with height 76 spans -8 to 68, where the wood cone begins;
    /// the lead runs from 88 to 98. The metal ring fills -16 to -8 and the rubber -26 to -16.
    /// Change one length and its neighbours must shift. Faceted is switched off again after the
    /// shaft.
    /// </summary>
    private static FighterRecipe Schoolgirl =>
        Enemy("AnimeGirlPrefab", new Humanoid(1.6f, Physique.Slight with { Head = 1.2f }, Complexion.Pale)
            .Wear(Faces.Sweet(Amber), Hair.Pigtails(Violet, Yellow), Clothes.Shirt(Cream, Navy), Clothes.Skirt(Navy, 34, White),
                Clothes.Shoes(Brown, White))
            .Wear(Clothes.BowTie(Red), Clothes.Buttons(Navy, 2), Gear.Backpack(Yellow))
            .Hold(Carry.Blade, f => f.Grip().Paint(Yellow, 0.4f).Faceted().Hoop(30, 8, 76, 6).Faceted(false)
                .Paint(Sand).Cone(new(0, 68, 0), new(0, 88, 0), 8, 2.6f, 6).Paint(Ink).Cone(new(0, 88, 0), new(0, 98, 0), 2.6f, sides: 6)
                .Metal(Silver).Hoop(-12, 8.2f, 8, 8).Paint(Pink).Hoop(-21, 7.6f, 10, 8))
            .Moves(Gait.Skip))
        .Health(14).Speed(6).Melee(damage: 3.5f, delay: 1.3f).Voice(Voices.Laugh(430, "i", 0.1f));

    /// <summary>
    /// A flat strip and a slanting beam from one end of it make the 7 on the vest. The ball is a
    /// sphere of radius 19, and its three seams are rings of radius 18.4 and thickness 1, so they
    /// stand out by 0.4. With no Moves call, the model keeps its default gait.
    /// </summary>
    private static FighterRecipe BasketballPlayer =>
        Enemy("BasketballPlayerPrefab", new Humanoid(2.55f, Physique.Lanky with { Hands = 1.25f }, Complexion.Tan)
            .Wear(Faces.Eyes(DarkWood), Faces.Brows(Rust, 12), Faces.Nose(), Faces.Smirk, Hair.Curls(Rust), Hats.Headband(White))
            .Wear(Clothes.Vest(Green), Clothes.Shorts(Green, White), Clothes.Boots(White, Red), Armour.Bracers(White),
                Clothes.Collar(White, 2.5f))
            .Wear(f => f.Torso.Paint(White).Strip(f.Front(0, 32), new(15, 4, 2)).Beam(f.Front(-5.5f, 32), f.Front(2, 14, 0.5f), 4.4f, 2, 0))
            .Hold(Carry.Fists, f => f.Grip().Push(at: new(0, 6, 20)).Paint(Orange).Sphere(default, 19)
                .Paint(Ink).Torus(default, 18.4f, 1, sides: 12).Torus(default, 18.4f, 1, new(90, 0, 0), sides: 12)
                .Torus(default, 18.4f, 1, new(0, 0, 90), sides: 12).Pop()))
        .Health(24).Speed(7.5f).Melee(damage: 2.5f, reach: 2).Voice(Voices.Drum(95, "x..x..x.xx"));

    /// <summary>
    /// The star sits at height 26, the middle of the white band from 22 to 30. Each pompom is a
    /// rock with twelve spikes, two for each of the six turns of Around, in a tilted frame that Pop
    /// closes. The four syllables start at 360, 439, 360 and 439 Hz, 0.17 seconds apart.
    /// </summary>
    private static FighterRecipe Cheerleader => Enemy("ChearleaderGirlPrefab", new Humanoid(1.72f, Physique.Slight, Complexion.Deep)
            .Wear(Faces.Sweet(Brown), Hair.Ponytail(Ink, Red), Clothes.Tee(Red, White), Clothes.Skirt(Red, 31, White, 15),
                Clothes.Shoes(White, White))
            .Wear(f => f.Band(White, 22, 30, 0.8f).Paint(Yellow).Extrude(Outlines.Star(5, 10, 4.5f), 4, at: f.Front(0, 26)))
            .Hold(Carry.Fists, f => f.Both(side => f.Hand(side).Paint(Yellow, 0.5f).Rock(new(0, -8, 0), new(22), side, 8)
                .Paint(White).Push(new(0, -8, 0), new(30, 0, 20))
                .Around(6, m => m.Spike(default, new(0, 15, 27), 11).Spike(default, new(14, -17, 22), 11)).Pop()))
            .Moves(Gait.Skip))
        .Health(13).Speed(7).Heft(0.7f).Melee(damage: 1.5f, delay: 0.55f).Voice(Voices.Chatter(360, "o", "ai", "o", "ei"));

    /// <summary>
    /// The launcher is a rolled diploma, so the shape is drawn here rather than taken from
    /// Firearms. That means the callback must set the muzzle itself.
    /// </summary>
    private static FighterRecipe Graduate => Enemy("GraduatePrefab", new Humanoid(1.9f, Physique.Standard, Complexion.Fair)
            .Wear(Faces.Cheery, Hair.Short(Amber), Hats.Mortarboard, Clothes.Robe(Maroon, Gold, 50), Clothes.Shoes(Ink, Charcoal))
            .Hold(Carry.Launcher, f =>
            {
                // Puck grows forward along z from its point: the cream roll fills -28 to 58 and
                // the thinner tan core -29 to 59, so it shows by 1 at both ends. The red ribbon
                // fills 22 to 30, and its mirrored bow sits at 26, the middle.
                f.Grip().Paint(Cream).Puck(new(0, 14, -28), 10, 86, 10).Paint(Tan).Puck(new(0, 14, -29), 6, 88, 8)
                    .Paint(Red).Puck(new(0, 14, 22), 10.8f, 8, 10).Mirrored(m => m.Cone(new(14, 32, 26), new(0, 24, 26), 6, 2, 5));
                // On the axis of the roll and 1 past the front of the core, so a rocket starts
                // clear of the paper.
                f.Muzzle(new(0, 14, 60));
            }))
        .Health(18).Speed(4.6f).Melee(damage: 2).Rocket(damage: 5).Voice(Voices.Shout(175, "uuei"));

    /// <summary>
    /// The left hand's doughnut goes in through Wear, with Limbs.Left, because Hold is used for the
    /// club in the right. The pink ring lies 2 further forward and is a little thinner than the tan
    /// one, so it shows as icing on the front and the dough shows behind.
    /// </summary>
    private static FighterRecipe Guard => Enemy("GuardPrefab", new Humanoid(1.95f, Physique.Round, Complexion.Fair)
            .Wear(Faces.Shades, Faces.Nose(1.4f), Faces.Moustache(Grey), Faces.Frown, Hats.Peaked(Charcoal))
            .Wear(Clothes.Tee(Silver), Clothes.Trousers(Charcoal), Clothes.Shoes(Ink), Clothes.Belt(Ink, Silver), Clothes.Tie(Charcoal))
            .Wear(f => f.Torso.Metal(Gold).Extrude(Outlines.Star(6, 5, 3), 3, at: f.Front(14, 31), turn: new(-10, 25, 0)))
            .Wear(f => f.Grip(Limbs.Left).Paint(Tan).Torus(new(0, 12, 6), 9, 5, new(90, 0, 0), sides: 10)
                .Paint(Pink).Torus(new(0, 12, 8), 9, 4.4f, new(90, 0, 0), sides: 10))
            .Hold(Carry.Blade, Blades.Club(Ink, 4, 52)).Moves(Gait.Waddle))
        .Health(40).Speed(3.8f).Melee(damage: 3.5f).Blocks().Voice(Voices.Shout(118, "ei"));

    /// <summary>
    /// The chest letter is an H: a crossbar plus one upright at x 3.4 that is mirrored inside the
    /// pushed frame, so it repeats about the badge and not about the body. The plaster on the head
    /// is two crossed strips with depths of 9 and 8; the difference keeps their faces from
    /// flickering where they overlap.
    /// </summary>
    private static FighterRecipe Bully =>
        Enemy("HectorPrefab", new Humanoid(2.2f, Physique.Brute with { Chest = 1.5f, Head = 0.9f, Hunch = 8 }, Complexion.Fair)
            .Wear(Faces.Furious, Hair.Quiff(Orange), Clothes.Shirt(Cream, Blue), Clothes.Vest(Blue), Clothes.Trousers(Denim),
                Clothes.Shoes(Red))
            .Wear(Clothes.Buttons(White), Clothes.Collar(Cream, 4), f => f.Band(Cream, -6, 1))
            .Wear(f => f.Torso.Paint(Yellow).Push(f.Front(-12, 29), new(0, -22, 0))
                .Strip(default, new(8, 2, 2.5f)).Mirrored(m => m.Strip(new(3.4f, 0, 0), new(2.4f, 10, 2.5f))).Pop())
            .Wear(f => f.Head.Paint(Cream).OnFace(58, -22, 30).Strip(default, new(36, 12, 9)).Strip(default, new(12, 36, 8)).Pop())
            .Hold(Carry.Fists).Moves(Gait.Lumber))
        .Health(48).Speed(4.6f).Melee(damage: 4.5f, delay: 1.2f).Voice(Voices.Laugh(120, "u", 0.18f));

    /// <summary>
    /// The cap's rod ends at y 156, which is also the pivot of the propeller, and each blade
    /// reaches 2 past the centre so that the pair joins. The turn of -90 tips the spin axis
    /// upright, as a spinner otherwise turns about z like the drills. Gear.Jetpack draws the pack,
    /// while the Jetpack call on the recipe grants the ability; both are needed.
    /// </summary>
    private static FighterRecipe Nerd =>
        Enemy("NerdPrefab", new Humanoid(1.45f, Physique.Slight with { Legs = 0.9f, Head = 1.35f, Hunch = 10 }, Complexion.Pale)
            .Wear(Faces.Eyes(Green, 24), Faces.Glasses(Ink, 33), Faces.Nose(0.9f), Faces.Gape, Hair.Fringe(Brown), Clothes.BowTie(Purple),
                Clothes.Braces(Red))
            .Wear(Clothes.Tee(Mint), Clothes.Shorts(Brown), Clothes.Shoes(DarkWood, White), Gear.Jetpack(Green, Red))
            .Wear(f => f.Head.Paint(Blue).Dome(new(0, 84, -6), new(66, 42, 66)).Metal(Steel).Rod(new(0, 120, -6), new(0, 156, -6), 5))
            .Wear(f => f.Moving(Rhythm.Spinner, new(0, 156, -6), new(-90, 0, 0)).Paint(Yellow)
                .Mirrored(m => m.Ellipsoid(new(42, 156, -6), new(44, 5, 15), sides: 6)))
            .Hold(Carry.Gun, Firearms.Rifle(Lime, Orange)).Moves(Gait.Waddle))
        .Health(9).Speed(3.6f).Heft(0.7f).Melee(damage: 1).MachineGun(damage: 0.6f).Jetpack().Voice(Voices.Laugh(290, "me", 0.12f));
}
