/*
 * Builds the desert fighters as chains that start with Enemy and a Humanoid, then add fighting
 * values and a voice. Ready-made parts are mixed with lambdas that sculpt onto a chosen limb.
 * Headcloth and BroadCollar return such lambdas, already holding their colours, so a recipe can
 * list them in Wear beside the ready-made parts. BroadCollar serves both the Pharaoh and the
 * Jackal, and a change to it alters both.
 */
using static Wendlow.Games.Zentrova.Content.BeastParts;
using static Wendlow.Games.Zentrova.Content.Palette;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Roster
{
    /// <summary>
    /// The chest jewel is two studs at the same spot on the front of the torso. The teal one is
    /// given 3 where the gold one is given 2, so it stands in front of its setting.
    /// </summary>
    private static FighterRecipe Mummy => Enemy("MummyPrefab", new Humanoid(1.9f, Physique.Lean with { Hunch = 12, Arms = 1.15f }, Bone)
            .Wear(Clothes.Wrappings(Cream, Khaki), Faces.GlowingEyes(Mint, 6, 19, proud: 5), Faces.Gape)
            .Wear(f => f.Head.Paint(Khaki).Cone(new(-6, 40, 0), new(-10, 62, 0), 98, 86).Cone(new(3, -34, 0), new(0, -14, 0), 99, 103)
                .Paint(Cream).Cone(new(8, 58, 0), new(16, 82, 0), 88, 66).Beam(new(70, 60, -55), new(128, -70, -90), 26, 5, 0))
            .Wear(f => f.Torso.Metal(Gold).Stud(f.Front(0, 33, 2), 7, 7, 2).Paint(Teal, 0.8f).Stud(f.Front(0, 33, 3), 4, 5, 3))
            .Hold(Carry.Reach).Moves(Gait.Shamble))
        .Health(28).Speed(3).Melee(damage: 3).Voice(Voices.Moan(92, "muo"));

    /// <summary>
    /// The head is a sandcastle. The tower narrows to radius 62 at y 150; the battlements are 30
    /// high around y 160, so they begin at 145, sunk 5 into the tower, and reach out to 59, just
    /// inside its edge. The flag's two corners at x 0, y 260 and y 205, lie along the upper part of
    /// the pole, so it looks attached.
    /// </summary>
    private static FighterRecipe Sandman =>
        Enemy("SandmanPrefab", new Humanoid(2.9f, Physique.Brute with { Head = 0.9f, Legs = 1.1f }, Sand)
            .Wear(Bodies.Wisp(Sand, Tan), Faces.GlowingEyes(Sky, 20), Faces.Brows(Tan, 20, 1.9f, 42), Faces.Gape)
            .Wear(f => f.Head.Paint(Tan).Cone(new(0, 70, 0), new(0, 150, 0), 80, 62, 8)
                .Around(6, m => m.Strip(new(0, 160, 48), new(30, 30, 22)))
                .Paint(DarkWood).Rod(new(0, 150, 0), new(0, 260, 0), 4).Paint(Red).Extrude([new(0, 260), new(80, 232), new(0, 205)], 5))
            .Wear(f => f.Torso.Paint(Coral).Extrude(Outlines.Star(5, 9, 4), 4, 1, f.Front(-10, 30), new(0, -18, 12))
                .Paint(White).Stud(f.Front(10, 18), 4, 3.4f, 2.5f))
            .Wear(f => f.Pelvis.Paint(Tan).Torus(new(0, -6, 0), 25, 4, new(8, 0, 6), sides: 10)
                .Torus(new(2, -28, 0), 19, 3, new(-6, 0, -9), sides: 10))
            .Wear(f => f.Both(side => f.Shoulder(side).Paint(Tan).Rock(new(1, 2, 0), new(12, 11, 12), side)))
            .Hold(Carry.Heavy).Moves(Gait.Float))
        .Health(65).Speed(4).Heft(1.5f).Melee(damage: 6, delay: 1.5f).Voice(Voices.Rumble(78));

    /// <summary>
    /// There is no Hold here: the hands carry glowing beads instead, in the same Flame colour as
    /// the energy ball. The straps multiply x by side to get one on each half of the chest.
    /// </summary>
    private static FighterRecipe Genie => Enemy("GinPrefab", new Humanoid(2.3f, Physique.Hero with { Belly = 1.15f, Head = 0.95f }, Coral)
            .Wear(Bodies.Wisp(Purple, Pink), Hats.Turban(Cream, Teal), Faces.Eyes(Purple, 19), Faces.Brows(White, 20), Faces.Nose(1.3f),
                Faces.Moustache(White, 50), Faces.Smile)
            .Wear(Armour.Bracers(Gold), Clothes.Sash(Teal), Clothes.Collar(Gold, 3.5f), f =>
                f.Both(side => f.Strap(Purple, new(side * 17, 8), new(side * 16, 42), 5.5f)))
            .Wear(f => f.Both(side => f.Hand(side).Glow(Flame, 1.3f).Bead(new(0, -12, 0), 6.5f)))
            .Moves(Gait.Float))
        .Health(34).Speed(6).Melee(damage: 2.5f).EnergyBall(Flame, damage: 4).Voice(Voices.Laugh(105, "a", 0.2f));

    /// <summary>
    /// The crook is drawn from the tip of the staff, so its tube has to start at default to join
    /// the shaft.
    /// </summary>
    private static FighterRecipe Pharaoh =>
        Enemy("PharaohPrefab", new Humanoid(2.05f, Physique.Standard with { Legs = 1.15f, Head = 0.95f }, Complexion.Brown)
            .Wear(Faces.Eyes(Teal, 19), Faces.Brows(Ink, 14), Faces.Nose(), Faces.Frown, Headcloth(Gold, Blue))
            .Wear(f => f.Head.Paint(Navy).Cone(new(0, -150, 80), new(0, -76, 62), 19, 13, 6))
            .Wear(Clothes.Skirt(White, 32, Gold), Clothes.Belt(Gold, Teal), Clothes.Shoes(Gold), Armour.Bracers(Gold), BroadCollar(Teal),
                Clothes.Cape(Crimson, 96))
            .Hold(Carry.Staff, Blades.Staff(Gold, m => m.Paint(Blue, 0.6f)
                .Tube([default, new(0, 22, -4), new(0, 34, 10), new(0, 20, 22), new(0, 8, 16)], 3.8f, sides: 6, smooth: 3), 70))
            .Moves(Gait.March))
        .Health(42).Speed(4).Melee(damage: 3).Laser(4.5f, Gold, NeonCyan).Blocks().Voice(Voices.Chatter(112, "a", "mo", "a", "e"));

    private static FighterRecipe Jackal =>
        Enemy("AnubicPrefab", new Humanoid(2.7f, Physique.Hero with { Legs = 1.5f, Belly = 0.75f, Head = 0.75f }, Charcoal)
            .Wear(Faces.Ears(Charcoal, Gold, 150, 8), Faces.GlowingEyes(Amber, 22, 18, 22), Snout(Charcoal, 110, 42))
            .Wear(f => f.Head.Paint(Navy).Mirrored(m => m.Taper(new(82, -70, 0), new(50, 170, 70), new(0.7f, 1.4f), bevel: 10)))
            .Wear(Clothes.Skirt(Gold, 26, Teal), Clothes.Belt(Teal), Armour.Bracers(Gold), Armour.Greaves(Gold), BroadCollar(Crimson),
                Gear.Tail(Charcoal, Charcoal))
            .Hold(Carry.Blade, Blades.Scimitar(Gold)))
        .Health(60).Speed(6).Heft(1.5f).Melee(damage: 5.5f, delay: 1.1f, reach: 2).Blocks().Voice(Voices.Moan(210, "auuu"));

    /// <summary>
    /// Returns a part rather than drawing at once; the colours are captured and used when the part
    /// is applied to a Sculpt.
    /// </summary>
    private static Action<Sculpt> Headcloth(Colour cloth, Colour stripe) => s =>
    {
        // Half widths of the cloth from the bottom edge to the top. Neighbouring entries form one
        // band, so seven widths give six bands, and one more entry would make the cloth 37 taller.
        float[] widths = [84, 150, 158, 146, 128, 104, 60];
        // Band i runs from y 37i - 105 to 37i - 68, which is where band i + 1 begins, and the
        // shared width closes the seam. Band 0 goes from -105 to -68 and widens from 84 to 150;
        // band 5 goes from 80 to 117 and narrows from 104 to 60. Even bands take the cloth colour
        // and odd ones the stripe. Stopping one short of the length keeps widths[i + 1] in range.
        for (var i = 0; i < widths.Length - 1; i++)
            s.Head.Metal(i % 2 == 0 ? cloth : stripe)
                .Loft([new(i * 37 - 105, widths[i], 62, -34), new(i * 37 - 68, widths[i + 1], 62, -34)], 10);
        s.Head.Metal(cloth).Dome(new(0, 50, 0), new(98, 68, 98))
            .Paint(Teal, 0.7f).Tube([new(0, 56, 94), new(0, 104, 96), new(0, 122, 118)], 9, 15, 6, 2);
    };

    private static Action<Figure> BroadCollar(Colour beads) => f =>
    {
        // The bead band lies within the gold one, from 33 to 40 inside 29 to 47, and is 2.4 thick
        // against 1.6. It therefore shows on top, with a gold border of 4 below and 7 above.
        f.Band(Gold, 29, 47, 1.6f, gloss: 0.6f);
        f.Band(beads, 33, 40, 2.4f, gloss: 0.6f);
    };
}
