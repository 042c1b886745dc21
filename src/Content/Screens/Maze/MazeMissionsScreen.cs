/*
 * Builds the window of daily missions: a countdown, a button for a new set and three rows made by
 * Row. The texts start with placeholders and carry no mission data; Build returns a holder through
 * which they can be filled. The button that opens the window belongs to the menu and is handed in,
 * so the menu has to be built first.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The daily missions: three rows with progress and a reward each, and the countdown to the next three.</summary>
public static class MazeMissionsScreen
{
    /// <summary>
    /// The open button is not changed or moved here; it is only passed on as MainButton, beside the
    /// window's own close button.
    /// </summary>
    public static DailyMissionsScreenHolderMono Build(SceneObject root, UiButton open)
    {
        UiCanvas canvas = Theme.Canvas(root, "MissionsCanvas", SortOrders.Settings);
        UiImage shade = canvas.Backdrop("Missions", 0.8f);
        ThemeWindow window = shade.Window("MissionsWindow", "DAILY MISSIONS", 1400f, 820f);
        UiImage timer = window.Body.Chip("Timer", Theme.Ink).At(Anchor.TopLeft, 10f, -6f).Sized(460f, 80f);
        timer.Label("NEW IN", 30f, Anchor.Left).Inset(22f, 0f, 0f, 4f).Coloured(Theme.Muted);
        UiText time = timer.Label("00:00:00", 40f, Anchor.Right).Inset(0f, 0f, 22f, 4f);
        UiButton refresh = window.Body.Button("RefreshMissions", "NEW SET", Theme.Purple, "video", 32f).At(Anchor.TopRight, -10f, -6f).Sized(330f, 80f);
        // The timer and the refresh button end 6 + 80 = 86 below the top of the body, so the inset
        // of 110 leaves 24 above the first row.
        UiStack rows = window.Body.Column("Rows", 20f, wide: true).Inset(10f, 110f, 10f, 10f);
        return canvas.Object.Add(new DailyMissionsScreenHolderMono
        {
            Screen = shade.Object,
            Timer = time,
            RefreshButton = refresh,
            MissionsPanels = [Row(rows, 0, Theme.Deep), Row(rows, 1, Theme.Deep), Row(rows, 2, Theme.Deep)],
            MainButton = open,
            CloseButton = window.Close,
        });
    }

    /// <summary>
    /// The place serves only to name the row's object; the order on screen comes from the order of
    /// the calls.
    /// </summary>
    private static DailyMissionsPanelMono Row(UiStack rows, int place, Colour colour)
    {
        UiImage row = rows.Panel($"Mission{place}", colour).Sized(0f, 180f).Grows();
        UiText description = row.Label("", 36f, Anchor.Left).At(Anchor.TopLeft, 30f, -22f).Sized(700f, 70f);
        // The progress chip ends at 30 + 240 = 270, and the reward starts 20 further on, at 290.
        UiImage meter = row.Chip("Progress", Theme.Ink).At(Anchor.BottomLeft, 30f, 24f).Sized(240f, 62f);
        UiText counter = meter.Label("0/0", 34f).Inset(0f, 0f, 0f, 4f);
        UiImage reward = row.Chip("Reward", Theme.Ink).At(Anchor.BottomLeft, 290f, 24f).Sized(230f, 62f);
        reward.Icon("Hud/coin", 46f).At(Anchor.Left, 10f, 0f);
        UiText rewardCount = reward.Label("0", 34f).Inset(60f, 0f, 10f, 4f);
        UiButton triple = row.Button("Triple", "x3", Theme.Purple, "video", 36f).At(Anchor.Right, -300f, 0f).Sized(220f, 110f);
        UiButton collect = row.Button("Collect", "COLLECT", Theme.Green, "check", 34f).At(Anchor.Right, -26f, 0f).Sized(260f, 110f);
        // Covers both buttons exactly: they reach from 26 to 300 + 220 = 520 in from the right,
        // which is 494 wide. Moving or resizing either button means working this out again.
        UiImage done = row.Chip("Done", Theme.Green).At(Anchor.Right, -26f, 0f).Sized(494f, 110f).Hidden();
        done.Icon("check", 64f).At(Anchor.Left, 30f, 0f);
        done.Label("COLLECTED", 40f).Inset(80f, 0f, 10f, 6f);
        // Each button goes in twice, as a button and as its image, next to the colours for the two
        // buttons and a grey. The x3 button is the one called Skip here.
        return row.Object.Add(new DailyMissionsPanelMono
        {
            Description = description,
            RewardCount = rewardCount,
            Counter = counter,
            CollectButton = collect,
            SkipButton = triple,
            CollectButtonImage = collect.Require<UiImage>(),
            SkipButtonImage = triple.Require<UiImage>(),
            GrayColour = Theme.Muted,
            CollectColour = Theme.Green,
            SkipColour = Theme.Purple,
            RewardRt = rewardCount.Rect,
            FinishedIcon = done.Object,
        });
    }
}
