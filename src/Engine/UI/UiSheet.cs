/*
 * Lays out a tree of objects and draws what it found. Arrange walks down from the root and fills
 * _placed, parents before children and earlier siblings before later ones. Paint, ObjectAt and
 * AdvanceFades work from that list, so they see the tree as the last Arrange left it. Paint runs
 * forwards, which puts later graphics on top, and ObjectAt runs backwards to meet the topmost
 * first. Placement, clip, alpha and pointer catching pass down by value in Surround, so a branch
 * cannot affect its siblings.
 */
namespace Wendlow.Engine.UI;

/// <summary>The graphics below one object, laid out and listed from back to front.</summary>
internal sealed class UiSheet
{
    /// <summary>How far, in pixels, text and outlines may reach beyond their rectangle and still be drawn.</summary>
    private const float Overhang = 300f;

    private readonly List<Placed> _placed = [];
    /// <summary>
    /// Shared by all levels of Visit: each refills it and must be done with it before going into
    /// its children.
    /// </summary>
    private readonly List<UiElement> _elements = [];
    private readonly List<GlyphShape> _newLetters = [];
    private SceneObject? _hidden;

    /// <summary>
    /// Area is in the graphic's own coordinates, while the clip in Surround is in those of the
    /// target.
    /// </summary>
    private readonly record struct Placed(UiGraphic Graphic, Rect Area, Surround Surround);

    /// <summary>What an object hands down to its children.</summary>
    private record struct Surround(Matrix3x2 Placement, Rect Clip, float Alpha, bool CatchesPointer);

    /// <summary>Lays out what is shown below the root; and the hidden object, when given, as if it were shown too.</summary>
    public void Arrange(SceneObject root, Matrix3x2 placement, Rect clip, SceneObject? hidden = null)
    {
        _placed.Clear();
        _hidden = hidden;
        // The given placement already stands for the root, so Visit must not apply the root's own.
        Visit(root, default, new Surround(placement, clip, 1f, true), isRoot: true);
        _hidden = null;
    }

    public void AdvanceFades()
    {
        foreach (Placed placed in _placed)
            placed.Graphic.AdvanceFade();
    }

    public void Paint(DrawList list, Atlas atlas, float density)
    {
        // New letters of all the graphics are gathered before any is drawn, so that the atlas gets
        // them in one call.
        _newLetters.Clear();
        foreach ((UiGraphic graphic, Rect area, Surround surround) in _placed)
        {
            if (IsShown(area, surround))
                graphic.ListNewLetters(new UiBrush(list, atlas, surround.Placement, density, surround.Alpha), _newLetters);
        }
        if (_newLetters.Count > 0)
            atlas.PaintAhead(_newLetters);

        foreach ((UiGraphic graphic, Rect area, Surround surround) in _placed)
        {
            if (!IsShown(area, surround))
                continue;
            list.PushClip(surround.Clip.Min, surround.Clip.Max);
            graphic.Paint(new UiBrush(list, atlas, surround.Placement, density, surround.Alpha));
            list.PopClip();
        }
    }

    public SceneObject? ObjectAt(Vector2 point)
    {
        for (int i = _placed.Count - 1; i >= 0; i--)
        {
            (UiGraphic graphic, Rect area, Surround surround) = _placed[i];
            // IsRunning is asked again because the list may be older than the object's state. A
            // placement that cannot be inverted, such as one scaled to zero, is never hit.
            if (graphic.CatchesPointer && graphic.IsRunning && surround.CatchesPointer && surround.Clip.Contains(point)
                && Matrix3x2.Invert(surround.Placement, out Matrix3x2 back) && area.Contains(Vector2.Transform(point, back)))
                return graphic.Object;
        }

        return null;
    }

    /// <summary>
    /// Both passes of Paint use this test, so letters are listed just for graphics that will be
    /// drawn.
    /// </summary>
    private static bool IsShown(Rect area, Surround surround) =>
        surround.Alpha > 0f && UiRect.Enclose(area, surround.Placement).Grown(Overhang).Overlaps(surround.Clip);

    private void Visit(SceneObject o, Rect area, Surround surround, bool isRoot = false)
    {
        // A nested canvas has a sheet of its own and would otherwise be drawn twice. The root is
        // exempt, as it may be that canvas itself.
        if (!isRoot && o.Get<UiCanvas>() is not null)
            return;

        _elements.Clear();
        foreach (Component component in o.Components)
        {
            if (component is UiElement element)
                _elements.Add(element);
        }

        // An object with neither elements nor a rectangle is passed through: its children are laid
        // out in the area of the nearest ancestor that has one.
        if (_elements.Count > 0 || o.Get<UiRect>() is not null)
        {
            // Fitters resize the rectangle, so they must run before its placement and area are
            // read. Children are visited later, so a fitter that measures them sees their sizes
            // from the previous pass.
            foreach (UiElement element in _elements)
            {
                if (element is IUiFitter { Enabled: true } fitter)
                    fitter.Fit();
            }

            // The order matters: a point goes from the object to its parent first, then on through
            // the parent's placement.
            if (!isRoot)
                surround.Placement = o.Rect.ToParent(area) * surround.Placement;
            area = o.Rect.Area;
            surround = Gather(area, surround);
        }

        for (int i = 0; i < o.Children.Count; i++)
        {
            if (o.Children[i].Active || o.Children[i] == _hidden)
                Visit(o.Children[i], area, surround);
        }
    }

    private Surround Gather(Rect area, Surround surround)
    {
        // Kept apart because a mask clips the children but not the graphics on its own object.
        Rect childrensClip = surround.Clip;
        // Groups are applied before any graphic is placed, so their order among the components
        // does not matter. Alphas multiply, 0.5 inside 0.5 giving 0.25, and a child group cannot
        // turn pointer catching back on.
        foreach (UiElement element in _elements)
        {
            if (element is UiGroup { Enabled: true } group)
                surround = surround with { Alpha = surround.Alpha * group.Alpha, CatchesPointer = surround.CatchesPointer && group.CatchesPointer };
            else if (element is UiMask { Enabled: true })
                childrensClip = childrensClip.Intersection(UiRect.Enclose(area, surround.Placement));
        }

        foreach (UiElement element in _elements)
        {
            if (element is UiGraphic { Enabled: true } graphic)
                _placed.Add(new Placed(graphic, area, surround));
        }

        return surround with { Clip = childrensClip };
    }
}
