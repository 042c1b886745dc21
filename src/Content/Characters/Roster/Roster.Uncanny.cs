/*
 * A skeleton, a wizard that raises it and an exploding puffer. Skeleton is cached on first read,
 * so the menu's list and the wizard share one recipe object, while the other two are rebuilt on
 * every read. The wizard passes a lambda rather than the recipe, so Skeleton is not read until
 * that lambda is called.
 */
using static Wendlow.Games.Zentrova.Content.Palette;

namespace Wendlow.Games.Zentrova.Content;

// Fighters whose tricks reach beyond their own blows.
public static partial class Roster
{
    /// <summary>Also what rises when someone dies near a resurrector.</summary>
    public static FighterRecipe Skeleton => field ??= Enemy("SkeletonPrefab", new Humanoid(1.75f, Physique.Lean with { Head = 1.05f }, Bone)
            .Wear(Bodies.Bones, Faces.GlowingEyes(NeonGreen, 8, 23, 12), Faces.Gritted, Clothes.Skirt(Maroon, 13, flare: 2))
            .Wear(f => f.Head.Paint(Bone).Ellipsoid(new(0, 12, 0), new(100, 88, 98), sides: 14).Box(new(0, -56, 26), new(116, 78, 104), 24)
                .Paint(Ink).Extrude([new(-11, -24), new(11, -24), new(0, -4)], 14, at: new(0, 0, 92)))
            .Hold(Carry.Blade, Blades.Scimitar(Rust), Gear.RoundShield(DarkWood, Iron)).Moves(Gait.March))
        .Health(12).Speed(5.5f).Heft(0.7f).Melee(damage: 2).Voice(Voices.Clatter(950));

    /// <summary>
    /// The lathe draws the wide brim and the lime cone the hatband above it, both in head units.
    /// The staff's skull is drawn about the top of the pole: with the default length of 88 its
    /// centre, at 12, is at height 100 in the hand, exactly where Staff puts the muzzle, so energy
    /// balls leave from the skull. Each mirrored half sets glow for the eye, then bone paint for
    /// the horn.
    /// </summary>
    private static FighterRecipe Wizard =>
        Enemy("BoneWizardPrefab", new Humanoid(2, Physique.Lean with { Hunch = 10, Head = 1 }, Complexion.Ashen)
            .Wear(Faces.GlowingEyes(NeonGreen, 20, 17), Faces.Brows(White, 24, 1.4f), Faces.Nose(1.5f), Faces.Beard(White, 150),
                Hats.Pointed(Purple, 240))
            .Wear(f => f.Head.Paint(Purple).Lathe([new(90, 44), new(185, 38), new(96, 62)], sides: 14)
                .Paint(Lime).Cone(new(0, 60, -4), new(0, 84, -6), 99, 88))
            .Wear(Clothes.Robe(Purple, Lime, 52), Clothes.Sash(Ink), Clothes.Shoes(Ink, Ink))
            .Hold(Carry.Staff, Blades.Staff(DarkWood, m => m.Paint(Bone).Sphere(new(0, 12, 0), 13, 9).Box(new(0, 2, 4), new(14, 10, 14), 3)
                .Mirrored(r => r.Glow(NeonGreen, 1.6f).Stud(new(5, 12, 10.5f), 3.6f, 3.6f, 3, 6)
                    .Paint(Bone).Horn(new(9, 18, 0), new(22, 24, 0), new(20, 42, 0), 4)))))
        .Health(36).Speed(3.8f).Melee(damage: 1.5f).EnergyBall(NeonGreen, damage: 4).Resurrects(() => Skeleton)
        .Voice(Voices.Laugh(165, "mua", 0.24f));

    /// <summary>
    /// Its attack is the explosion, so there is no Melee call; BlowsUpAtDeath is a separate trait
    /// that covers being killed. Topples is set on the model, not on the recipe.
    /// </summary>
    private static FighterRecipe Puffer => Enemy("BoomPufferPrefab", new Creature(Locomotion.Hover, 1, a =>
        {
            a.Skin = Amber;
            a.Body(110).Paint(Cream, 0.5f).Fade(Orange, 85, 130).Sphere(new(0, 110, 0), 52, 16);
            // The frame is tipped by 90 about x so that Around circles the line from face to tail
            // and leaves the face clear. Spike roots lie about 48 from the centre, inside the ball
            // of radius 52, and tips about 74, so no root shows. Nine turns of two give 18 spikes.
            a.Trunk.Push(new(0, 110, 0), new(90, 0, 0)).Paint(Crimson)
                .Around(9, m => m.Spike(new(0, 16, 45), new(0, 24, 70), 8).Spike(new(15, -20, 40), new(23, -32, 62), 8)).Pop();
            a.Trunk.Paint(Tan).Tube([new(0, 158, 6), new(4, 184, 8), new(16, 196, 14)], 3, sides: 5, smooth: 2)
                .Glow(Yellow, 1.8f).Extrude(Outlines.Star(7, 13, 5), 5, at: new(18, 198, 15));
            // The head shares the body's centre and is sized 53 against the ball's 52, so the face
            // lies on the ball itself. Resize or move the two together.
            a.HeadAt(new(0, 110, 0), new(53)).Wear(Faces.Eyes(Crimson, 27, 40, 18), Faces.Brows(Maroon, 26, 1.1f, 50), Faces.Blush);
            // These points are in the head's own units. Read as body units, z 96 would float 44 in
            // front of the ball.
            a.Head.Paint(Coral, 0.6f).Torus(new(0, -30, 96), 15, 9, new(105, 0, 0), sides: 10)
                .Paint(Maroon).Stud(new(0, -30, 94), 12, 12, 6);
            a.Wings(new(48, 100, 8), m => m.Paint(Yellow)
                .Extrude([default, new(30, 16), new(38, 0), new(30, -16)], 3, turn: new(30, 20, 0)));
            // The joint is at z -48, just inside the back of the ball, so the tail stays attached
            // as it moves.
            a.Part(Organs.Tail(0), new(0, 110, -48))
                .Paint(Yellow).Profile([new(0, 8), new(-44, 30), new(-34, 0), new(-44, -30), new(0, -8)], 4);
        })
    { Topples = false })
        .Health(14).Speed(5.5f).Explosion(damage: 3, radius: 6).BlowsUpAtDeath().Voice(Voices.Gurgle(560))
        .MarkedNew();
}
