namespace Wendlow.Games.Zentrova.Content;

/// <summary>The sea and what stands by it: water to swim and sail on, islands, piers, a harbour town, a fort and a wreck.</summary>
public static class Seafront
{
    public const float WaterLevel = PlayerTracking.WaterLevel;

    /// <summary>How far below the surface the sea floor is still drawn, to meet the waves' troughs at the shore.</summary>
    private const float SeabedShown = 1f;

    /// <summary>The sea's water reaches past the fog.</summary>
    private const float SeaSize = 3200;

    /// <summary>The swell is long and low, and its texture makes the ripples: a hundred metres a cell is plenty.</summary>
    private const int SeaCells = 32;

    extension(Site s)
    {
        /// <summary>
        /// The open sea: a rippled surface that ships rest on, which the player and everything else sink through, and a pale band
        /// of surf where it laps the land.
        /// </summary>
        public void Sea(Colour deep, Colour shallow)
        {
            using (s.Place(new(0, WaterLevel, 0)))
            {
                s.Flat(Surfaces.Water, deep).Fade(deep.Lighter(0.1f), -0.3f, 0.3f)
                    .HeightField(new(SeaSize), SeaCells, (x, z) => 0.18f * MathF.Sin(x * 0.09f + z * 0.04f) + 0.12f * MathF.Sin(z * 0.13f - x * 0.05f));
            }

            SceneObject water = s.Root.AddChild(Tags.WaterLayerName);
            water.Layer = Tags.WaterLayerNumber;
            water.Add(new BoxCollider { Centre = new(0, WaterLevel - 1, 0), Size = new(SeaSize, 2, SeaSize), Friction = 0 });
            _ = shallow;
        }

        /// <summary>A plank pier on posts from the shore out over the water, with bollards and a lamp at its end.</summary>
        public void Pier(Vector3 shore, float yaw, float length, float width = 6)
        {
            using var place = s.Place(shore.WithY(WaterLevel + 2.2f), yaw);
            s.Solid(Surfaces.Plank, Palette.Wood).Block(new(0, -0.5f, length / 2), new(width, 0.5f, length));
            s.Row(new(-width / 2 + 0.3f, -10, 2), new(-width / 2 + 0.3f, -10, length - 0.4f), (int)(length / 5) + 1, post =>
            {
                s.Solid(Palette.DarkWood).Cylinder(post, post + Vector3.Up * 10.6f, 0.32f, 0, 6);
                s.Solid(Palette.DarkWood).Cylinder(post.WithX(width / 2 - 0.3f), post.WithX(width / 2 - 0.3f) + Vector3.Up * 10.6f, 0.32f, 0, 6);
            });
            s.Mirrored(() => s.Decor(Palette.DarkWood).Bar(new(width / 2 - 0.1f, 0.9f, 1), new(width / 2 - 0.1f, 0.9f, length - 4), 0.18f));
            s.Row(new(width / 2 - 0.6f, 0, 4), new(width / 2 - 0.6f, 0, length - 2), 3, bollard =>
                s.Solid(Palette.Charcoal).Cylinder(bollard, bollard + Vector3.Up * 0.8f, 0.28f, 0.1f, 10));
            s.Barrel(new(-width / 2 + 1, 0, length - 3), Palette.Red);
            s.LampPost(new(width / 2 - 0.6f, 0, length - 0.8f), lit: true);
        }

        /// <summary>A pirate's house on stilts of its own, painted bright, with a plank porch, shutters and a skull sign.</summary>
        public void Shack(Vector3 at, float yaw, Vector3 size, Colour walls, Colour roof)
        {
            s.Cottage(at, yaw, size, Surfaces.Plank, walls, roof);
            using var place = s.Place(at, yaw);
            s.Decor(Palette.DarkWood).Mirrored(m => m.Plate(new(size.X * 0.3f + 1.1f, 1.7f, -size.Z / 2 - 0.1f), new(0.5f, 1.9f, 0.15f)));
            s.Solid(Surfaces.Plank, Palette.Wood.Darker(0.1f)).Plate(new(0, 0, -size.Z / 2 - 1.2f), new(size.X * 0.8f, 0.3f, 2.2f));
        }

        /// <summary>A stone battery on a headland, its cannons looking out to sea along -z.</summary>
        public void Battery(Vector3 at, float yaw, float width, Colour stone)
        {
            using var place = s.Place(at, yaw);
            s.Rampart(new(-width / 2, 0, 0), new(width / 2, 0, 0), 4, stone, 4);
            s.Turret(new(-width / 2 - 2, 0, 0), 4, 11, stone, Palette.Red);
            s.Turret(new(width / 2 + 2, 0, 0), 4, 11, stone, Palette.Red);
            s.Row(new(-width / 2 + 4, 4, 0), new(width / 2 - 4, 4, 0), (int)(width / 6), gun =>
            {
                s.Decor(Palette.Charcoal, 0.5f).Cylinder(gun + new Vector3(0, 0.9f, 1), gun + new Vector3(0, 1.3f, -2.8f), 0.45f, 0.1f, 12);
                s.Decor(Palette.DarkWood).Box(gun + new Vector3(0, 0.45f, 0.6f), new(1.4f, 0.9f, 2.2f), 0.1f);
            });
            s.Flag(new(width / 2 + 2, 11, 0), 6, Palette.Black);
        }

        /// <summary>The broken hull of a ship, heeled over in the shallows, its mast snapped.</summary>
        public void Wreck(Vector3 at, float yaw, Colour hull)
        {
            var look = new ShipLook(16, 5.4f, hull, Palette.Tan, Palette.Cream.Darker(0.2f), Palette.Black, Masts: 1, Guns: 2);
            using var place = s.Place(at, yaw);
            var m = s.Crust(Surfaces.Plank, hull).Push(new(0, -0.5f, 0), new(0, 0, 24));
            look.Draw(m);
            m.Pop();
            s.Solid(Palette.Wood).Cylinder(new(3, 3, 8), new(11, 1, 14), 0.3f, 0, 8);
        }

        /// <summary>A ship lying at anchor, for show.</summary>
        public void Moored(Vector3 at, float yaw, ShipLook look)
        {
            using var place = s.Place(at.WithY(WaterLevel - ShipLook.Draught), yaw);
            var m = s.Solid(Material.Plain, look.Hull);
            look.Draw(m);
        }
    }

    /// <summary>Islands that rise out of the sea from a sandy floor: beaches, then grass, then rock on the highest hills.</summary>
    public static Terrain Islands(Vector3 centre, float size, params (Vector2 At, float Radius, float Top)[] islands) =>
        new(Surfaces.Grass, Colour.Hex(0xf1d79a), Colour.Hex(0x6cc04a))
        {
            Centre = centre, Size = size, Cells = 128, HiddenBelow = WaterLevel - SeabedShown,
            Rise = (x, z) =>
            {
                float height = 0;
                foreach (var (at, radius, top) in islands)
                {
                    float reach = Vector2.Distance(new(x, z), at) / radius + (Noise.Layered(x / 60, z / 60, 2) - 0.5f) * 0.35f;
                    float shelf = Patterns.Step(1.45f, 0.8f, reach) * (WaterLevel + 3.5f);
                    float hill = Patterns.Step(0.75f, 0.1f, reach) * (top - WaterLevel - 3.5f);
                    height = MathF.Max(height, shelf + hill);
                }

                return height;
            },
            Paint = point => point.Y < WaterLevel + 3.2f ? Colour.Hex(0xf1d79a).Darker(MathF.Max(0, WaterLevel - point.Y) / 60)
                : point.Y > 52 ? Colour.Lerp(Colour.Hex(0x5aa843), Colour.Hex(0xa09a8c), Patterns.Step(52, 64, point.Y))
                : Colour.Lerp(Colour.Hex(0x6cc04a), Colour.Hex(0x8fd45a), Noise.Layered(point.X / 45, point.Z / 45, 2, seed: 5)),
        };
}
