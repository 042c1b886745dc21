/*
 * Describes a group of fighters made through Enemy, from model to attacks and traits, mostly
 * humanoids and one flying creature. Nothing is kept between reads: a property returns a new
 * recipe each time, and its template is built only when Template is first read. Several names here
 * are also keys in Captions, which gives the menu its wording, so renaming a template without
 * changing its key there loses the caption. Traits work on the finished root and model, and some
 * rely on parts that Build has already added.
 */
using static Wendlow.Games.Zentrova.Content.BeastParts;
using static Wendlow.Games.Zentrova.Content.Palette;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Roster
{
    /// <summary>
    /// Blocks is queued through Tune and sets HasDefense after Build has created the FightObject,
    /// so it also holds for a fighter that supplies its own kind through As.
    /// </summary>
    private static FighterRecipe Samurai => Enemy("SamuraiPrefab", new Humanoid(1.95f, Physique.Lean, Complexion.Tan)
            .Wear(Faces.Stern, Faces.Moustache(Ink), Helmets.Crested(Crimson, Gold))
            .Wear(Clothes.Shirt(Charcoal), Clothes.Trousers(Charcoal), Clothes.Boots(Ink), Armour.Lamellar(Crimson, Gold))
            .Hold(Carry.Blade, Blades.Katana()))
        .Health(24).Speed(5.5f).Melee(damage: 3).Blocks().Voice(Voices.Shout(135, "iea"));

    /// <summary>
    /// Both draws one fan in each hand, and Push and Pop confine the tilt of 50 degrees to it. The
    /// coral leaf is an arc of radius 46 from 25 to 155 degrees, closed at a point below the grip.
    /// The gold one is smaller but thicker, 3.5 against 2, so it shows on top of the coral.
    /// </summary>
    private static FighterRecipe FanDancer => Enemy("AsianGirlPrefab", new Humanoid(1.7f, Physique.Slight, Complexion.Pale)
            .Wear(Faces.Sweet(DarkWood), Hair.Buns(Ink, Coral), Clothes.Robe(Teal, Gold, 40), Clothes.Sash(Coral),
                Clothes.Shoes(Ink, White))
            .Hold(Carry.Fists, f => f.Both(side => f.Grip(side).Push(default, new(50, 0, 0))
                .Paint(Coral).Profile([new(0, -4), .. Outlines.Arc(default, 46, 25, 155, 7)], 2)
                .Metal(Gold).Profile([new(0, -5), .. Outlines.Arc(default, 20, 22, 158, 5)], 3.5f).Pop()))
            .Moves(Gait.Skip))
        .Health(14).Speed(7).Melee(damage: 1.5f, delay: 0.6f).Voice(Voices.Shout(330, "ia"));

    /// <summary>
    /// The lantern stands in for the omitted head, and the eyes and mouth are still worn on it. The
    /// upper roof starts at height 138, just under the lower one's top at 140, so the tiers overlap
    /// without a gap. Heft(1.5f) gives a mass of 105.
    /// </summary>
    private static FighterRecipe LanternRobot => Enemy("AsianRobotPrefab", new Humanoid(2.6f, Physique.Stocky, Red)
            .Wear(Bodies.Robot(Crimson, Gold), Bodies.Without(BodyParts.Head), Armour.Core(Mint), Clothes.Skirt(Forest, 16, Gold))
            .Wear(f => f.Head.Paint(Amber, glow: 0.7f).Sphere(default, 96, 12).Paint(Crimson).Hoop(-88, 58, 24)
                .Paint(Forest, 0.5f).Lathe([new(90, 62), new(170, 74), new(104, 98), new(58, 140)], turn: new(0, 30, 0), sides: 6)
                .Lathe([new(50, 138), new(112, 148), new(58, 170), new(10, 212)], turn: new(0, 30, 0), sides: 6)
                .Metal(Gold).Bead(new(0, 218, 0), 18).Mirrored(m => m.Paint(Red).Cone(new(158, 0, 0), new(158, 72, 0), 14, 3, 5)))
            .Wear(Faces.GlowingEyes(Red), Faces.Gritted)
            .Hold(Carry.Launcher, Firearms.ArmCannon(Gold, Flame)).Moves(Gait.March))
        .Health(55).Speed(3.6f).Heft(1.5f).Melee(damage: 4).Rocket(damage: 6).Voice(Voices.Chime(196, 1, 0));

    /// <summary>
    /// The head is a soup bowl turned from pairs of radius and height. Its last two points share
    /// height 76 and step inwards from 126 to 112, which makes a flat rim; the red ring of radius
    /// 120 lies over that rim. Broth, noodles and toppings are placed from about that height
    /// upwards, so a deeper or lower bowl means moving them as well.
    /// </summary>
    private static FighterRecipe NoodleCook => Enemy("DashiPrefab", new Humanoid(1.65f, Physique.Round with { Head = 1.25f }, Cream)
            .Wear(Bodies.Without(BodyParts.Head), Clothes.Shirt(White), Clothes.Trousers(Navy), Clothes.Shoes(Wood),
                Clothes.Skirt(Navy, 26, White, 4))
            .Wear(Clothes.Buttons(Navy), Clothes.Collar(Red), Faces.Eyes(DarkWood, 20), Faces.Brows(Navy, 24), Faces.Smile)
            .Wear(f => f.Head.Paint(White, 0.7f)
                .Lathe([new(52, -100), new(76, -62), new(96, -10), new(104, 50), new(126, 76), new(112, 76)], sides: 16)
                .Paint(Red, 0.7f).Torus(new(0, 76, 0), 120, 9).Paint(Amber, 0.6f).Hoop(74, 112, 8, 16)
                .Paint(Sand).Dome(new(0, 76, -10), new(72, 52, 68))
                .Mirrored(m => m.Tube([new(40, 110, 0), new(122, 98, 22), new(138, 10, 26)], 9, sides: 5, smooth: 3))
                .Paint(White).Stud(new(-44, 104, 58), 30, 36, 12).Paint(Orange).Stud(new(-44, 104, 66), 17, 19, 9)
                .Paint(Forest).Strip(new(56, 122, 20), new(56, 92, 6), new(0, 25, -18))
                .Paint(Crimson).Rod(new(0, 90, -20), new(-70, 250, -70), 7).Rod(new(16, 90, -20), new(-26, 260, -80), 7))
            .Hold(Carry.Blade, f => f.Grip().Metal(Steel).Rod(new(0, -12, 0), new(0, 58, 0), 2.6f)
                .Dome(new(0, 70, 4), new(17, 15, 17), new(-90, 0, 0)))
            .Moves(Gait.Waddle))
        .Health(26).Speed(4.2f).Melee(damage: 2.5f).Voice(Voices.Gurgle(260));

    /// <summary>
    /// The black nose sits at z 162, where the snout's cone ends, so the two move together. Dodges
    /// brings HasJetpack with it, and the flames use the model's jet sockets where it has any.
    /// OnFace opens a local space for the cheek stripes, and Pop closes it.
    /// </summary>
    private static FighterRecipe FoxMask => Enemy("FoxMaskPrefab", new Humanoid(1.75f, Physique.Lean with { Head = 1.05f }, White)
            .Wear(Hats.Hood(Navy), Faces.Ears(White, Red, 105, 14), Faces.GlowingEyes(Amber, 26, 17), Faces.Brows(Red, 38, 0.8f, 44))
            .Wear(f => f.Head.Paint(White, 0.5f).Cone(new(0, -26, 70), new(0, -34, 162), 44, 11, 8)
                .Paint(Ink, 0.7f).Bead(new(0, -31, 162), 14)
                .Paint(Red).Mirrored(m => m.OnFace(60, -26, 14).Strip(default, new(40, 7, 10)).Strip(new(0, -16, 0), new(32, 7, 10)).Pop()))
            .Wear(Clothes.Shirt(Navy, White), Clothes.Trousers(Navy), Clothes.Shoes(Ink, White), Clothes.Gloves(Ink), Clothes.Sash(Red),
                Clothes.Scarf(Red))
            .Wear(Gear.Tail(Orange, White, 13), Gear.HeelJets(Amber))
            .Hold(Carry.Fists, Blades.Claws(Silver, 34)).Moves(Gait.Sneak))
        .Health(15).Speed(6.2f).Melee(damage: 2, delay: 0.6f).Dodges().Voice(Voices.Screech(420, 3));

    /// <summary>
    /// Heft(3) makes the mass 210, so blasts throw it far less than a usual fighter of 70. Moss
    /// grows on both shoulders, but the sapling is drawn on the left one only; its blossom at
    /// height 34 covers the end of the trunk at 31.
    /// </summary>
    private static FighterRecipe Golem => Enemy("GolemPrefab", new Humanoid(3.8f, Physique.Brute, Stone)
            .Wear(Bodies.Boulders(Stone, Stone.Darker(0.25f)), Bodies.Without(BodyParts.Head), Faces.GlowingEyes(NeonGreen, proud: 6))
            .Wear(f => f.Head.Paint(Stone).Box(new(0, -4, 0), new(190, 190, 186), 44)
                .Paint(Stone.Darker(0.25f)).Box(new(0, 50, 84), new(190, 40, 56), 14)
                .Box(new(0, -72, 60), new(170, 62, 110), 20).Paint(Grass).Dome(new(0, 78, -6), new(98, 42, 96)))
            .Wear(f => f.Both(side => f.Shoulder(side).Paint(Grass).Dome(new(2, 9, 0), new(12, 7, 11.5f), sides: 8)))
            .Wear(f => f.Shoulder(Limbs.Left).Paint(DarkWood).Tube([new(2, 12, 0), new(7, 22, 0), new(3, 31, 0)], 2.2f, 1.2f, 5)
                .Paint(Pink).Rock(new(3, 34, 0), new(11, 6, 10), 1).Rock(new(11, 27, 2), new(6, 4, 6), 2))
            .Wear(f => f.Torso.Glow(NeonGreen, 1.2f).Torus(new(0, 28, 24), 7, 1.3f, new(90, 0, 0), sides: 8)
                .Stud(new(0, 28, 24), 2.6f, 2.6f, 2))
            .Hold(Carry.Heavy).Moves(Gait.Lumber))
        .Health(120).Speed(3).Heft(3).Melee(damage: 9, delay: 1.8f).Voice(Voices.Rumble(52));

    /// <summary>
    /// The plume starts at height 186, below the helmet's tip at 196, so its root is hidden in the
    /// metal. The callback given to Staff draws the head of the weapon around its own origin: the
    /// red tassel ends at 0, where the blade begins.
    /// </summary>
    private static FighterRecipe Warrior =>
        Enemy("WarriorPrefab", new Humanoid(2.15f, Physique.Hero with { Belly = 1.25f }, Complexion.Brown)
            .Wear(Faces.Furious, Faces.Beard(Ink, 45), Clothes.Tee(Forest), Clothes.Trousers(Maroon), Clothes.Boots(Ink, Cream))
            .Wear(f => f.Head.Metal(Bronze).Lathe([new(104, 46), new(84, 96), new(24, 138), new(8, 196)])
                .Paint(Cream).Torus(new(0, 56, 0), 96, 19, sides: 12)
                .Paint(Red).Horn(new(0, 186, 0), new(0, 200, -60), new(0, 110, -120), 22))
            .Wear(Armour.Cuirass(Bronze), Armour.Pauldrons(Bronze, Cream), Armour.Bracers(Leather), Clothes.Belt(DarkWood),
                Clothes.Skirt(Forest, 24, Gold))
            .Hold(Carry.Staff, Blades.Staff(Maroon, m => m.Paint(Red).Cone(new(0, -14, 0), default, 8, 3, 6)
                .Metal(Silver).Profile([new(-4, 0), new(6, 0), new(15, 26), new(8, 50), new(-10, 64), new(-4, 36), new(-11, 26),
                    new(-4, 22)], 3.4f, 1.4f)))
            .Moves(Gait.March))
        .Health(40).Speed(4.6f).Melee(damage: 4.5f, delay: 1.3f, reach: 2.2f).Blocks().Voice(Voices.Shout(96, "uoa"));

    /// <summary>
    /// TakesWing hands the child named "Body" to DragonPhysics. Build makes that child only while
    /// the collider isn't placed at the root, so this trait depends on that layout. Heft(3) gives a
    /// mass of 210, and Locked(Reward) sets isReward as well as the reason.
    /// </summary>
    private static FighterRecipe Dragon => Enemy("DragonUsurperPrefab", new Creature(Locomotion.Fly, 1.9f, a =>
        {
            // The fade runs by height, from sand at 62 to crimson at 92, which leaves the belly
            // pale. The four back spikes lean backwards, as each tip lies 26 above and 12 behind
            // its base.
            a.Body(88).Paint(Sand).Fade(Crimson, 62, 92).Capsule(new(0, 98, 32), new(0, 84, -42), 46, 37, sides: 12)
                .Metal(Gold).Row(4, new(0, 138, 24), new(0, 118, -54), (m, at) => m.Spike(at, at + new Vector3(0, 26, -12), 10));
            // The neck is drawn from its own joint, hence the first point at default. Its end, (0,
            // 72, 28), plus the joint at (0, 112, 52) gives (0, 184, 80), exactly where the skull
            // is set; change either and the head comes away from the neck.
            a.Part(Organs.Neck, new(0, 112, 52)).Paint(Crimson).Tube([default, new(0, 36, 24), new(0, 72, 28)], 29, 18, smooth: 2)
                .Paint(Sand).Tube([new(0, -8, 14), new(0, 30, 36), new(0, 62, 38)], 20, 12, 6, smooth: 2);
            // The skull's position is given in body space although it hangs on Organs.Neck, while
            // the shapes after it are measured from the skull's centre.
            a.Skull(new(0, 184, 80), new(0, 10, 6), new(27), Organs.Neck).Paint(Crimson).Sphere(default, 100)
                .Taper(new(0, -28, 130), new(118, 150, 66), new(0.75f, 0.75f), bevel: 22, turn: new(90, 0, 0))
                .Mirrored(m => m.Teeth(3, new(42, -50, 110), new(32, -48, 188), -34, 11).Paint(Ink).Bead(new(22, -6, 192), 10)
                    .Paint(Bone, 0.4f).Horn(new(56, 56, -30), new(96, 104, -110), new(100, 190, -150), 26));
            // In head space, this lies at the front of the snout, next to the nostrils at z 192.
            a.Muzzle(new(0, -64, 190));
            a.Wear(Faces.GlowingEyes(Yellow, 24, 22, 36), Hats.Crown(Teal));
            // The jaw that follows is given in head coordinates; measured from the body, its hinge
            // at height -62 would be below the feet.
            a.ChooseHead();
            // Moving takes the hinge but keeps the coordinates of the head, so the box is not
            // measured from the hinge. The hinge at z 30 is near the back of the jaw, so the front
            // end swings open.
            a.Moving(Organs.Jaw, new(0, -62, 30)).Paint(Sand).Box(new(0, -76, 108), new(88, 34, 170), 14);
            // The membrane's outline reuses the ends of the bones, (62, 46), (166, 38), (118, -24)
            // and (58, -46), so a bone that is moved needs its outline point moved too. The points
            // between them pull the edge inwards to form the scallops. Push turns the whole wing,
            // and Pop restores the space.
            a.Wings(new(30, 126, 14), m => m.Push(default, new(-18, 22, 22))
                .Paint(Crimson).Tube([default, new(62, 46, 0), new(166, 38, 0)], 9, 2, 6).Rod(new(62, 46, 0), new(118, -24, 0), 3)
                .Rod(new(62, 46, 0), new(58, -46, 0), 3)
                .Metal(Gold).Spike(new(62, 48, 0), new(66, 74, 0), 6)
                .Paint(Orange).Extrude([default, new(62, 46), new(166, 38), new(126, 12), new(118, -24), new(84, -14), new(58, -46), new(32,
                    -24), new(-4, -36)], 2.5f).Pop());
            // Both pairs of legs start inside the trunk, and the front pair is the thinner, 17
            // against 22.
            Paws(a, new(36, 82, 38), 17, Crimson, Bone);
            Paws(a, new(34, 78, -44), 22, Crimson, Bone);
            // The gold fin is offset from the last point but one, (0, 40, -172): 40 + 12 = 52 is
            // the height of the tip, and the fin runs from z -216 to -268, so it overlaps the tip
            // at -226.
            a.Tail(Crimson, 28, 6, new(0, 82, -62), new(0, 58, -118), new(0, 40, -172), new(0, 52, -226))
                .Metal(Gold).Slab([new(0, -44), new(20, -56), new(0, -96), new(-20, -56)], 6, 2, new(0, 12, 0));
        }))
        .Health(220).Speed(8).Heft(3).Melee(damage: 10, delay: 1.6f, reach: 3).FireBreath().TakesWing().Voice(Voices.Growl(58, 1.6f))
        .Locked(LockReasonType.Reward);
}
