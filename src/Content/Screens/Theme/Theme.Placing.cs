namespace Wendlow.Games.Zentrova.Content;

public static partial class Theme
{
    extension<T>(T part) where T : Component
    {
        /// <summary>Pins the part's own such point to that point of its parent, then moves it right by x and up by y.</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f)
        {
            UiRect rect = part.Object.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.Position = new Vector2(x, y);
            return part;
        }

        public T Sized(float width, float height)
        {
            part.Object.Rect.Size = new Vector2(width, height);
            return part;
        }

        public T Sized(float side) => part.Sized(side, side);

        /// <summary>Covers its parent but for a margin.</summary>
        public T Inset(float margin = 0f) => part.Inset(margin, margin, margin, margin);

        public T Inset(float left, float top, float right, float bottom)
        {
            UiRect rect = part.Object.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.OffsetMin = new Vector2(left, bottom);
            rect.OffsetMax = new Vector2(-right, -top);
            return part;
        }

        /// <summary>Runs along one edge of its parent (top, bottom, left or right), a gap away from it and a margin short of each end.</summary>
        public T Along(Vector2 edge, float thickness, float gap = 0f, float margin = 0f)
        {
            int length = edge.X == 0.5f ? 0 : 1;
            Vector2 inwards = (Anchor.Centre - edge) * 2f * gap;
            UiRect rect = part.At(edge, inwards.X, inwards.Y).Object.Rect;
            rect.AnchorMin = edge.WithElement(length, 0f);
            rect.AnchorMax = edge.WithElement(length, 1f);
            rect.Size = new Vector2(thickness).WithElement(length, -margin * 2f);
            return part;
        }

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grows(float share = 1f)
        {
            part.Object.Rect.Grow = share;
            return part;
        }

        /// <summary>Keeps its own place inside a row, a column or a grid.</summary>
        public T Floating()
        {
            part.Object.Rect.Floats = true;
            return part;
        }

        /// <summary>Leans anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            part.Object.LocalEuler = new Vector3(0f, 0f, degrees);
            return part;
        }

        public T Called(string name)
        {
            part.Object.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.Object.Active = false;
            return part;
        }
    }
}
