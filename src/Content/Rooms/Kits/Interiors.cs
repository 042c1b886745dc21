namespace Wendlow.Games.Zentrova.Content;

/// <summary>Halls and furniture. A hall's shell lets the sun through, which then lights it from above like its lamps.</summary>
public static class Interiors
{
    private const float Thickness = 4;

    extension(Site s)
    {
        public void Floor(Vector3 centre, Vector2 size, Material surface, Colour colour)
        {
            s.Unseen(surface).Plate(centre + Vector3.Down * Thickness, new(size.X + Thickness * 2, Thickness, size.Y + Thickness * 2));
            s.Flat(surface, colour).Patch(centre, size.X, size.Y, 0);
        }

        /// <summary>A ceiling; the colour is what is seen, as no sun reaches it.</summary>
        public void Ceiling(Vector3 centre, Vector2 size, Material surface, Colour colour) =>
            s.Shell(surface, colour).Paint(colour, 0, 0.6f).Plate(centre, new(size.X + Thickness * 2, Thickness, size.Y + Thickness * 2));

        /// <summary>
        /// Visits the four walls of a hall: each in turn lies along x at z = 0 and looks along -z. It is given its number and length.
        /// </summary>
        public void Walls(Vector3 centre, Vector2 size, Action<int, float> wall)
        {
            using var place = s.Place(centre);
            s.Around(4, side =>
            {
                using var atWall = s.Place(new(0, 0, (side % 2 == 0 ? size.Y : size.X) / 2));
                wall(side, side % 2 == 0 ? size.X : size.Y);
            });
        }

        /// <summary>A band of a hall's wall, between two heights.</summary>
        public void WallBand(float length, float bottom, float top, Material surface, Colour colour, float proud = 0) =>
            s.Shell(surface, colour).Plate(new(0, bottom, Thickness / 2 - proud), new(length + Thickness, top - bottom, Thickness));

        /// <summary>A desk with a screen and a chair on its -z side.</summary>
        public void Desk(Vector3 at, float yaw)
        {
            using var place = s.Place(at, yaw);
            s.Unseen(Surfaces.Plank).Plate(default, new(3.4f, 1.1f, 1.6f));
            s.Decor(Surfaces.Plank, Palette.Tan.Lighter(0.25f)).Plate(new(0, 1, 0), new(3.4f, 0.1f, 1.6f));
            s.Decor(Palette.White).Plate(new(1.2f, 0, 0), new(0.8f, 1, 1.4f))
                .Plate(new(-1.55f, 0, 0), new(0.1f, 1, 1.4f)).Patch(new(0, 1.1f, -0.35f), 0.9f, 0.3f)
                .Paint(Palette.Charcoal).Plate(new(0, 1.3f, 0.35f), new(1.3f, 0.8f, 0.08f))
                .Pylon(new(0, 1.1f, 0.42f), new(0.4f, 0.4f, 0.25f), 0.3f, 0)
                .Glow(s.Random.Pick(Clutter.Bright).Lighter(0.5f)).Fade(Palette.Sky, 1.3f, 2).Facing(new(0, 1.7f, 0.3f), 1.18f, 0.68f);
            s.Chair(new(s.Random.Range(-0.5f, 0.2f), 0, -1.4f), s.Random.Range(-40f, 40), Palette.Navy);
        }

        public void Chair(Vector3 at, float yaw, Colour colour)
        {
            using var place = s.Place(at, yaw);
            s.Unseen().Plate(default, new(0.8f, 0.7f, 0.8f));
            s.Decor(colour).Block(new(0, 0.56f, 0), new(0.85f, 0.16f, 0.8f), bevel: 0.07f)
                .Plate(new(0, 0.75f, -0.4f), new(0.75f, 0.8f, 0.12f))
                .Paint(Palette.Iron).Lathe([new(0.42f, 0), new(0.06f, 0.14f), new(0.06f, 0.56f)], sides: 5);
        }

        public void Sofa(Vector3 at, float yaw, Colour colour)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Surfaces.Carpet, colour).Block(default, new(4.4f, 0.75f, 1.7f), bevel: 0.2f)
                .Block(new(0, 0, -0.8f), new(4.4f, 1.6f, 0.6f), bevel: 0.25f)
                .Mirrored(m => m.Block(new(2.3f, 0, -0.1f), new(0.6f, 1.15f, 1.9f), bevel: 0.25f));
        }

        public void PottedPlant(Vector3 at, float scale = 1)
        {
            using var place = s.Place(at, s.Random.Range(0f, 360), scale);
            s.Solid(Palette.White).Spire(default, 0.45f, 1, 0.65f);
            s.Around(6, i => s.Decor(Plants.Leaf * (0.75f + i % 2 * 0.2f))
                .Ellipsoid(new(0, 1.8f + i % 2 * 0.3f, 0.5f - i % 2 * 0.25f), new(0.36f, 1.1f, 0.08f), new(32 - i % 2 * 18, 0, 0), 5));
        }

        /// <summary>Shelves of books that open towards -z.</summary>
        public void Bookcase(Vector3 at, float yaw)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Surfaces.Plank, Palette.Wood).Block(default, new(4, 3.6f, 1));
            s.Row(new(0, 0.7f, -0.52f), new(0, 2.9f, -0.52f), 3, shelf =>
            {
                s.Flat(Palette.DarkWood.Darker(0.4f)).Facing(shelf, 3.6f, 0.9f);
                s.Row(shelf + new Vector3(-1.55f, -0.1f, -0.02f), shelf + new Vector3(1.3f, -0.1f, -0.02f), 9, book =>
                    s.Flat(s.Random.Pick(Clutter.Bright)).Facing(book, 0.3f, 0.7f));
            });
        }
    }
}
