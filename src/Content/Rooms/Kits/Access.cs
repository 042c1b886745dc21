namespace Wendlow.Games.Zentrova.Content;

/// <summary>Stairs, decks, fences and towers: what gives a room height and edges.</summary>
public static class Access
{
    private const float StepHeight = 0.35f;
    private const float PostSpacing = 4;

    extension(Site s)
    {
        /// <summary>A flight that starts at a point and climbs along its yaw. To the feet it is a smooth ramp.</summary>
        public void Stairs(Vector3 foot, Vector3 size, float yaw, Material surface, Colour colour)
        {
            using var place = s.Place(foot, yaw);
            int steps = Math.Max(2, (int)(size.Y / StepHeight));
            s.Unseen(surface, isFloor: true).Ramp(default, size);
            for (int i = 0; i < steps; i++)
            {
                s.Decor(surface, colour * (i % 2 == 0 ? 1 : 0.94f))
                    .Plate(new(0, 0, size.Z * (i + 0.5f) / steps), new(size.X, size.Y * (i + 0.6f) / steps, size.Z / steps));
            }
        }

        /// <summary>Two rails on posts.</summary>
        public void Fence(Vector3 from, Vector3 to, Colour colour, float height = 1.3f, float thickness = 0.16f)
        {
            var up = Vector3.Up * height;
            s.Unseen().Beam(from + up / 2, to + up / 2, thickness * 2, height, 0);
            var m = s.Decor(colour).Bar(from + up * 0.88f, to + up * 0.88f, thickness)
                .Bar(from + up * 0.45f, to + up * 0.45f, thickness * 0.8f);
            s.Row(from, to, (int)(Vector3.Distance(from, to) / PostSpacing) + 2, at =>
                m.Plate(at, new(thickness * 1.5f, height, thickness * 1.5f)));
        }

        /// <summary>A floor on four legs; its top is at the height of the size.</summary>
        public void Deck(Vector3 foot, Vector3 size, Material surface, Colour colour, Colour legs)
        {
            using var place = s.Place(foot);
            s.Solid(surface, colour).Block(new(0, size.Y - 0.5f, 0), size with { Y = 0.5f });
            float x = size.X / 2 - 0.5f, z = size.Z / 2 - 0.5f, top = size.Y - 0.5f;
            s.Mirrored(() =>
            {
                s.Solid(legs).Block(new(x, 0, z), new(0.6f, top, 0.6f)).Block(new(x, 0, -z), new(0.6f, top, 0.6f));
                s.Decor(legs).Bar(new(x, top - 1.8f, z), new(x - 1.8f, top, z), 0.3f)
                    .Bar(new(x, top - 1.8f, -z), new(x - 1.8f, top, -z), 0.3f);
            });
        }

        /// <summary>A roofed wooden lookout whose stairs come down on its -z side.</summary>
        public void Lookout(Vector3 at, float yaw, float height, Colour roof)
        {
            using var place = s.Place(at, yaw);
            s.Deck(default, new(8, height, 8), Surfaces.Plank, Palette.Wood, Palette.DarkWood);
            s.Stairs(new(0, 0, -4 - height * 1.8f), new(3.5f, height, height * 1.8f), 0, Surfaces.Plank, Palette.Wood);
            s.Fence(new(-3.7f, height, 3.7f), new(3.7f, height, 3.7f), Palette.Wood);
            s.Mirrored(() =>
            {
                s.Fence(new(3.7f, height, -3.7f), new(3.7f, height, 3.7f), Palette.Wood);
                s.Solid(Palette.DarkWood).Plate(new(3.6f, height, 3.6f), new(0.4f, 7, 0.4f))
                    .Plate(new(3.6f, height, -3.6f), new(0.4f, 7, 0.4f));
            });
            s.Solid(Surfaces.Roof, roof).Pylon(new(0, height + 7, 0), new(10.5f, 3.4f, 10.5f), 0.04f);
            s.Flag(new(0, height + 10, 0), 3.5f, roof.Lighter(0.2f));
        }

        /// <summary>A wall along x with a round-headed opening in its middle.</summary>
        public void Archway(Vector3 foot, float yaw, Vector3 size, Vector2 opening, Material surface, Colour colour)
        {
            using var place = s.Place(foot, yaw);
            float radius = opening.X / 2, pier = size.X / 2 - radius, spring = opening.Y - radius;
            s.Mirrored(() => s.Solid(surface, colour).Plate(new(radius + pier / 2, 0, 0), new(pier, size.Y, size.Z)));
            s.Crust(surface, colour)
                .Extrude([.. Outlines.Arc(new(0, spring), radius, 0, 180), new(-radius, size.Y), new(radius, size.Y)], size.Z);
            s.Decor(Surfaces.Plaster, colour.Lighter(0.25f)).Extrude(
                [.. Outlines.Arc(new(0, spring), radius - 0.1f, 0, 180), .. Outlines.Arc(new(0, spring), radius * 1.22f, 180, 0)],
                    size.Z + 0.4f);
        }

        /// <summary>A wall along x with a door in its middle.</summary>
        public void Doorway(Vector3 foot, float yaw, Vector3 size, Material surface, Colour colour)
        {
            using var place = s.Place(foot, yaw);
            s.DoorFrame(size, surface, colour);
            s.Put(FixtureKind.Door, default);
        }

        /// <summary>A wall along x with a pair of hinged doors in its middle, which swing to its front at a press of E.</summary>
        public void HingedDoorway(Vector3 foot, float yaw, Vector3 size, Material surface, Colour colour)
        {
            using var place = s.Place(foot, yaw);
            s.DoorFrame(size, surface, colour);
            s.Anchor("HingedDoors", default).Adopt(HingedDoors.Pair());
            s.KeyHandler();
        }

        /// <summary>Lets the player work the room's hinged doors and lift buttons with E. A room has one.</summary>
        public void KeyHandler()
        {
            if (s.Root.Child(nameof(DoorAction)) is null)
                s.Root.Adopt(HingedDoors.Handler());
        }

        private void DoorFrame(Vector3 size, Material surface, Colour colour)
        {
            var door = Fixture.DoorSize;
            s.Mirrored(() => s.Solid(surface, colour).Plate(new((size.X + door.X) / 4, 0, 0), size with { X = (size.X - door.X) / 2 }));
            s.Solid(surface, colour).Plate(new(0, door.Y, 0), new(door.X, size.Y - door.Y, size.Z));
        }
    }
}
