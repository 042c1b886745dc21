/*
 * Draws roads, vehicles and street furniture by chaining shape calls on a Site, which carries the
 * current paint and the current frame. Vehicles, traffic light and stall first open a frame with
 * s.Place, so the coordinates that follow are local to the prop, and using closes the frame when
 * the method returns. Road builds on CentreLine, Stall on Awning, and the three vehicles on
 * Wheels, which draws into whatever frame its caller has open.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Roads and what stands along them.</summary>
public static class Streets
{
    extension(Site s)
    {
        /// <summary>A straight road with its markings.</summary>
        public void Road(Vector3 from, Vector3 to, float width)
        {
            s.Flat(Surfaces.Asphalt, Palette.Asphalt.Lighter(0.1f)).Stripe(from, to, width, 1);
            s.CentreLine(from, to, Palette.White);
            // The reserved circles have to cover the road without gaps. With n = (int)(length /
            // width), n + 2 points leave n + 1 gaps, each shorter than width, so circles of radius
            // width / 2 overlap. A road 60 long and 10 wide gets 8 points about 8.6 apart.
            s.Row(from, to, (int)(Vector3.Distance(from, to) / width) + 2, at => s.Reserve(at, width / 2));
        }

        public void CentreLine(Vector3 from, Vector3 to, Colour colour, float glow = 0)
        {
            // Half a painted dash, so each dash is 3.2 long. Pulling both ends in by this much
            // keeps the outer dashes inside the line. A length of 60 gives 8 dashes, and one under
            // 7 asks for none.
            var dash = (to - from).Normalised() * 1.6f;
            s.Row(from + dash, to - dash, (int)(Vector3.Distance(from, to) / 7), at =>
                s.Glow(colour, glow).Stripe(at - dash, at + dash, 0.35f));
        }

        /// <summary>Stripes across a road that runs along z.</summary>
        public void Crossing(Vector3 at, float width, Colour colour, float glow = 0) =>
            s.Row(at + Vector3.Left * (width / 2 - 1.2f), at + Vector3.Right * (width / 2 - 1.2f), (int)(width / 2), bar =>
                s.Glow(colour, glow).Patch(bar, 1, 3.5f, 2));

        public void ParkedCar(Vector3 at, float yaw, Colour colour, bool snowy = false)
        {
            using var place = s.Place(at, yaw);
            s.Solid(colour, 0.5f).Block(new(0, 0.35f, 0), new(2.3f, 0.85f, 5), bevel: 0.25f);
            s.Solid(Palette.Navy.Lighter(0.2f), 0.7f).Taper(new(0, 1.55f, -0.3f), new(2.1f, 0.75f, 3), new(0.85f, 0.65f), bevel: 0);
            s.Decor(snowy ? Palette.Snow : colour)
                .Block(new(0, 1.88f, -0.3f), new(1.9f, snowy ? 0.3f : 0.1f, 2.1f), bevel: snowy ? 0.14f : 0);
            s.Wheels(1.2f, 1.55f, 0.48f);
            s.Flat(Palette.White).Mirrored(m => m
                .Glow(Palette.Lamplight).Plate(new(0.7f, 0.7f, 2.48f), new(0.45f, 0.22f, 0.1f))
                .Glow(Palette.Red).Plate(new(0.7f, 0.7f, -2.48f), new(0.45f, 0.2f, 0.1f)));
        }

        public void Bus(Vector3 at, float yaw, Colour colour)
        {
            using var place = s.Place(at, yaw);
            s.Solid(colour, 0.4f).Block(new(0, 0.6f, -0.8f), new(3.2f, 3.2f, 10.4f), bevel: 0.4f)
                .Block(new(0, 0.6f, 5), new(2.8f, 1.6f, 2.4f), bevel: 0.35f);
            s.Decor(Palette.Charcoal).Plate(new(0, 1.5f, -0.8f), new(3.24f, 0.2f, 9.6f)).Plate(new(0, 0.6f, 6.2f), new(3, 0.4f, 0.3f));
            var m = s.Decor(Palette.Denim, 0.7f).Plate(new(0, 2.35f, -0.8f), new(2.4f, 1, 10.46f));
            // One plate serves both flanks: at 3.26 wide it pierces the 3.2 body and shows 0.03 on
            // each side. Six centres over 8 units are 1.6 apart, which leaves 0.35 of bodywork
            // between panes.
            s.Row(new(0, 2.3f, -4.8f), new(0, 2.3f, 3.2f), 6, pane => m.Plate(pane, new(3.26f, 1, 1.25f)));
            s.Wheels(1.66f, 4, 0.75f);
        }

        public void Lorry(Vector3 at, float yaw, Colour colour)
        {
            using var place = s.Place(at, yaw);
            s.Solid(colour, 0.4f).Block(new(0, 0.7f, 4.2f), new(3.2f, 2.9f, 2.8f), bevel: 0.4f);
            s.Solid(Surfaces.Corrugated, Palette.White).Block(new(0, 1.3f, -1.4f), new(3.4f, 3.4f, 8));
            s.Decor(Palette.Charcoal).Plate(new(0, 0.6f, 0.2f), new(2.8f, 0.7f, 11.2f))
                .Paint(Palette.Denim, 0.7f).Plate(new(0, 2.2f, 4.7f), new(2.5f, 1, 1.86f)).Plate(new(0, 2.2f, 4.4f), new(3.26f, 1, 1.3f))
                .Paint(colour).Plate(new(0, 2.4f, -1.4f), new(3.46f, 0.9f, 7.6f));
            s.Wheels(1.7f, 3.8f, 0.75f);
        }

        public void TrafficLight(Vector3 at, float yaw)
        {
            // At yaw 0 the arm reaches 6 towards -x and the lamps look along -z, so the pole
            // stands on the +x kerb and faces whoever comes along +z. Yaw 180 turns both round for
            // the other direction.
            using var place = s.Place(at, yaw);
            s.Solid(Palette.Gunmetal).Post(default, 0.18f, 7.4f, 5);
            s.Decor(Palette.Gunmetal).Bar(new(0, 7.1f, 0), new(-6, 7.1f, 0), 0.2f)
                .Paint(Palette.Amber).Plate(new(-5, 6.1f, 0), new(0.8f, 2.1f, 0.5f));
            s.Glow(Palette.Red, 2).Facing(new(-5, 7.8f, -0.27f), 0.45f, 0.45f)
                .Paint(Palette.Brown).Facing(new(-5, 7.15f, -0.27f), 0.45f, 0.45f)
                .Paint(Palette.Forest).Facing(new(-5, 6.5f, -0.27f), 0.45f, 0.45f);
        }

        /// <summary>A striped canopy that slopes down from a wall that looks along -z.</summary>
        public void Awning(Vector3 top, float width, float depth, Colour colour)
        {
            // The count is odd, so both outer stripes take the colour: a width of 6 gives 2 * 2 +
            // 1 = 5 stripes of 1.2, and a width under 2.4 gives one.
            int stripes = (int)(width / 2.4f) * 2 + 1;
            for (int i = 0; i < stripes; i++)
            {
                s.Decor(i % 2 == 0 ? colour : Palette.White)
                    .Wedge(top + new Vector3(((i + 0.5f) / stripes - 0.5f) * width, -0.55f, -depth / 2), new(width / stripes, 1.1f, depth));
            }
        }

        /// <summary>A market stall that opens towards -z.</summary>
        public void Stall(Vector3 at, float yaw, Colour colour, bool lit = false)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Surfaces.Plank, Palette.Wood).Block(new(0, 0, -1), new(5.4f, 1.2f, 1.2f)).Plate(new(0, 0, 1.8f), new(5.4f, 4.2f, 0.3f));
            s.Decor(Palette.DarkWood).Mirrored(m => m.Plate(new(2.6f, 0, -1.5f), new(0.22f, 3.6f, 0.22f)));
            s.Awning(new(0, 4.6f, 2), 6, 4.2f, colour);
            s.Row(new(-2, 1.5f, -1), new(2, 1.5f, -1), 5, ware => s.Decor(s.Random.Pick(Clutter.Bright)).Sphere(ware, 0.33f, 6));
            if (lit)
            {
                s.WallWash(new(0, 2.3f, 1.6f), 2.6f, Palette.Lamplight, 1);
                s.Pool(new(0, 0, -2.5f), 7, Palette.Amber);
            }
        }

        // Mirroring gives the two sides and the row of two gives the axles. The hub height equals
        // the radius, so the tyres rest on the ground of the frame. Rubber is painted again for
        // each hub because the one before left the brush on silver.
        private void Wheels(float halfWidth, float halfBase, float radius) => s.Decor(Palette.Rubber).Mirrored(m =>
            s.Row(new(halfWidth, radius, -halfBase), new(halfWidth, radius, halfBase), 2, hub => m
                .Paint(Palette.Rubber).Cylinder(hub + Vector3.Left * 0.4f, hub, radius, sides: 8)
                .Paint(Palette.Silver).Cone(hub, hub + Vector3.Right * 0.08f, radius * 0.55f, sides: 6)));
    }
}
