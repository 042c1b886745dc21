/*
 * Builds houses from solid bodies with doors and windows that are only drawn on them, so nobody
 * can go in. Cottage sets a Gable on a block and Windows on its walls. Windmill stacks round tiers
 * and hands its sails to Spinner, which makes a separate object for them, because the site's own
 * mesh is built as one fixed piece.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Country buildings. Their fronts look along -z.</summary>
public static class Houses
{
    extension(Site s)
    {
        /// <summary>A pitched roof whose ridge runs along z, over the gable that carries it.</summary>
        public void Gable(Vector3 foot, Vector3 size, Material wall, Colour wallColour, Material roof, Colour roofColour)
        {
            using var place = s.Place(foot);
            // Carries the roof's slope on for 0.9 beyond the wall: at width 10 and height 4.5 it
            // falls 0.9 per unit, so the eave hangs 0.81 below the foot. The width must be above
            // zero.
            float half = size.X / 2, eave = half + 0.9f, drop = size.Y * 0.9f / half;
            s.Solid(wall, wallColour).Extrude([new(-half, 0), new(half, 0), new(0, size.Y)], size.Z);
            s.Mirrored(() => s.Solid(roof, roofColour)
                .Extrude([new(0, size.Y), new(eave, -drop), new(eave, 0.55f - drop), new(0, size.Y + 0.55f)], size.Z + 1.6f));
        }

        /// <summary>A framed window on a wall that looks along -z.</summary>
        public void Window(Vector3 centre, float width, float height, bool lit = false)
        {
            // The frame stands out by 0.1, the pane by 0.13 and the bars by 0.17 and 0.18, so no
            // two faces share a plane and flicker.
            s.Flat(Palette.White).Box(centre, new(width + 0.4f, height + 0.4f, 0.2f), 0);
            s.Flat(lit ? Palette.DarkWood : Palette.White).Box(centre, new(0.08f + width * 0.03f, height, 0.36f), 0)
                .Box(centre, new(width, 0.08f + width * 0.03f, 0.34f), 0);
            var pane = lit ? s.Glow(Palette.Amber.Lighter(0.45f), 1.3f) : s.Flat(Palette.Denim)
                .Fade(Palette.Sky, centre.Y - height / 2, centre.Y + height / 2);
            pane.Facing(centre + Vector3.Back * 0.13f, width, height);
        }

        public void Cottage(Vector3 at, float yaw, Vector3 size, Material wall,
            Colour colour, Colour roof, bool snowy = false, bool lit = false)
        {
            using var place = s.Place(at, yaw);
            float front = -size.Z / 2, rise = size.X * 0.45f;
            s.Solid(wall, colour).Block(default, size);
            // Reaches 2 below the ground, so that a slope under the house shows no gap.
            s.Decor(Surfaces.Cobble, Palette.Stone).Plate(new(0, -2, 0), new(size.X + 0.3f, 2.8f, size.Z + 0.3f));
            s.Gable(new(0, size.Y, 0), size with { Y = rise }, wall, colour,
                snowy ? Surfaces.Snow : Surfaces.Roof, snowy ? Palette.Snow : roof);
            s.Solid(Surfaces.Brick, Palette.Brick).Plate(new(size.X / 4, size.Y, size.Z / 5), new(1.4f, rise + 1, 1.4f));
            s.Decor(Surfaces.Plank, roof).Plate(new(0, 0, front), new(2, 3.4f, 0.5f));
            s.Window(new(0, size.Y + rise * 0.3f, front), 1.3f, 1.3f, lit);
            s.Mirrored(() =>
            {
                // The frame ends at 2.6 + 1.1 = 3.7, so walls lower than that leave it sticking
                // out above them.
                s.Window(new(size.X * 0.3f, 2.6f, front), 1.5f, 1.8f, lit);
                s.Decor(Palette.DarkWood).Plate(new(size.X / 2, 0, front), new(0.5f, size.Y, 0.5f))
                    .Plate(new(size.X / 2, 0, -front), new(0.5f, size.Y, 0.5f));
                // At yaw -90 the local -z looks along +x, out of the side wall; the mirror serves
                // the opposite side.
                using var side = s.Place(new(size.X / 2, 0, 0), -90);
                s.Row(new(-size.Z / 4, 2.6f, 0), new(size.Z / 4, 2.6f, 0), 2, window => s.Window(window, 1.5f, 1.8f, lit));
            });
        }

        public void Windmill(Vector3 at, float yaw, float scale = 1)
        {
            using var place = s.Place(at, yaw, scale);
            s.Solid(Surfaces.Stone, Palette.Stone).Spire(new(0, -2, 0), 7.6f, 7, 7, 12);
            s.Solid(Surfaces.Plaster, Palette.Cream).Spire(new(0, 5, 0), 6.4f, 17, 4.2f, 12);
            s.Solid(Surfaces.Plank, Palette.Wood).Post(new(0, 5, 0), 8.6f, 0.5f, 12);
            s.Solid(Surfaces.Roof, Palette.Red).Lathe([new(5.2f, 22), new(4.4f, 25), new(2.4f, 27.5f), new(0, 29)]);
            s.Decor(Surfaces.Plank, Palette.Red).Block(new(0, 0, -7.1f), new(2.6f, 4, 0.9f));
            // The windows follow the taper of the tower, whose radius falls from 6.4 at height 5
            // to 4.2 at 22: about 5.75 here and 5 at height 16.
            s.Window(new(0, 10, -5.75f), 1.3f, 1.8f);
            s.Window(new(0, 16, -5), 1.2f, 1.6f);
            // Arms of 16 on a hub at 23 come down to 7, clear of the balcony, whose top is at 5.5.
            s.Spinner(new(0, 23, -6.4f), new(0, 0, 14), m =>
            {
                m.Paint(Palette.DarkWood).Cylinder(new(0, 0, -0.6f), new(0, 0, 3), 0.7f, 0.2f);
                for (int sail = 0; sail < 4; sail++)
                {
                    using var arm = m.Place(default, new(0, 0, 90 * sail + 25));
                    m.Paint(Palette.DarkWood).Bar(default, new(0, 16, 0), 0.45f)
                        .Paint(Palette.White).Plate(new(1.7f, 3.5f, 0.1f), new(3.2f, 12, 0.1f));
                    // Row only supplies the points. The slats must be drawn with m, as shapes
                    // drawn through s would land in the fixed mesh and not turn.
                    s.Row(new(1.6f, 3.4f, 0), new(1.6f, 15.4f, 0), 6, slat => m.Paint(Palette.Wood).Plate(slat, new(3.6f, 0.2f, 0.2f)));
                }
            });
        }

        /// <summary>Decor that turns for ever, by so many degrees a second about each of its axes.</summary>
        public void Spinner(Vector3 at, Vector3 degreesPerSecond, Action<MeshBuilder> recipe)
        {
            // Anchor takes on the current placement, so the recipe draws around the object's own
            // origin.
            var spinner = s.Anchor("Spinner", at);
            spinner.Add(new MeshRenderer { Mesh = MeshBuilder.Deferred("Spinner", recipe) });
            spinner.Add(new RandomRotator { angles = degreesPerSecond, speed = 1 });
        }
    }
}
