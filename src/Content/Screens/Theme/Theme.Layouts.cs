namespace Wendlow.Games.Zentrova.Content;

public static partial class Theme
{
    private const float ScrollBarWidth = 18f;
    private const float ScrollPadding = 18f;

    extension(Component parent)
    {
        /// <summary>Lays its children side by side at their own sizes. Covers its parent until placed.</summary>
        public UiStack Row(string name, float spacing = 16f, Vector2? align = null) =>
            parent.Part(name, new UiStack { Spacing = spacing, Align = align ?? Anchor.Centre }).Inset();

        /// <summary>Lays its children one below the other; a wide one stretches them to its own width.</summary>
        public UiStack Column(string name, float spacing = 16f, Vector2? align = null, bool wide = false) =>
            parent.Part(name, new UiStack { Vertical = true, Spacing = spacing, Align = align ?? Anchor.Centre, Stretches = wide }).Inset();

        public UiGrid Grid(string name, float cellWidth, float cellHeight, float spacing = 16f) =>
            parent.Part(name, new UiGrid { Cell = new Vector2(cellWidth, cellHeight), Spacing = spacing }).Inset();

        /// <summary>A well that scrolls a grid, whose cells grow a little to fill its width. Covers its parent until placed.</summary>
        public UiScroll ScrollGrid(string name, float cellWidth, float cellHeight, out UiGrid items) =>
            parent.Scroll(name, items = new UiGrid { Cell = new Vector2(cellWidth, cellHeight), FillsWidth = true });

        /// <summary>A well that scrolls a column of full-width rows. Covers its parent until placed.</summary>
        public UiScroll ScrollList(string name, out UiStack items) => parent.Scroll(name, items = new UiStack { Vertical = true, Stretches = true });

        /// <summary>Another grid that a scrolling grid can show in place of its own, laid out as its own is.</summary>
        public UiGrid AnotherGrid(string name)
        {
            UiScroll scroll = parent.Object.Require<UiScroll>();
            UiGrid first = scroll.Content!.Object.Require<UiGrid>();
            var grid = new UiGrid { Cell = first.Cell, FillsWidth = first.FillsWidth };
            (grid.Spacing, grid.Padding, grid.Align, grid.FitsContent) = (first.Spacing, first.Padding, first.Align, first.FitsContent);
            return scroll.Content.Object.Parent!.Get<UiMask>()!.Part(name, grid).Along(Anchor.Top, 0f);
        }

        private UiScroll Scroll(string name, UiLayout items)
        {
            UiImage well = parent.Well(name).Inset();
            well.CatchesPointer = true;
            (items.Spacing, items.Padding, items.Align, items.FitsContent) = (14f, new Vector2(ScrollPadding), Anchor.TopLeft, true);
            well.Part("View", new UiMask()).Inset(0f, 5f, ScrollBarWidth + 8f, 0f).Part("Content", items).Along(Anchor.Top, 0f);

            UiImage track = well.Image("ScrollBar", PillArt, Glass).Along(Anchor.Right, ScrollBarWidth, gap: 14f, margin: 22f);
            track.CatchesPointer = true;
            track.Object.Add(new UiGroup());
            UiScroll scroll = well.Object.Add(new UiScroll { Content = items.Rect, Thumb = track.Image("Thumb", PillArt, Paper).Inset().Rect });
            track.Object.Add(new UiScrollBar { Scroll = scroll });
            return scroll;
        }
    }
}
