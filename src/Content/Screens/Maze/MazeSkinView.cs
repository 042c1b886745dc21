namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// The player's skin standing on the menu's island, with buttons either side and its name beneath. The buttons follow the skin on the
/// screen and grow and shrink with it, so they flank it at any shape of window.
/// </summary>
public static class MazeSkinView
{
    private const float Scale = 1.6f;
    private const float ModelHeight = 1.9f * Scale;

    /// <summary>Canvas units of the skin's height for which the view is laid out.</summary>
    private const float LaidOutHeight = 300f;

    private static readonly Vector3 StandsAt = new(0.2f, 0f, -3.4f);

    public static MazeMenuSkinHolderMono Build(UiRect parent, SceneObject backdrop)
    {
        SceneObject stand = backdrop.AddChild("SkinStand", StandsAt);
        // Turned a little towards the camera, which looks on from the left.
        stand.LocalEuler = new Vector3(0f, 168f, 0f);
        stand.LocalScale = new Vector3(Scale);

        UiRect anchor = parent.Area("SkinAnchor").At(Anchor.Centre).Sized(0f);
        anchor.Object.Add(new FollowsModel { Feet = stand, Height = ModelHeight, LaidOutHeight = LaidOutHeight });
        UiRect view = anchor.Area("SkinView").At(Anchor.Centre).Sized(620f, 560f);
        UiImage drag = view.Image("SkinDrag", colour: Colour.Clear).At(Anchor.Centre).Sized(380f, 480f);
        drag.CatchesPointer = true;
        UiButton left = view.IconButton("SkinLeft", "back", Theme.Orange, 100f).At(Anchor.Left, 0f, 20f);
        UiButton right = view.IconButton("SkinRight", "next", Theme.Orange, 100f).At(Anchor.Right, 0f, 20f);
        UiImage name = view.Chip("SkinName", Theme.Ink).At(Anchor.Top, 0f, 10f).Sized(400f, 72f);
        UiText title = name.Label("", 36f, Anchor.Left).Inset(22f, 0f, 100f, 4f);
        UiText place = name.Label("", 28f, Anchor.Right).Inset(0f, 0f, 22f, 4f).Coloured(Theme.Muted);

        return drag.Object.Add(new MazeMenuSkinHolderMono
        {
            LeftButton = left,
            RightButton = right,
            ImageHolder = stand,
            SkinRt = view,
            SkinName = title,
            Place = place,
            Titles = MazeLists.Skins.SkinsInfo.ToDictionary(info => info.id, info => MazeSkins.Title(info.id)),
        });
    }

    /// <summary>Keeps a rectangle over the middle of the model, scaled to its height on the screen.</summary>
    private sealed class FollowsModel : Component
    {
        public SceneObject Feet = null!;
        public float Height;
        public float LaidOutHeight;

        protected override void OnLateFrame()
        {
            if (Camera.Main is not { } camera || Object.Parent is not { } parent)
                return;
            Vector3 feet = camera.WorldToScreen(Feet.Position);
            Vector3 head = camera.WorldToScreen(Feet.Position + Vector3.Up * Height);
            if (feet.Z <= 0f)
                return;
            Object.Rect.ScreenPosition = (feet.AsVector2() + head.AsVector2()) / 2f;
            float units = Vector2.Distance(parent.Rect.ScreenToLocal(feet.AsVector2()), parent.Rect.ScreenToLocal(head.AsVector2()));
            Object.LocalScale = new Vector3(Math.Clamp(units / LaidOutHeight, 0.6f, 1.6f));
        }
    }
}
