/*
 * Describes the fighters made through Ally, as chains that first model the figure and then give it
 * numbers, attacks and traits. The properties are expression-bodied, so each read makes a new
 * FighterRecipe with its own template cache; code that wants one shared template must keep hold of
 * one recipe. Health, Speed and Heft only store values for Build, so their place in the chain
 * doesn't matter, whereas Blocks, Flashes, Voice and the like queue steps that run in call order
 * once root and model exist.
 */
using static Wendlow.Games.Zentrova.Content.Palette;
using static Wendlow.Games.Zentrova.Content.BeastParts;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Roster
{
    /// <summary>
    /// Health stores 24 in place of the recipe's initial 100. Speed is handed to model.Build as
    /// well as to moveSpeed, so a change here reaches the model too.
    /// </summary>
    private static FighterRecipe Soldier => Ally("SoldierPrefab", new Humanoid(1.9f, Physique.Standard, Complexion.Fair)
            .Wear(Faces.Eyes(Blue, 20), Faces.Brows(DarkWood, 12), Faces.Nose(), Faces.Smirk, Helmets.Pot(Olive))
            .Wear(Clothes.Shirt(Khaki), Clothes.Trousers(Olive), Clothes.Boots(Brown), Armour.Webbing(Olive), Gear.Backpack(Olive))
            .Hold(Carry.Gun, Firearms.Rifle(Wood)))
        .Health(24).Speed(5).Melee(damage: 2).MachineGun(damage: 1).Voice(Voices.Shout(150, "oa"));

    /// <summary>
    /// The body comes without a head because the great helm takes its place; remove one call and
    /// the other must go too. The shield belongs to the model, while Blocks sets HasDefense on the
    /// FightObject, so the two are kept in step by hand.
    /// </summary>
    private static FighterRecipe Knight => Ally("KnightPrefab", new Humanoid(2.1f, Physique.Hero, Iron)
            .Wear(Bodies.Without(BodyParts.Head), Helmets.Great(Blue), Armour.Plate(Steel, Gold), Clothes.Cape(Blue),
                Clothes.Skirt(Blue, 18, Gold, 5), Clothes.Belt(Leather))
            .Hold(Carry.Blade, Blades.Sword, Gear.KiteShield(Blue, Gold)).Moves(Gait.March))
        .Health(45).Speed(4.6f).Melee(damage: 4.5f).Blocks().Voice(Voices.Shout(120, "ua"));

    /// <summary>
    /// Dodges calls Jetpack itself, so no separate call is needed. The flames go to the model's jet
    /// sockets, or to a single jet 0.3 above the model's origin if it has none.
    /// </summary>
    private static FighterRecipe RocketPilot =>
        Ally("RocketPilotPrefab", new Humanoid(1.8f, Physique.Lean with { Head = 1 }, Complexion.Brown)
            .Wear(Faces.Sweet(Green), Helmets.Flying(White, Red), Faces.Goggles(Sky, y: 62, proud: 10), Clothes.Scarf(Yellow))
            .Wear(Clothes.Shirt(Orange, White), Clothes.Trousers(Orange), Clothes.Boots(White), Clothes.Gloves(White),
                Clothes.Belt(Charcoal, Silver), Gear.Jetpack(Silver, Red))
            .Hold(Carry.Launcher, Firearms.Launcher(Navy, Red)))
        .Health(20).Speed(3.6f).Melee(damage: 1.5f).Rocket(damage: 6).Dodges().Voice(Voices.Shout(300, "iiao"));

    /// <summary>
    /// The red and blue domes on the model and the lamps from Flashes are separate objects that
    /// must agree on sides: m.Side &gt; 0 paints red, and Flashes puts red at the given x of 0.3
    /// and blue at -0.3.
    /// </summary>
    private static FighterRecipe Constable =>
        Ally("ConstablePrefab", new Humanoid(1.95f, Physique.Hero with { Head = 0.95f, Belly = 1.1f }, Complexion.Deep)
            .Wear(Faces.Eyes(DarkWood, 20), Faces.Brows(Ink, 8), Faces.Nose(1.2f), Faces.Moustache(Ink, 10), Faces.Smirk, Hats.Peaked(Navy))
            .Wear(Clothes.Tee(Sky), Clothes.Trousers(Navy), Clothes.Shoes(Ink), Clothes.Belt(Ink), Clothes.Tie(Navy))
            .Wear(f => f.Torso.Metal(Gold).Extrude(Outlines.Star(5, 5.5f, 3), 3, at: f.Front(14, 31), turn: new(-10, 25, 0))
                .Mirrored(m => m.Paint(m.Side > 0 ? Red : Blue, 0.8f, 0.3f).Dome(new(24, 42, 0), new(5, 9, 6), sides: 8)))
            .Hold(Carry.Gun, Firearms.Pistol(Yellow)))
        .Health(26).Speed(5.2f).Melee(damage: 2).MachineGun(damage: 1.6f, bullets: 2, delay: 1.4f)
        .Flashes(Limbs.Chest, new(0.3f, 0.53f, 0), radius: 0.1f).Voice(Voices.Beeps("A5 E5 A5 E5", 0.2f));

    /// <summary>
    /// The shirt's stripes start at 4, 16 and 28 and are 5 high, which leaves gaps of 7.
    /// Heft(1.25f) makes the mass 70 * 1.25 = 87.5. SawsWith finds the blade by the name
    /// Rhythm.Spinner, so it must match the name given to the moving part in Hold.
    /// </summary>
    private static FighterRecipe Lumberjack =>
        Ally("LumberjackPrefab", new Humanoid(2.3f, Physique.Brute with { Chest = 1.5f, Legs = 1, Head = 0.85f, Hunch = 4, Hands = 1.5f },
            Complexion.Fair)
            .Wear(Faces.Cheery, Faces.Beard(Rust, 70), Clothes.Tee(Red), Clothes.Trousers(Denim), Clothes.Boots(Brown), Clothes.Braces(Tan),
                Clothes.Gloves(Amber))
            .Wear(Hats.Cap(Forest, Amber))
            .Wear(f => Array.ForEach<float>([4, 16, 28], y => f.Band(Maroon, y, y + 5, 0.4f)))
            .Hold(Carry.Blade, f =>
            {
                // The shaft ends at 44, inside the orange housing centred on 52, so no gap shows
                // between them.
                f.Grip().Metal(Gunmetal).Rod(new(0, -14, 0), new(0, 44, 0), 3).Paint(Orange, 0.5f).Box(new(0, 52, 0), new(11, 26, 18), 3);
                // The pivot and the centre of the star are both at height 68, so the blade turns
                // about its own middle; move one without the other and it would swing round in a
                // circle.
                f.Moving(Rhythm.Spinner, new(0, 68, 0), new(0, 90, 0))
                    .Metal(Silver).Profile(Outlines.Star(12, 29, 22), 2, at: new(0, 68, 0));
            }).Moves(Gait.Lumber))
        .Health(52).Speed(4.4f).Heft(1.25f).Melee(damage: 6, delay: 1.3f, reach: 1.8f).SawsWith(Rhythm.Spinner)
        .Voice(Voices.Motor(130, 26));

    /// <summary>
    /// Locked with any reason but Reward stores the reason and leaves isReward false, so this
    /// fighter is locked without counting as a reward.
    /// </summary>
    private static FighterRecipe Sheriff => Ally("SheriffPrefab", new Humanoid(1.85f, Physique.Slight with { Legs = 1.35f }, Complexion.Tan)
            .Wear(Faces.Eyes(Green, 22), Faces.Brows(Rust, 14, 0.7f), Faces.Nose(0.7f), Faces.Smirk, Faces.Blush, Hair.Bob(Rust, 110),
                Hats.Brimmed(Cream, Teal, 190))
            .Wear(Clothes.Shirt(Teal, Cream), Clothes.Trousers(Denim), Clothes.Boots(Leather), Clothes.Belt(Leather),
                Clothes.Collar(Red, 6), Clothes.Gloves(Leather))
            .Wear(f => f.Torso.Metal(Gold).Extrude(Outlines.Star(6, 8, 4.5f), 3, at: f.Front(-10, 28), turn: new(0, -20, 0)))
            .Hold(Carry.TwinGuns, Firearms.Pistols(Silver)))
        .Health(19).Speed(5.8f).Melee(damage: 1.5f).MachineGun(damage: 1, bullets: 3).Voice(Voices.Shout(280, "iiaa"))
        .Locked(LockReasonType.YoutubeSubscribe);

    /// <summary>
    /// The with expression changes a copy, so Physique.Hero keeps its own hands and legs for the
    /// other fighters. The gold buckle sits at height 2, the middle of a belt that runs from -4 to
    /// 8.
    /// </summary>
    private static FighterRecipe Boxer =>
        Ally("BoxerPrefab", new Humanoid(1.9f, Physique.Hero with { Hands = 2, Legs = 1 }, Complexion.Brown)
            .Wear(Faces.Eyes(DarkWood, 20), Faces.Brows(Ink, 20), Faces.Nose(1.3f), Faces.Gritted, Hair.Spiky(Red))
            .Wear(Clothes.Shorts(Blue, White), Clothes.Boots(White, Blue), Clothes.Gloves(Red), Armour.Bracers(White))
            .Wear(f => f.Band(Ink, -4, 8, 2.4f).Metal(Gold).Stud(f.Front(0, 2, 1.5f), 11, 10, 4, 10))
            .Moves(Gait.Skip))
        .Health(32).Speed(6.6f).Melee(damage: 2.5f, delay: 0.5f).Blocks().Voice(Voices.Chime(780, 2, 0.2f));

    /// <summary>
    /// The helmet is drawn in head space in place of the omitted head, and the aerial's bead shares
    /// the rod's end point, (112, 150, -20), so move both together. Jetpack sets HasJetpack but not
    /// HasDodge, so unlike the rocket pilot this one isn't marked as a dodger. Locked(Reward) also
    /// sets isReward.
    /// </summary>
    private static FighterRecipe Astronaut =>
        Ally("AstronautPrefab", new Humanoid(1.95f, Physique.Stocky with { Head = 1.15f, Legs = 1, LegGirth = 1.35f }, White)
            .Wear(Bodies.Without(BodyParts.Head), Clothes.Shirt(White, Orange), Clothes.Boots(Silver, Orange), Clothes.Gloves(Silver),
                Clothes.Collar(Steel, 6), Gear.Jetpack(White, Orange))
            .Wear(f => f.Head.Paint(White, 0.6f).Sphere(default, 106, 14)
                .Metal(Orange).Torus(new(0, 0, 72), 76, 11, new(90, 0, 0), sides: 14)
                .Paint(Bronze, 1, 0.2f).Fade(Gold, -50, 50).Stud(new(0, 0, 72), 74, 74, 48, 14)
                .Glow(White).Stud(new(-30, 32, 104), 9, 16, 8, 6)
                .Metal(Steel).Rod(new(98, 10, -10), new(112, 150, -20), 5).Glow(Red).Bead(new(112, 150, -20), 12))
            .Wear(f => f.Torso.Metal(Steel).Box(f.Front(0, 22), new(24, 16, 8), 2).Glow(Red)
                .Stud(f.Front(0, 22, 4) - Vector3.Right * 6, 3, 3, 2).Glow(Lime).Stud(f.Front(0, 22, 4) + Vector3.Right * 6, 3, 3, 2))
            .Hold(Carry.Launcher, Firearms.ArmCannon(Silver, NeonCyan)).Moves(Gait.Skip))
        .Health(28).Speed(3.6f).Melee(damage: 2).EnergyBall(NeonCyan, damage: 5).Jetpack().Voice(Voices.Beeps("E6 - - D6", 0.1f))
        .Locked(LockReasonType.Reward);

    /// <summary>
    /// Build never makes the capsule narrower than a radius of 0.38 or lower than twice its radius,
    /// 0.76. A model that measures only 0.62 therefore gets a collider taller than itself.
    /// </summary>
    private static FighterRecipe Gnome => Ally("GnomePrefab", new Humanoid(0.62f, Physique.Tot with { Belly = 1.3f }, Complexion.Fair)
            .Wear(Faces.Eyes(Blue, 19), Faces.Brows(White, -6, 1.4f), Faces.Nose(1.9f), Faces.Beard(White, 70), Faces.Blush,
                Hats.Pointed(Red))
            .Wear(Clothes.Shirt(Green), Clothes.Trousers(Brown), Clothes.Boots(Ink), Clothes.Belt(Ink))
            .Hold(Carry.Blade, Blades.Axe(doubled: true), Gear.RoundShield(Wood, Iron)).Moves(Gait.Waddle))
        .Health(14).Speed(5.5f).Melee(damage: 2.5f, delay: 0.7f).Blocks().Voice(Voices.Chatter(480, "o", "i", "o"))
        .MarkedNew();

    /// <summary>
    /// A Creature is drawn by the callback instead of being dressed with Wear and Hold. Forward is
    /// positive z: the skull lies at 36 and the tail starts at -42.
    /// </summary>
    private static FighterRecipe Dog => Ally("GoodDogPrefab", new Creature(Locomotion.Trot, 0.95f, a =>
        {
            // The paint set last applies to the shapes after it, so the order of the calls decides
            // the colours: cream fading to white for the trunk, green for the collar, gold for the
            // tag.
            a.Body(48).Paint(Cream).Fade(White, 34, 56).Capsule(new(0, 52, 18), new(0, 50, -26), 24, 20, sides: 12)
                .Paint(Green).Torus(new(0, 64, 34), 18, 4.5f, new(50, 0, 0), sides: 12).Loft([new(70, 25, 22, -4), new(78, 14, 20, -4)], 8)
                .Metal(Gold).Stud(new(0, 45, 48), 5, 5, 3);
            // From here the coordinates are relative to the skull, which is why the head itself is
            // a sphere at default. The ears and the patch over one eye are measured from that
            // centre.
            a.Skull(new(0, 68, 36), new(0, 14, 10), new(25)).Paint(White).Sphere(default, 100, 14)
                .Paint(Copper).Ellipsoid(new(30, 30, 34), new(62, 62, 62), sides: 10)
                .Paint(Copper).Mirrored(m => m.Ellipsoid(new(100, 6, -4), new(20, 72, 42), new(0, 0, 16), 8));
            a.Wear(Snout(Cream, 70, 46), Faces.Eyes(Brown, 24, y: 30, pupil: 0.75f), Faces.Brows(Brown, -14, 0.9f, 58));
            // Forelegs: they start at height 44 and z 22, within the trunk, so that the joint is
            // hidden.
            Paws(a, new(16, 44, 22), 10, White, Tan);
            // The hind pair is thicker, 12 against 10, and takes the copper of the ears and tail.
            Paws(a, new(15, 44, -28), 12, Copper, Tan);
            // The bead's offset counts from the last point but one: 74 + 21 = 95, just past the
            // tip at 94. If the last stretch of the tail changes, the bead must follow.
            a.Tail(Copper, 6, 4, new(0, 58, -42), new(0, 74, -56), new(0, 94, -56)).Paint(Cream).Bead(new(0, 21, 0), 6);
        }))
        .Health(16).Speed(8.5f).Melee(damage: 2, delay: 0.6f).Voice(Voices.Laugh(290, "au", 0.22f));
}
