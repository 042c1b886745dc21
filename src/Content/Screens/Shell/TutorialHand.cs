namespace Wendlow.Games.Zentrova.Content;

/// <summary>The tutorial's cursor: a hand that taps at its target, and a speech bubble. Both are drawn over everything near them.</summary>
public sealed class TutorialHand : Component
{
    private const float HandLength = 150f;
    private const float ScreenMargin = 20f;

    public UiCanvas Layer = null!;
    public UiRect Hand = null!;
    public UiRect Bubble = null!;
    public WordedLabel Hint = null!;
    public TutorialCursor Cursor = null!;

    /// <summary>What the bubble stands in place of, hidden while it does.</summary>
    private SceneObject? _covered;

    /// <summary>Unturned, the hand points up at the template's own place.</summary>
    public static TutorialSettings Settings(SceneObject owner)
    {
        var cursor = new SceneObject("TutorialCursor");
        UiCanvas layer = Theme.Canvas(cursor.Rect.Sized(0f).Object, "Layer", SortOrders.TutorialCursor);
        UiRect hand = layer.Area("Hand").At(Anchor.Centre).Sized(0f);
        hand.Image("Glove", Art.Icon("Shell/hand")).At(Anchor.Top, 13f).Sized(120f, 140f)
            .Object.Add(new UiSway { Bob = new Vector2(0f, 12f), BobSeconds = 0.8f });

        UiImage bubble = layer.Image("Hint", Theme.ButtonArt, Theme.Purple).Sized(0f, 84f);
        bubble.Object.Add(new UiStack { FitsContent = true, Padding = new Vector2(30f, 12f), Align = Anchor.Top });
        TutorialCursor placing = cursor.Add(new TutorialCursor());
        var view = cursor.Add(new TutorialHand { Layer = layer, Hand = hand, Bubble = bubble.Rect, Hint = bubble.Instruction("", 34f), Cursor = placing });
        placing.Placed.Wire(view.Say);
        return owner.Add(new TutorialSettings { Cursor = cursor });
    }

    protected override void OnLateFrame()
    {
        // A target in a scrolled list takes the hand out of view with it, rather than leave it hanging over the list's edge.
        UiScroll? list = Object.Parent?.InParents<UiScroll>();
        Layer.Object.Active = list is null || list.Rect.ScreenArea.Contains(Object.Rect.ScreenPosition);

        Vector2 tip = (Object.Rect.ScreenPosition - Display.Size / 2f) / Layer.Scale;
        Vector2 half = Bubble.Extent / 2f;
        Vector2 room = Vector2.Max(Layer.Extent / 2f - half - new Vector2(ScreenMargin), Vector2.Zero);

        // The bubble sits behind the wrist. A target at the top or bottom edge leaves no room there, so the hand reaches in from the
        // other side, mirrored, rather than cover its target with the bubble.
        Quaternion turn = Object.LocalRotation;
        if (MathF.Abs(Behind(turn).Y) > room.Y)
            turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI - 2f * MathF.Atan2(turn.Z, turn.W));
        Hand.Position = tip;
        Hand.Object.LocalRotation = turn;

        UiRect? place = Cursor.HintPlace;
        Cover(place?.Object);
        // The bubble stays on the screen as long as the fingertip does.
        Vector2 overshoot = tip - Vector2.Clamp(tip, -Layer.Extent / 2f, Layer.Extent / 2f);
        Bubble.Position = place is null ? Vector2.Clamp(Behind(turn), -room, room) + overshoot * 4f
            : (place.ScreenArea.Centre - Display.Size / 2f) / Layer.Scale;

        Vector2 Behind(Quaternion rotation) => tip + (rotation * Vector3.Down).AsVector2() * (half + new Vector2(HandLength));
    }

    protected override void OnDisabled() => Cover(null);

    private void Cover(SceneObject? shown)
    {
        if (shown == _covered)
            return;
        _covered?.Active = true;
        shown?.Active = false;
        _covered = shown;
    }

    private void Say(Wording hint)
    {
        Hint.Wording = hint;
        Bubble.Object.Active = hint.Current != "";
    }
}
