/*
 * Turns a stand style into its paints and its own scenery. LookOf picks the finishes, glow and
 * sign height that Frame reads, along with the one method that adds the style's extras. Build
 * draws the shared frame first, then runs that method on the same Site and finishes the Site last,
 * so the methods here only add to a frame that already stands. They measure from the shared Half,
 * Width, Top and CounterDepth, with y up and +z towards the front. Width grows with the number of
 * weapons, so whatever spans the stand has to be derived from it.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>How a room dresses its weapon stand.</summary>
public enum StandStyle
{
    /// <summary>A fairground stall under a striped awning, minded by a robot.</summary>
    Stall,

    /// <summary>A timber rack under a shingled lean-to, with crates at its feet.</summary>
    Rack,

    /// <summary>A market hut under a snowy roof, hung with bulbs.</summary>
    Chalet,

    /// <summary>Stone piers and a lintel, banners and torches.</summary>
    Armoury,

    /// <summary>Lacquered posts under a swept roof, with paper lanterns.</summary>
    Shrine,

    /// <summary>A sandstone counter under a striped canopy, with jars beside it.</summary>
    Bazaar,

    /// <summary>Dark metal edged with light, minded by a robot.</summary>
    Neon,

    /// <summary>Steel shelving under a corrugated roof, with a hazard band and crates.</summary>
    Workshop,

    /// <summary>A white cabinet with chrome handles and a strip light.</summary>
    Cabinet,
}

public static partial class WeaponStand
{
    /// <summary>
    /// Positional arguments follow Look's order, ending in the dressing method, letter glow and
    /// sign lift. A bare colour becomes a Finish of plain material through the implicit conversion.
    /// The sign's height is Top + 0.8 + lift: Top is 2.95, so Chalet's lift of 1.15 puts it at 4.9,
    /// and a taller roof needs a larger lift. The Armoury style is dressed by Keep, since a method
    /// named Armoury would hide the Armoury type that Stock reads. A value outside the enum throws.
    /// </summary>
    private static Look LookOf(StandStyle style) => style switch
    {
        StandStyle.Stall => new(Palette.Blue, new(Surfaces.Plank, Palette.Wood), Palette.Navy, Palette.Amber, Palette.Ice, 0.6f,
            Palette.Navy, Palette.Yellow, Stall, LetterGlow: 0.5f, HasKeeper: true),
        StandStyle.Rack => new(new(Surfaces.Plank, Palette.Wood), new(Surfaces.Plank, Palette.Tan), new(Surfaces.Plank, Palette.Wood.Lighter(0.2f)),
            new(Surfaces.Plank, Palette.DarkWood), new(Surfaces.Carpet, Palette.Forest), 0.05f, Palette.Cream, Palette.DarkWood, Rack, 0, 0.35f),
        StandStyle.Chalet => new(new(Surfaces.Plank, Palette.Wood), new(Surfaces.Plank, Palette.DarkWood), new(Surfaces.Plank, Palette.Wood.Darker(0.1f)),
            new(Surfaces.Plank, Palette.DarkWood), new(Surfaces.Carpet, Palette.Crimson), 0.25f, Palette.Crimson, Palette.White, Chalet, 0.7f, 1.15f),
        StandStyle.Armoury => new(new(Surfaces.Stone, Palette.Stone), new(Surfaces.Stone, Palette.Stone.Darker(0.15f)), new(Surfaces.Plank, Palette.DarkWood),
            new(Surfaces.Stone, Palette.Stone), new(Surfaces.Carpet, Palette.Maroon), 0.2f, Palette.DarkWood, Palette.Gold, Keep, 0.7f, 0.55f),
        StandStyle.Shrine => new(new(Surfaces.Plank, Pavilions.Lacquer), new(Surfaces.Plank, Palette.DarkWood), new(Surfaces.Plaster, Palette.Cream),
            Pavilions.Lacquer, new(Surfaces.Plaster, Pavilions.Jade), 0.1f, Palette.Ink, Palette.Gold, Shrine, 0.6f, 1.1f),
        StandStyle.Bazaar => new(new(Surfaces.Stone, Palette.Sand), new(Surfaces.Plank, Palette.Wood), new(Surfaces.Plaster, Palette.Sand.Lighter(0.25f)),
            new(Surfaces.Plank, Palette.Brown), new(Surfaces.Carpet, Palette.Crimson), 0.05f, Palette.Brown, Palette.Amber, Bazaar, 0.5f),
        StandStyle.Neon => new(new(Surfaces.Metal, Colour.Lerp(Palette.Navy, Palette.NeonViolet, 0.3f)), new(Surfaces.Metal, Palette.Navy),
            new(Surfaces.Metal, Palette.Navy.Darker(0.3f)), new(Surfaces.Metal, Palette.Navy), Palette.NeonViolet, 0.35f, Palette.Ink, Palette.NeonCyan,
            Neon, 2, HasKeeper: true),
        StandStyle.Workshop => new(new(Surfaces.Metal, Palette.Gunmetal), new(Surfaces.Metal, Palette.Steel), new(Surfaces.Corrugated, Palette.Teal),
            new(Surfaces.Metal, Palette.Yellow), new(Surfaces.Plank, Palette.Tan), 0.05f, Palette.Charcoal, Palette.Yellow, Workshop, 0.6f),
        StandStyle.Cabinet => new(Palette.White, new(Surfaces.Plank, Palette.Tan.Lighter(0.3f)), Palette.Sky.Lighter(0.4f), Palette.White, Palette.Ice, 0.35f,
            Palette.Navy, Palette.White, Cabinet, 0.6f),
        _ => throw new ArgumentOutOfRangeException(nameof(style), style, null),
    };

    private static void Stall(Site s)
    {
        Canopy(s, Palette.Red, Palette.White, scalloped: true);
        // Indices below Columns are the top row of bays, so their x puts one star under each
        // column of weapons.
        for (int column = 0; column < Columns; column++)
        {
            s.Decor(Palette.Amber).Extrude(Outlines.Star(5, 0.17f, 0.08f), 0.04f, 0.01f, new(Bay(column).X, 0.42f, CounterDepth - 0.03f));
        }
    }

    private static void Rack(Site s)
    {
        // The 14 degree tilt lowers the front edge: half the depth of 2 times sin 14 is a drop of
        // about 0.24, which leaves the middle of that edge 0.18 above Top.
        s.Solid(Surfaces.Roof, Palette.Red).Box(new(0, Top + 0.42f, 0.45f), new(Width + 0.9f, 0.16f, 2), 0.03f, new(14, 0, 0));
        s.Solid(Surfaces.Plank, Palette.DarkWood).Block(new(0, Top + 0.1f, 0.1f), new(Width + 0.5f, 0.3f, 0.5f), bevel: 0.04f);
        s.Mirrored(() =>
        {
            s.Crate(new(Half + 0.85f, 0, -0.25f), 0.9f, 12);
            // Its height of 0.9 is the size of the crate below, so the two numbers must change
            // together.
            s.Crate(new(Half + 0.8f, 0.9f, -0.3f), 0.62f, -8);
        });
        // The profile is in radius and height before the 0.55 scale, so 1.8 becomes 0.99 high and
        // 0.76 becomes 0.42 wide from the axis. That keeps it behind the back panel, which ends at
        // z -0.2.
        s.Solid(Palette.Wood, 0.2f).Push(new(0, 0, -0.75f), default, 0.55f).Lathe([new(0.62f, 0), new(0.76f, 0.6f), new(0.76f, 1.2f), new(0.62f, 1.8f)], sides: 9).Pop();
    }

    private static void Chalet(Site s)
    {
        // The kit's roof is drawn for houses: at half size its eaves reach just over the counter.
        const float Scale = 0.5f, Eave = 1.6f;
        using (s.Place(new(0, Top + 0.3f, 0.5f), 90, Scale))
        {
            // The size is divided by Scale because the placement multiplies it again: 1.3 is
            // passed as 2.6 and comes out as 1.3. The quarter turn lays the roof's local z, its
            // long side, along the counter.
            s.Gable(default, new Vector3(1.3f, 0.6f, Width + 0.5f) / Scale, Surfaces.Plank, Palette.Wood, Surfaces.Snow, Palette.Snow);
        }

        s.Solid(Surfaces.Plank, Palette.DarkWood).Box(new(0, Top - 0.1f, Eave), new(Width + 1.2f, 0.14f, 0.06f), 0);
        for (int span = 0; span < 3; span++)
        {
            // Three equal spans cover Width + 1. With four columns Width is 5, so they run from -3
            // to -1, 1 and 3, and stay within the beam, which is 0.1 longer at each end.
            float from = -Half - 0.5f + span * (Width + 1) / 3, to = from + (Width + 1) / 3;
            s.Bunting(new(from, Top - 0.18f, Eave + 0.04f), new(to, Top - 0.18f, Eave + 0.04f), bulbs: true);
        }

        s.Pool(new(0, 0, CounterDepth + 1), 4.5f, Palette.Amber, 0.35f);
    }

    private static void Keep(Site s)
    {
        // The lintel starts 0.05 below the tops of the posts and ends at Top + 0.8, where the
        // blocks at its two ends are set. Those are flush with it at Half + 0.5.
        s.Solid(Surfaces.Stone, Palette.Stone).Block(new(0, Top + 0.25f, 0.1f), new(Width + 1, 0.55f, 0.9f), bevel: 0.05f);
        s.Mirrored(() =>
        {
            s.Solid(Surfaces.Stone, Palette.Stone).Block(new(Half + 0.2f, Top + 0.8f, 0.1f), new(0.6f, 0.45f, 0.9f), bevel: 0.05f);
            using (s.Place(new(Half + 0.09f, Top + 0.1f, PostFront + 0.01f), 180))
            {
                s.Banner(default, 1.5f, Palette.Crimson);
                // Centred at -0.75 and 1.5 high, this box covers the banner from its top edge
                // down, so a new banner length must be changed here too.
                s.Unseen().Box(new(0, -0.75f, 0), new(0.62f, 1.5f, 0.06f), 0);
            }

            // Half + 0.25 is the outer face of the post, whose middle is at Half + 0.09 and whose
            // width is 0.32. The turn points the sconce's +z outwards from that face.
            using (s.Place(new(Half + 0.25f, Top - 0.55f, 0.1f), 90))
            {
                Sconce(s, default);
            }
        });
        s.Pool(new(0, 0, CounterDepth + 0.8f), 5, Palette.Flame, 0.35f);
    }

    private static void Shrine(Site s)
    {
        const float Scale = 0.25f;
        using (s.Place(new(0, Top + 0.3f, 0.35f), 0, Scale))
        {
            // As in Chalet, dividing by Scale cancels the placement's shrinking: 1.1 is passed as
            // 4.4.
            s.SweptRoof(default, new((Width + 1.4f) / Scale, 1.1f / Scale, 2.6f / Scale), Pavilions.Jade);
        }

        s.Mirrored(() =>
        {
            var lantern = new Vector3(Half + 0.3f, Top - 0.45f, 1.3f);
            using (s.Place(lantern, 0, 0.45f))
            {
                s.PaperLantern(default);
            }

            // This box is drawn after the lantern's placement has ended, so its size is in the
            // stand's own units and is not shrunk by 0.45.
            s.Unseen().Box(lantern + Vector3.Down * 0.1f, new(0.6f, 1.4f, 0.6f), 0);
        });
    }

    private static void Bazaar(Site s)
    {
        Canopy(s, Palette.Orange, Palette.Cream, scalloped: false);
        s.Mirrored(() =>
        {
            // Profile points are radius and height. The widest radii, 0.38 here and 0.26 on the
            // smaller jar, leave a gap of 0.16 between the two, so widening either one uses that
            // up.
            s.Solid(Palette.Copper, 0.3f).Lathe([new(0.2f, 0), new(0.38f, 0.3f), new(0.34f, 0.7f), new(0.16f, 0.85f), new(0.2f, 0.95f)],
                new(Half + 0.6f, 0, -0.75f), sides: 10);
            s.Solid(Palette.Coral, 0.3f).Lathe([new(0.14f, 0), new(0.26f, 0.22f), new(0.22f, 0.5f), new(0.12f, 0.6f)],
                new(Half - 0.2f, 0, -0.65f), sides: 10);
        });
    }

    private static void Neon(Site s)
    {
        s.Solid(Surfaces.Metal, Palette.Navy).Block(new(0, Top + 0.3f, 0.3f), new(Width + 0.8f, 0.22f, 1.6f), bevel: 0.04f);
        // The rim repeats the slab's width, depth and z, at half its height: Top + 0.3 plus half
        // of 0.22. Resizing the slab means resizing the rim.
        s.NeonRim(new(0, Top + 0.41f, 0.3f), Width + 0.8f, 1.6f, Palette.NeonPink, 0.07f);
        // The ledge's front edge is at z 1.225, so a line at 1.24 runs just in front of it instead
        // of being buried.
        s.NeonLine(Palette.NeonCyan, 0.06f, new(-Half - 0.1f, CounterHeight + 0.02f, CounterDepth + 0.04f),
            new(Half + 0.1f, CounterHeight + 0.02f, CounterDepth + 0.04f));
        s.Mirrored(() => s.NeonLine(Palette.NeonPink, 0.06f, new(Half - 0.05f, 0, PostFront + 0.01f), new(Half - 0.05f, Top + 0.25f, PostFront + 0.01f)));
        s.Pool(new(0, 0, CounterDepth + 0.8f), 4.5f, Palette.NeonViolet, 0.4f);
    }

    private static void Workshop(Site s)
    {
        s.Solid(Surfaces.Corrugated, Palette.Orange).Box(new(0, Top + 0.42f, 0.45f), new(Width + 0.9f, 0.08f, 2.1f), 0, new(10, 0, 0));
        s.Solid(Surfaces.Metal, Palette.Yellow).Block(new(0, Top + 0.1f, 0.1f), new(Width + 0.5f, 0.26f, 0.5f), bevel: 0.03f);
        s.Glow(Palette.Lamplight, 1.4f).Box(new(0, Top + 0.02f, 0.42f), new(Width * 0.7f, 0.06f, 0.1f), 0);
        // The band reaches from z 1.09 to 1.15 while the counter's face is at 1.10, so its back is
        // sunk in and its front stands clear.
        s.Decor(Surfaces.Hazard, Palette.White).Box(new(0, 0.14f, CounterDepth - 0.08f), new(Width + 0.14f, 0.18f, 0.06f), 0);
        s.Mirrored(() => s.Crate(new(Half + 0.85f, 0, -0.25f), 0.95f, -10));
    }

    private static void Cabinet(Site s)
    {
        s.Solid(Palette.White, 0.5f).Block(new(0, Top + 0.25f, 0.12f), new(Width + 0.7f, 0.32f, 0.9f), bevel: 0.05f);
        // The strip's top is at Top + 0.245, just under the head block that starts at Top + 0.25.
        s.Glow(Palette.White, 1.3f).Box(new(0, Top + 0.22f, 0.5f), new(Width * 0.8f, 0.05f, 0.08f), 0);
        // There is one door per column. The outer doors are centred 0.65 in from the ends, and at
        // 1.06 wide they stop 0.12 short of them.
        s.Row(new(-Half + 0.65f, 0, 0), new(Half - 0.65f, 0, 0), Columns, door =>
        {
            s.Decor(Palette.White.Darker(0.06f), 0.5f).Box(door + new Vector3(0, 0.36f, CounterDepth - 0.06f), new(BayWidth - 0.14f, 0.52f, 0.04f), 0.01f);
            s.Decor(Palette.Silver, 0.9f).Capsule(door + new Vector3(-0.2f, 0.52f, CounterDepth - 0.02f), door + new Vector3(0.2f, 0.52f, CounterDepth - 0.02f), 0.025f);
        });
    }

    /// <summary>Stripes of cloth that slope down over the counter, under the sign.</summary>
    private static void Canopy(Site s, Colour colour, Colour other, bool scalloped)
    {
        // Twice the columns plus one is always odd, so both outer stripes take the first colour.
        // With four columns there are nine stripes, each 5.4 / 9 = 0.6 wide.
        int stripes = Columns * 2 + 1;
        float stripe = (Width + 0.4f) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            float x = (i - (stripes - 1) / 2f) * stripe;
            var cloth = s.Solid(i % 2 == 0 ? colour : other).Box(new(x, Top + 0.22f, 0.3f), new(stripe, 0.06f, 1.1f), 0, new(16, 0, 0));
            if (scalloped)
            {
                // Half a circle as wide as the stripe hangs from the cloth's front edge. That edge
                // follows from the 16 degree tilt: 0.3 + 0.55 cos 16 is z 0.83, so moving or
                // tilting the cloth means moving this as well.
                cloth.Extrude(Outlines.Arc(default, stripe / 2, 180, 360, 6), 0.04f, 0, new(x, Top + 0.09f, 0.83f), new(-50, 0, 0));
            }
        }
    }

    /// <summary>A torch in an iron bracket on a wall that looks along +z.</summary>
    private static void Sconce(Site s, Vector3 at)
    {
        s.Solid(Palette.Iron, 0.4f).Box(at + new Vector3(0, -0.2f, 0.12f), new(0.12f, 0.12f, 0.24f), 0.02f);
        s.Decor(Palette.DarkWood).Cone(at + new Vector3(0, -0.45f, 0.22f), at + new Vector3(0, 0, 0.3f), 0.05f, 0.11f, 5);
        s.Flame(at + new Vector3(0, 0, 0.3f), 0.35f);
        // The box starts at the wall and spans 0.9 below to 0.5 above the given point, which takes
        // in bracket, shaft and the foot of the flame.
        s.Unseen().Box(at + new Vector3(0, -0.2f, 0.22f), new(0.4f, 1.4f, 0.45f), 0);
    }
}
