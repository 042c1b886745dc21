namespace Wendlow.Games.Zentrova.Content;

/// <summary>Details that several buildings share.</summary>
internal static class Joinery
{
    extension(MeshBuilder m)
    {
        /// <summary>Builds a part at the front, and again turned to the back.</summary>
        public MeshBuilder FrontAndBack(Action<MeshBuilder> part) => m.Around(2, part);

        /// <summary>Builds a part at evenly spaced values, both ends included.</summary>
        public MeshBuilder Spaced(float from, float to, int count, Action<MeshBuilder, float> part)
        {
            for (int i = 0; i < count; i++)
                part(m, float.Lerp(from, to, i / (count - 1f)));
            return m;
        }

        /// <summary>A wall along x in convex pieces, round an opening of a width that runs between two heights.</summary>
        public MeshBuilder Pierced(Vector3 foot, Vector3 size, float width, float sill, float head)
        {
            // One outline for each piece keeps the surface's pattern running across the joints.
            void Piece(float left, float right, float bottom, float top) =>
                m.Extrude([new(left, bottom), new(right, bottom), new(right, top), new(left, top)], size.Z, 0, foot);

            Piece(-size.X / 2, -width / 2, 0, size.Y);
            Piece(width / 2, size.X / 2, 0, size.Y);
            Piece(-width / 2, width / 2, head, size.Y);
            if (sill > 0)
                Piece(-width / 2, width / 2, 0, sill);
            return m;
        }

        /// <summary>The jambs and head of an opening, and its sill if it is off the floor.</summary>
        public MeshBuilder Casing(Vector3 foot, float width, float sill, float head, float depth, float thickness = 0.16f)
        {
            m.Push(foot).Mirrored(side => side.Block(new(width / 2, sill, 0), new(thickness, head - sill, depth)))
                .Box(new(0, head, 0), new(width + thickness * 2, thickness * 1.2f, depth + 0.06f));
            if (sill > 0)
                m.Box(new(0, sill, 0), new(width + thickness * 2.5f, thickness, depth + 0.14f));
            return m.Pop();
        }

        /// <summary>Two crossed bars in the rectangle between a lower corner and the opposite upper one.</summary>
        public MeshBuilder Brace(Vector3 low, Vector3 high, float thickness) =>
            m.Bar(low, high, thickness).Bar(low with { Y = high.Y }, high with { Y = low.Y }, thickness * 0.9f);

        /// <summary>A slope that rises away from the front, centred on a point of the floor.</summary>
        public MeshBuilder Slope(Vector3 centre, Vector3 size) => m.Ramp(centre + Vector3.Forward * size.Z / 2, size, 180);

        /// <summary>The steps that go with a <c>Slope</c>.</summary>
        public MeshBuilder Steps(Vector3 centre, Vector3 size, int count)
        {
            for (int i = 0; i < count; i++)
            {
                float height = size.Y * MathF.Min(i + 0.7f, count) / count;
                m.Plate(centre + Vector3.Forward * size.Z * (0.5f - (i + 0.5f) / count), new(size.X, height, size.Z / count));
            }

            return m;
        }
    }
}
