/*
 * Plays the maze mode around its rounds. PlayMazeMenu does a few random deeds in the shop, the
 * missions or the kills ad, checks the saved files after each, and then starts a round through
 * ChooseMap or leaves. AnswerFinalScreen is reached from Regain once RoundIsOver holds. Coins,
 * kills and ownership are read before and after an action: a reward that merely fails to come is
 * usually left to the tally, while a wrong amount throws a SoakFault. Rewards for ads are judged
 * only after SeeAdOut returns true.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>
/// The maze menu between rounds: the shop, the missions and the kills ad. One more liberty here: a map still locked when the player
/// wants it is handed the kills it lacks, save the last ad's worth, so that a run need not grind thousands of kills to see each map.
/// </summary>
internal sealed partial class Soak
{
    /// <summary>
    /// These texts are the tally's keys. Some are also read back as counts, to favour deeds that
    /// have not succeeded yet.
    /// </summary>
    private const string Buying = "buy a bot in the maze shop", TooDear = "find a bot too dear", EarningCoins = "earn coins with an ad";
    private const string Collecting = "collect a mission reward", Tripling = "triple a mission reward", Redrawing = "draw new missions";
    private const string Unlocking = "open a map with kills", Finishing = "see a round to its end", Doubling = "double a round's coins";

    // Whether a bot is bought or too dear depends on the coins that the ranks have brought by then, and coins, new missions or a
    // reward to double, triple or collect on an ad seen through or a mission done; so those need not happen in every run.
    private static string[] MazeMenuKinds => [Unlocking, Finishing];

    private bool RoundIsOver => MazeRoundMode.IsOn && Scenes.Container?.TryGet<FinalScreenControllerImpl>() is { IsShown: true };

    /// <summary>Maybe doubles the coins with an ad, then plays again or leaves; either way the coins shown are paid.</summary>
    private void AnswerFinalScreen()
    {
        FinalScreenHolderMono screen = game.Get<FinalScreenHolderMono>();
        FinalScreenControllerImpl final = game.Get<FinalScreenControllerImpl>();
        // Getting here is itself the proof, as Regain calls this only while the final screen is
        // shown.
        tally.Note(Finishing, true);

        // The settings may have been opened over the round; drawn in front of its final screen, they take Esc first.
        if (game.Sees("Settings/Menu"))
        {
            game.Press(Key.Escape);
            game.RunFor(0.3f);
        }

        game.RunFor(random.Range(0.5f, 2));
        // Up to three tries, since a click or an ad may come to nothing; a doubling hides the
        // button and ends them.
        for (int asked = 0; asked < 3 && screen.GetX2.Object.Active && random.Chance(Seldom(Doubling, 0.3f)); asked++)
        {
            // Read before the ad, as the controller's own figure changes: 40 coins must become 80.
            int single = final.CoinsReward;
            diary.Write("  (asks for twice the coins)");
            if (Click(screen.GetX2.Object) && SeeAdOut())
                tally.Note(Doubling, final.CoinsReward == 2 * single && !screen.GetX2.Object.Active);
        }

        // Read after any doubling, so that the reward is the amount now on the screen.
        int before = Coins, reward = final.CoinsReward;
        bool again = random.Chance(0.15f);
        diary.Write(again ? "plays the round again" : "leaves the round for the menu");
        Container scene = Scenes.Container!;
        try
        {
            Click(again ? screen.TapToContinue.Object : screen.Menu.Object);
            game.Step(2);
        }
        finally
        {
            // Payment is checked only if the scene was replaced; otherwise the click did not take,
            // and Regain will come back here. With 100 coins before and 80 shown, the player must
            // now have 180.
            if (Scenes.Container != scene && Coins != before + reward)
                throw new SoakFault($"The round showed {reward} coins and paid {Coins - before}.");
        }
    }

    private MazeMainMenuHolderMono MazeMenu => game.Get<MazeMainMenuHolderMono>();

    private int Coins => game.Get<GameProperties>().MazeCoinsAmount;

    private static bool InMazeMenu => Scenes.ActiveName == MazeMenuScene.Name;

    /// <summary>Does a few things in the maze menu, then starts a round on the map, or goes back to the main menu without one.</summary>
    private void PlayMazeMenu(Rooms? map)
    {
        if (!Within(5, () => InMazeMenu && game.Sees("Start")))
            throw new SoakFault($"The maze menu does not open. It reads: {string.Join(" | ", game.Texts())}");
        diary.Write("looks round the maze menu");
        for (int deeds = random.Range(1, 4); deeds > 0; deeds--)
        {
            SeeAdOut();
            bool due = game.Get<DailyMissionsDatabase>().Data!.missions.Any(mission => mission is { finished: true, rewardCollected: false });
            // With nothing bought or redrawn yet the weights are 6, 6 and 1; later they are 3, 3
            // and 1, but the missions go back to 6 while a reward waits to be collected.
            Choose([(tally[Buying] == 0 ? 6 : 3, VisitShop), (due || tally[Redrawing] == 0 ? 6 : 3, VisitMissions), (1, WatchForKills)])();
            CheckTheMazeFiles();
        }

        // One pass may be spent on an ad or a click that does not take, so leaving is tried up to
        // ten times before it counts as a fault.
        for (int attempt = 0; attempt < 10 && InMazeMenu; attempt++)
        {
            if (SeeAdOut())
                continue;
            // No map means going back to the main menu.
            if (map is { } room)
                ChooseMap(room);
            else
                Click(MazeMenu.ExitButton.Object);
            Within(1, () => !InMazeMenu);
        }

        if (InMazeMenu)
            throw new SoakFault($"The maze menu does not let go. It reads: {string.Join(" | ", game.Texts())}");
    }

    private void ChooseMap(Rooms room)
    {
        MazeMapItemHolderMono panel = MazeMenu.Panels.First(panel => panel.ChoseRoom.Object.Name == room.SceneName());
        // On a repeated attempt the map list may still be open, and then Start is not clicked
        // again.
        if (!game.Sees("StartRound"))
        {
            Click(MazeMenu.StartButton.Object);
            game.RunFor(0.6f);
        }

        if (panel.LockedImage.Active)
            OpenMap(room, panel);
        diary.Write($"starts a round in {room.SceneName()}");
        Click(panel.ChoseRoom.Object);
        game.Step(2);
        Click(MazeMenu.StartRoundButton.Object);
    }

    private void OpenMap(Rooms room, MazeMapItemHolderMono panel)
    {
        var properties = game.Get<GameProperties>();
        int needed = game.Get<MazeMapsInfoSO>().Maps.First(map => map.RoomNumber == room).minKills;
        // Leaves exactly one ad's worth missing, so that the unlocking itself is still played. If
        // a map needed 500 kills and an ad gave 100, a player with 20 would be set to 400; one
        // with 450 would keep them.
        if (properties.MazeKillsAmount < needed - MazeMainMenuControllerImpl.RewardedKills)
        {
            diary.Write($"  (is handed {needed - MazeMainMenuControllerImpl.RewardedKills - properties.MazeKillsAmount} kills)");
            properties.MazeKillsAmount = needed - MazeMainMenuControllerImpl.RewardedKills;
        }

        // An ad may not come or not be seen through, so several views are allowed although one
        // reward is enough.
        for (int views = 0; views < 6 && panel.LockedImage.Active; views++)
            WatchForKills();
        tally.Note(Unlocking, !panel.LockedImage.Active && panel.ChoseRoom.Interactable);
    }

    private void WatchForKills()
    {
        var properties = game.Get<GameProperties>();
        int before = properties.MazeKillsAmount;
        diary.Write("asks for kills");
        if (!Click("AddKills"))
            return;
        // The kills may stay as they were or rise by exactly one reward; any other figure is a
        // fault.
        if (SeeAdOut() && properties.MazeKillsAmount is int after && after != before && after != before + MazeMainMenuControllerImpl.RewardedKills)
            throw new SoakFault($"The kills went from {before} to {after} for one ad.");
    }

    private void VisitShop()
    {
        MazeShopHolderMono shop = game.Get<MazeShopHolderMono>();
        MazeShopScreenControllerImpl screen = game.Get<MazeShopScreenControllerImpl>();
        diary.Write("opens the maze shop");
        if (!Click(MazeMenu.ShopButton.Object) || !Within(1, () => screen.IsShown))
            return;
        game.RunFor(0.4f);
        for (int turns = random.Range(1, 5); turns > 0; turns--)
            Choose([(4, () => BuyBot(shop)), (tally[EarningCoins] == 0 ? 4 : 2, () => EarnCoins(shop)), (1, () => ScrollShop(shop))])();
        PressOrClick(Key.Escape, "ShopBack");
        game.RunFor(0.4f);
        // A shop left open would stand in the way of everything that follows in the menu.
        if (screen.IsShown)
            throw new SoakFault("The maze shop does not close.");
    }

    private void BuyBot(MazeShopHolderMono shop)
    {
        MazeShopDatabase database = game.Get<MazeShopDatabase>();
        // Only bots that are priced in coins and not yet owned can be bought here.
        List<MazeShopSimpleProductHolderMono> forSale = [.. shop.Cards.Where(card => card.Info.priceType == MazeBotPriceType.Coins && !database.IsPurchased(card.Info.id, card.Category))];
        if (forSale.Count == 0)
            return;
        // Half the time the cheapest is chosen, which the player is likeliest to afford.
        MazeShopSimpleProductHolderMono card = random.Chance(0.5f) ? forSale.MinBy(card => card.Info.price)! : random.Pick(forSale);
        // The card's button can be clicked only with the skins tab and the card's own category
        // showing, so both are opened first.
        Click(shop.SkinsButton.Object);
        game.Step(2);
        Click(CategoryButton(shop, card.Category).Object);
        game.Step(2);
        int before = Coins;
        diary.Write($"  (offers {before} coins for {card.Info.id} at {card.Info.price})");
        if (!Click(card.BuyButton.Object))
            return;
        game.Step(2);
        // Too few coins should lead to the gold page, with no question asked and nothing paid.
        if (before < card.Info.price)
        {
            tally.Note(TooDear, shop.GoldContent.Object.Active && !shop.ConfirmPurchasedHolderMono.Popup.Active && Coins == before);
            return;
        }

        if (!shop.ConfirmPurchasedHolderMono.Popup.Active)
            throw new SoakFault($"No question is asked before {card.Info.id} is bought.");
        bool yes = random.Chance(0.75f);
        Click(yes ? shop.ConfirmPurchasedHolderMono.YesButton.Object : shop.ConfirmPurchasedHolderMono.NoButton.Object);
        game.Step(2);
        bool owned = database.IsPurchased(card.Info.id, card.Category) && card.Owned.Active;
        // The answer decides both ownership and price. With 300 coins and a price of 120, yes must
        // leave 180 and the bot owned, and no must leave 300 and the bot not owned.
        if (shop.ConfirmPurchasedHolderMono.Popup.Active || owned != yes || Coins != (yes ? before - card.Info.price : before))
            throw new SoakFault($"After \"{(yes ? "YES" : "NO")}\" for {card.Info.id} at {card.Info.price}: {Coins} coins of {before}, owned {owned}.");
        if (yes)
            tally.Note(Buying, FileHolds(MazeShopDataLoaderImpl.FileName, $"\"{card.Info.id}\""));
    }

    private void EarnCoins(MazeShopHolderMono shop)
    {
        Click(shop.GoldButton.Object);
        game.Step(2);
        int before = Coins;
        diary.Write("  (watches for coins)");
        if (!Click(shop.AddExtraGoldButton.Object) || !SeeAdOut())
            return;
        // Unchanged coins are only noted as not earned; a change by anything but the reward is a
        // fault.
        tally.Note(EarningCoins, Coins == before + MazeShopScreenControllerImpl.RewardedCoins);
        if (Coins != before && Coins != before + MazeShopScreenControllerImpl.RewardedCoins)
            throw new SoakFault($"The coins went from {before} to {Coins} for one ad.");
    }

    private void ScrollShop(MazeShopHolderMono shop)
    {
        Click(random.Pick<UiButton>([shop.GoldButton, shop.WeaponButton, shop.SkinsButton]).Object);
        // The pointer is brought to the middle part of the window, so that the wheel turns over
        // the shop's content.
        game.MoveMouseTo(new Vector2(Display.Width * random.Range(0.3f, 0.7f), Display.Height * random.Range(0.3f, 0.7f)));
        for (int turns = random.Range(1, 6); turns > 0; turns--)
            game.TurnWheel(random.Chance(0.6f) ? -1 : 1);
        game.RunFor(0.3f);
    }

    private static CustomButton CategoryButton(MazeShopHolderMono shop, MazeShopCategory category) => category switch
    {
        MazeShopCategory.Nextbot => shop.NextbotsButton,
        MazeShopCategory.Cemeramen => shop.CameramensButton,
        MazeShopCategory.Toilet => shop.ToiletsButton,
        MazeShopCategory.Horror => shop.ZoonomalyButton,
        _ => shop.PlayerButton,
    };

    private void VisitMissions()
    {
        DailyMissionsScreenHolderMono screen = game.Get<DailyMissionsScreenHolderMono>();
        diary.Write("opens the missions");
        if (!Click(MazeMenu.MissionsButton.Object) || !Within(1, () => screen.Screen.Active))
            return;
        game.RunFor(0.3f);
        for (int turns = random.Range(1, 4); turns > 0; turns--)
            Choose([(4, () => CollectReward(screen)), (tally[Tripling] == 0 ? 4 : 1.5f, () => TripleReward(screen)), (tally[Redrawing] == 0 ? 3 : 1, () => RedrawMissions(screen))])();
        PressOrClick(Key.Escape, "MissionsWindow/Close");
        game.RunFor(0.3f);
        // The key or the first button may not have closed the window, so its own close button is
        // the second try.
        if (screen.Screen.Active)
            Click(screen.CloseButton.Object);
    }

    private void CollectReward(DailyMissionsScreenHolderMono screen)
    {
        DailyMission[] missions = game.Get<DailyMissionsDatabase>().Data!.missions;
        int place = Array.FindIndex(missions, mission => mission is { finished: true, rewardCollected: false });
        // A due mission is preferred, but now and then any mission is tried, which also tests that
        // one not due pays nothing.
        if (place < 0 || random.Chance(0.2f))
            place = random.Range(0, missions.Length);
        DailyMission mission = missions[place];
        int before = Coins;
        // Has to be read before the click, which marks the mission as collected.
        bool due = mission is { finished: true, rewardCollected: false };
        diary.Write($"  (collects mission {place}{(due ? $" for {mission.rewardCount}" : ", not due")})");
        if (!Click(screen.MissionsPanels[place].CollectButton.Object))
            return;
        game.Step(2);
        int paid = Coins - before;
        // A due mission worth 50 must add exactly 50 coins and be marked collected; one not due
        // must add 0.
        if (paid != (due ? mission.rewardCount : 0) || (due && !mission.rewardCollected))
            throw new SoakFault($"Mission {mission.targetType} paid {paid} of its {mission.rewardCount}; collected {mission.rewardCollected}.");
        if (due)
            tally.Note(Collecting, FileHolds(DailyMissionsDataLoaderImpl.FileName, "\"rewardCollected\":true"));
    }

    private void TripleReward(DailyMissionsScreenHolderMono screen)
    {
        DailyMission[] missions = game.Get<DailyMissionsDatabase>().Data!.missions;
        int place = Array.FindIndex(missions, mission => mission is { finished: true, rewardCollected: false, tripleReward: false });
        if (place < 0)
            place = random.Range(0, missions.Length);
        DailyMission mission = missions[place];
        // Copied before the ad, because the mission's own count is what changes: 50 must become
        // 150.
        int reward = mission.rewardCount;
        diary.Write($"  (asks to triple mission {place})");
        if (!mission.finished || mission.rewardCollected || mission.tripleReward || !Click(screen.MissionsPanels[place].SkipButton.Object) || !SeeAdOut())
            return;
        tally.Note(Tripling, mission.tripleReward && mission.rewardCount == 3 * reward);
    }

    private void RedrawMissions(DailyMissionsScreenHolderMono screen)
    {
        DailyMissionsDatabase database = game.Get<DailyMissionsDatabase>();
        DailyMission[] before = database.Data!.missions;
        diary.Write("  (asks for new missions)");
        if (!Click(screen.RefreshButton.Object) || !SeeAdOut())
            return;
        // Arrays compare by reference, so this asks for a new array in the database, not merely
        // for different missions in the old one.
        tally.Note(Redrawing, database.Data.missions != before && database.Data.missions.All(mission => !mission.rewardCollected));
    }

    /// <summary>What the menu showed is in the file by now, and every maze file reads back whole.</summary>
    private bool FileHolds(string fileName, string text)
    {
        // A name that is not among the maze files gives null, and so false rather than an
        // exception.
        string? path = MazeFiles.FirstOrDefault(path => Path.GetFileName(path) == fileName);
        return path is not null && File.ReadAllText(path).Contains(text, StringComparison.Ordinal);
    }

    private static IEnumerable<string> MazeFiles =>
    [
        DataFolder.PathOf("maze-shop", MazeShopDataLoaderImpl.FileName),
        DataFolder.PathOf("match-weapons", MatchWeaponDataLoaderImpl.FileName),
        DataFolder.PathOf("daily-missions", DailyMissionsDataLoaderImpl.FileName),
    ];

    private static void CheckTheMazeFiles()
    {
        foreach (string path in MazeFiles)
        {
            try
            {
                // Parsing is the whole test and its result is thrown away; a file that was cut
                // short fails here and is reported with its path.
                System.Text.Json.JsonDocument.Parse(File.ReadAllText(path)).Dispose();
            }
            catch (Exception error) when (error is System.Text.Json.JsonException || SafeFile.IsDiskError(error))
            {
                throw new SoakFault($"{path} does not read back: {error.Message}");
            }
        }
    }
}
