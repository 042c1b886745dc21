/*
 * Describes three swords by their meshes and by the figures they hand to AsSword, which adds the
 * hold, the swings, the trigger and the cutter. Each mesh stands along y with its edge towards +z,
 * because the swings turn the weapon on that assumption. Profile points give z first and height
 * second. The length of swingsFrom sets how many cuts a sword has: the Katana's 38 comes from the
 * upper right and its 145 from the upper left. The drawn blade does not decide the reach, which
 * AsSword fixes for all three.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>Two slanting cuts, turn about.</summary>
    public static WeaponRecipe Katana => field ??= new WeaponRecipe("Katana")
        .Body(m =>
        {
            // Paint applies to the shapes that follow it until the next Paint, so the order of the
            // calls decides the colours.
            m.Paint(Palette.Crimson).Cylinder(new(0, -0.13f, 0), new(0, 0.07f, 0), 0.016f);
            // Winds seven slanted rings round the grip, at heights from -0.115 to 0.053. The next
            // would be at 0.081, beyond the guard at 0.07. Their radius of 0.0155 puts their
            // centre just under the grip's surface of 0.016, so only the outer half of each cord
            // shows.
            for (float y = -0.115f; y < 0.06f; y += 0.028f)
                m.Paint(Palette.Ink).Torus(new(0, y, 0), 0.0155f, 0.004f, new(18, 0, 0), sides: 10);

            // Gold covers the pommel, guard and collar, and then the blade is laid in two strips.
            // The steel back is 0.009 thick and the white edge 0.004. At height 0.1 the steel
            // reaches z = 0.006 while the white starts at 0, so the thin edge is sunk into the
            // back and no gap opens between them. Shift both outlines together when reshaping the
            // blade, and keep the white one further out in +z, the side that leads the cut.
            m.Paint(Palette.Gold, 0.8f).Cylinder(new(0, -0.148f, 0), new(0, -0.128f, 0), 0.019f, 0.005f)
                .Slab(Outlines.Cog(8, 0.047f, 0.041f), 0.009f, 0.002f, new(0, 0.07f, 0))
                .Box(new(0, 0.092f, 0), new(0.014f, 0.028f, 0.043f), 0.003f)
                .Paint(Palette.Steel, 0.9f).Profile(
                    [new(-0.018f, 0.1f), new(0.006f, 0.1f), new(0.003f, 0.3f), new(-0.01f, 0.5f), new(-0.03f, 0.66f), new(-0.058f, 0.72f),
                        new(-0.034f, 0.5f), new(-0.021f, 0.3f)],
                    0.009f, 0.002f)
                .Paint(Palette.White, 0.9f, 0.35f).Profile(
                    [new(0, 0.1f), new(0.02f, 0.1f), new(0.017f, 0.3f), new(0.004f, 0.5f), new(-0.017f, 0.67f), new(-0.06f, 0.735f),
                        new(-0.016f, 0.5f), new(-0.003f, 0.3f)],
                    0.004f);
        })
        .AsSword(0.55f, charges: 40, bossDamage: 15, Palette.Ice, Sounds.BladeSwish, swingsFrom: [38, 145])
        .OnStands();

    /// <summary>The quickest blade, with three cuts.</summary>
    public static WeaponRecipe CyberKatana => field ??= new WeaponRecipe("CyberKatana")
        .Body(m => m
            .Paint(GunShapes.Darker, 0.5f).Box(new(0, -0.03f, 0), new(0.028f, 0.21f, 0.034f), 0.008f)
            .Profile([new(-0.04f, 0.06f), new(0.035f, 0.055f), new(0.062f, 0.02f), new(0.056f, 0.085f), new(0.025f, 0.125f),
                new(-0.03f, 0.125f)], 0.03f, 0.005f)
            .Paint(Palette.Navy, 0.8f).Profile(
                [new(-0.024f, 0.12f), new(0.012f, 0.12f), new(0.012f, 0.62f), new(-0.024f, 0.7f), new(-0.024f, 0.4f), new(-0.013f, 0.38f),
                    new(-0.013f, 0.24f), new(-0.024f, 0.22f)],
                0.012f, 0.002f)
            .Glow(Palette.NeonCyan, 1.4f).Profile([new(0.008f, 0.12f), new(0.026f, 0.12f), new(0.026f, 0.63f), new(-0.024f, 0.74f),
                new(-0.024f, 0.69f), new(0.008f, 0.615f)], 0.006f)
            .Box(new(0, -0.137f, 0), new(0.031f, 0.012f, 0.037f), 0.003f)
            .Glow(Palette.NeonPink, 1.3f).Cylinder(new(-0.0165f, 0.09f, 0), new(0.0165f, 0.09f, 0), 0.014f)
            .Box(new(0, 0.17f, -0.006f), new(0.0135f, 0.05f, 0.006f), 0).Box(new(0, 0.5f, -0.006f), new(0.0135f, 0.14f, 0.005f), 0))
        .AsSword(0.42f, charges: 60, bossDamage: 20, Palette.NeonCyan, Sounds.ChargedSwish, swingsFrom: [32, 150, 82])
        .OnStands(isReward: true);

    /// <summary>A broad, curved blade with a basket guard, tempered until it glows: slow, and hard on bosses.</summary>
    public static WeaponRecipe Saber => field ??= new WeaponRecipe("Saber")
        .Body(m => m
            .Paint(Palette.Brown).Capsule(new(0, -0.06f, 0), new(0, 0.055f, 0), 0.017f)
            .Paint(Palette.Gold, 0.85f).Sphere(new(0, -0.082f, 0), 0.023f).Ellipsoid(new(0, 0.07f, 0.008f), new(0.036f, 0.011f, 0.06f))
            .Tube([new(0, 0.07f, 0.06f), new(0, 0.02f, 0.082f), new(0, -0.05f, 0.07f), new(0, -0.085f, 0.012f)], 0.007f, smooth: 3)
            .Tube([new(0, 0.07f, -0.045f), new(0, 0.082f, -0.072f), new(0, 0.108f, -0.076f)], 0.007f, 0.01f, smooth: 3)
            .Glow(Palette.Red).Sphere(new(0, 0.092f, 0), 0.015f, 8)
            .Paint(Palette.Slate, 0.85f).Profile(
                [new(-0.02f, 0.075f), new(0.012f, 0.075f), new(0.022f, 0.26f), new(0.018f, 0.44f), new(-0.014f, 0.58f), new(-0.085f, 0.66f),
                    new(-0.052f, 0.55f), new(-0.066f, 0.51f),
                    new(-0.03f, 0.42f), new(-0.016f, 0.26f)],
                0.011f, 0.002f)
            .Glow(Palette.Flame, 1.3f).Profile(
                [new(0.006f, 0.08f), new(0.024f, 0.08f), new(0.038f, 0.26f), new(0.038f, 0.45f), new(0.002f, 0.6f), new(-0.098f, 0.69f),
                    new(-0.02f, 0.57f), new(0.012f, 0.44f), new(0.016f, 0.26f)],
                0.005f))
        .Dressed((_, gun) => gun.AddChild("Embers", new(0, 0.42f, 0.02f)).Emits(
            Motes.Spark.Streaming(9) with
            {
                Radius = 0.07f,
                Size = (0.005f, 0.009f),
                Speed = (0.05f, 0.2f),
                Gravity = -0.4f,
                Life = (0.4f, 0.8f),
                Local = true,
            }))
        .AsSword(0.68f, charges: 30, bossDamage: 35, Palette.Flame, Sounds.HeavySwish, swingsFrom: [85, 30])
        .OnStands(isReward: true);
}
