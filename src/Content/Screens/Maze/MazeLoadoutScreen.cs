/*
 * Builds the screen on which the player picks a main gun, a melee weapon and a grenade for the
 * next round. Build makes three panels through Carousel, each with a masked view one step wide,
 * and two item templates through Item. The steps come from MatchWeaponPresetControllerImpl, so the
 * views, the items and the controller work with the same distance. The result is a holder of
 * references; the content of the carousels is left empty but for a placeholder.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The maze menu's loadout: three carousels, main gun, melee weapon and grenade, each turned with its arrows.</summary>
public static class MazeLoadoutScreen
{
    /// <summary>
    /// Shared by the view, its content and the item template, which have to agree for an entry to
    /// fill the view.
    /// </summary>
    private const float ViewHeight = 300f;
    private const float ArrowsWidth = 100f;
    private const float PanelMargin = 20f;

    /// <summary>
    /// Puts the holder on the canvas object, while its Screen is the shade beneath, so the screen
    /// can be switched off without switching off the holder's own object.
    /// </summary>
    public static MatchWeaponPresetHolderMono Build(SceneObject root)
    {
        UiCanvas canvas = Theme.Canvas(root, "LoadoutCanvas", SortOrders.Settings);
        UiImage shade = canvas.Backdrop("Loadout", 0.86f);
        UiImage ribbon = shade.Image("Ribbon", Theme.ButtonArt, Theme.Sky).At(Anchor.Top, 0f, -24f).Sized(620f, 120f).Tilted(-2f);
        ribbon.Title("LOADOUT", 76f).Inset(30f, 0f, 30f, 12f);
        UiButton back = shade.IconButton("LoadoutBack", "back", Theme.Orange).At(Anchor.TopLeft, 60f, -36f).WithKey("Esc");
        shade.Label("TAKE THESE INTO THE NEXT ROUND", 32f).At(Anchor.Top, 0f, -170f).Sized(1200f, 50f).Coloured(Theme.Muted);

        float step = MatchWeaponPresetControllerImpl.WeaponStep;
        float grenadeStep = MatchWeaponPresetControllerImpl.GrenadeStep;
        // The row is exactly as wide as its panels: two for weapons, one for grenades, and 72 for
        // the two gaps of 36. Another carousel needs its width and one more gap added here.
        UiStack row = shade.Row("Carousels", 36f).At(Anchor.Centre, 0f, -70f).Sized(2f * Width(step) + Width(grenadeStep) + 72f, 560f);
        MazeMenuSlotHolderMono main = Carousel(row, "MainGun", "MAIN GUN", "Hud/aim", Theme.Blue, step);
        MazeMenuSlotHolderMono melee = Carousel(row, "Melee", "MELEE", "Hud/fist", Theme.Red, step);
        MazeMenuSlotHolderMono grenade = Carousel(row, "Grenade", "GRENADE", "Hud/grenade", Theme.Green, grenadeStep);
        shade.Label("WIN WEAPONS WITH RANKS, OR BUY SKINS IN THE SHOP", 28f).At(Anchor.Bottom, 0f, 60f).Sized(1400f, 44f).Coloured(Theme.Muted);

        return canvas.Object.Add(new MatchWeaponPresetHolderMono
        {
            Screen = shade.Object,
            BackButton = back,
            WeaponSlot = main,
            MeleeSlot = melee,
            GrenadeSlot = grenade,
            WeaponItemPrefab = Item("WeaponItem", step),
            GrenadeItemPrefab = Item("GrenadeItem", grenadeStep),
        });
    }

    private static MazeMenuSlotHolderMono Carousel(UiStack row, string name, string title, string icon, Colour colour, float step)
    {
        UiImage panel = row.Panel(name, colour).Sized(Width(step), 560f);
        // The heading grows with the step but stops at 380: a step of 200 gives 360, while one of
        // 300 would give 460 and is cut to 380.
        UiImage heading = panel.Chip("Heading", Theme.Ink).At(Anchor.Top, 0f, -20f).Sized(MathF.Min(step + 160f, 380f), 72f);
        heading.Icon(icon, 50f).At(Anchor.Left, 14f, 0f);
        heading.Label(title, 34f).Inset(70f, 0f, 14f, 4f);

        // Darker than the theme's wells, so that a skin in the theme's own blue still stands out.
        UiImage well = panel.Image("View", Theme.WellArt, Theme.Ink).At(Anchor.Centre, 0f, 0f).Sized(step, ViewHeight);
        UiRect view = well.Area("Mask").Inset();
        // The mask belongs to the view and not to the content, so the content can slide while the
        // window that clips it stays still.
        view.Object.Add(new UiMask());
        UiRect content = view.Area("Content").At(Anchor.Left, 0f, 0f).Sized(step, ViewHeight);
        // Placed from the left edge, so half the icon's 120 is taken off the middle of the step to
        // centre it in the view.
        UiImage empty = content.Icon("Hud/blocked", 120f).At(Anchor.Left, step / 2f - 60f, 0f).Coloured(Theme.Paper.WithAlpha(0.35f));
        empty.Called("Empty");

        // The carousel starts with the left arrow hidden and the right one shown; the holder gets
        // both, so that they can be switched later.
        UiButton left = panel.IconButton("Left", "back", Theme.Yellow, 90f).At(Anchor.Left, 14f, 0f).Hidden();
        UiButton right = panel.IconButton("Right", "next", Theme.Yellow, 90f).At(Anchor.Right, -14f, 0f);
        UiImage caption = panel.Chip("Caption", Theme.Ink).At(Anchor.Bottom, 0f, 24f).Sized(step + 2f * ArrowsWidth, 72f);
        UiText description = caption.Label("NOTHING", 30f).Inset(12f, 0f, 12f, 4f);
        return panel.Object.Add(new MazeMenuSlotHolderMono { LeftButton = left, RightButton = right, Description = description, Content = content });
    }

    /// <summary>
    /// Leaves (2 * 100 + 20) / 2 = 110 on either side of the view. An arrow starts 14 in and is 90
    /// wide, so it ends at 104, 6 short of the view.
    /// </summary>
    private static float Width(float step) => step + 2f * ArrowsWidth + PanelMargin;

    /// <summary>The picture of one entry; the carousel puts it one step further along for each entry before it.</summary>
    private static SceneObject Item(string name, float step)
    {
        // The template hangs under a scene object of its own and not under the canvas, so it does
        // not appear on the screen itself. Its left anchor and its width of one step match the
        // content it is meant for.
        UiRect item = new SceneObject(name + "Template").Rect.Area(name).At(Anchor.Left, 0f, 0f).Sized(step, ViewHeight);
        UiImage picture = item.Image("Picture").Inset(16f);
        picture.KeepsAspect = picture.NeedsArt = true;
        return item.Object;
    }
}
