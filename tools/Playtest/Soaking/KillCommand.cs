/*
 * Plays two roles, chosen by the hidden --play-in option. Kill starts this program again as a
 * player, ends it at a random moment, reads its journal and lets Check open the same data folder
 * and compare. Play works through the game's screens and writes a line before a step and another
 * once it is done, so at most the last step is in doubt after a kill. Check returns how that step
 * turned out, and Kill appends it to the journal before the next player starts on the folder.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>
/// Kills the game without warning again and again while it writes every store, starts it again on the same data folder each time,
/// and checks that every file still reads, that all the game had shown as done is kept, and that no coin went astray.
/// </summary>
internal static class KillCommand
{
    private const string JournalName = "acknowledged.txt";

    /// <summary>Kills on one data folder before the next, so that the shop never runs out of bots to sell.</summary>
    private const int KillsAFolder = 12;

    /// <summary>
    /// Set by the Exited handler of a child and read when a child has ended before its kill.
    /// </summary>
    private static string lastErrors = "";

    public static Command Make()
    {
        var kills = new Option<int>("--kills") { Description = "How many times the game is killed.", DefaultValueFactory = _ => 40 };
        var seed = new Option<long>("--seed") { Description = "Chooses the moments of the kills.", DefaultValueFactory = _ => 1 };
        var player = new Option<string>("--play-in") { Description = "Plays in this data folder until killed.", Hidden = true };
        var command = new Command("kills", "Kills the game at random moments while it saves, and checks every store after each restart.") { kills, seed, player };
        // Play gives its own exit code, while Kill's success becomes 0 and its failure 1.
        command.SetAction(given => given.GetValue(player) is { } folder
            ? Play(folder, given.GetValue(seed))
            : Kill(given.GetValue(kills), given.GetValue(seed)) ? 0 : 1);
        return command;
    }

    private static bool Kill(int kills, long seed)
    {
        string root = Directory.CreateTempSubdirectory("kills-").FullName;
        var random = new RandomSource(seed);
        var tally = new KillTally();
        try
        {
            for (int kill = 1; kill <= kills; kill++)
            {
                // Kills 1 to 12 share data0 and 13 to 24 share data1, so the default 40 kills end
                // in data3.
                string folder = Path.Combine(root, $"data{(kill - 1) / KillsAFolder}");
                // With seed 1 the seventh player gets 1007. The seed goes into the names of
                // presets and pictures, which keeps them apart from those of earlier players whose
                // counters also began at one.
                using (Process child = StartPlayer(folder, seed * 1000 + kill))
                {
                    // A small share of the kills falls within the first two seconds, to catch the
                    // game while it starts; the others leave it time to play.
                    float seconds = random.Chance(0.15f) ? random.Range(0.2f, 2f) : random.Range(2f, 14f);
                    if (child.WaitForExit(TimeSpan.FromSeconds(seconds)))
                    {
                        // The wait with a time limit can return before the redirected output has
                        // been handled; this one without a limit lets the error text arrive for
                        // the message.
                        child.WaitForExit();
                        throw new SoakFault($"The game ended by itself, with {child.ExitCode}: {lastErrors}");
                    }
                    child.Kill(entireProcessTree: true);
                    // Kill does not wait for the end, and the files must be released before Check
                    // opens them.
                    child.WaitForExit();
                }

                // The journal lies beside the data folder, as data0-acknowledged.txt, so the scan
                // of the game's files does not meet it.
                string journalPath = Path.Combine(folder + "-" + JournalName);
                Journal journal = Journal.Read(journalPath);
                tally.Killed(journal);
                // The outcome is written like an acknowledged step. It clears the pending step
                // and, as "granted 120" for example, enters the sums of all later checks on this
                // folder.
                if (Check(folder, journal, tally) is { } settled)
                    File.AppendAllText(journalPath, settled + "\n");
                Console.WriteLine($"Kill {kill} after {journal.Acknowledged.Count} acknowledged steps{(journal.Pending is { } step ? $", during \"{step}\"" : "")}: all kept.");
            }
        }
        catch (SoakFault fault)
        {
            Console.Error.WriteLine($"FAILED: {fault.Message}\nThe data folder is kept in {root}.");
            return false;
        }

        tally.Print();
        Directory.Delete(root, recursive: true);
        return true;
    }

    /// <summary>
    /// Both outputs are drained as they come, because a pipe that nobody empties would stop the
    /// child once it is full.
    /// </summary>
    private static Process StartPlayer(string folder, long seed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string argument in (string[])["kills", "--play-in", folder, "--seed", seed.ToString(CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(argument);
        Process child = Process.Start(start)!;
        child.OutputDataReceived += (_, _) => { };
        child.BeginOutputReadLine();
        var errors = new System.Text.StringBuilder();
        child.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        child.BeginErrorReadLine();
        child.Exited += (_, _) => lastErrors = errors.ToString();
        // Without this the Exited event is not raised and lastErrors would stay as it was.
        child.EnableRaisingEvents = true;
        return child;
    }

    /// <summary>
    /// Every file reads as what it is before the game starts, and after the start all that was shown as done is there. The step that the
    /// kill cut short may have been done or not, wholly; what became of it is returned for the journal.
    /// </summary>
    private static string? Check(string folder, Journal journal, KillTally tally)
    {
        // A kill soon after the start can come before the game has made its folder; then nothing was written to lose.
        IEnumerable<string> files = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [];
        // This pass comes before the game opens the folder, so it sees the files as the kill left
        // them.
        foreach (string file in files)
        {
            string name = Path.GetFileName(file);
            if (name.Contains(".damaged", StringComparison.Ordinal))
                throw new SoakFault($"{file} was set aside.");
            // A half-written temporary file is an expected trace of a kill, so it is counted and
            // not read.
            if (name.EndsWith(".tmp", StringComparison.Ordinal))
            {
                tally.LeftOver(file);
                continue;
            }

            if (name.EndsWith(".png", StringComparison.Ordinal) || name.EndsWith(".jpg", StringComparison.Ordinal))
            {
                if (Picture.Decode(File.ReadAllBytes(file)) is null)
                    throw new SoakFault($"{file} is no picture.");
            }
            else if (!name.EndsWith(".log", StringComparison.Ordinal) && !name.EndsWith(".jsonl", StringComparison.Ordinal))
            {
                // What is neither a picture nor a log must be whole JSON; an empty file fails here
                // too.
                try
                {
                    JsonDocument.Parse(File.ReadAllText(file)).Dispose();
                }
                catch (JsonException error)
                {
                    throw new SoakFault($"{file} does not parse: {error.Message}");
                }
            }
        }

        using var game = TestGame.InMenu(folder);
        game.WaitForMenu();
        game.RunFor(1);
        var properties = game.Get<GameProperties>();
        MazeShopData shop = game.Get<MazeShopDatabase>().Data!;
        DailyMissionData missions = game.Get<DailyMissionsDatabase>().Data!;

        string? settled = null;
        // The journal drops the word "try", so the kind may be "preset" or "kills" as well as
        // "grant", "buy" or "collect".
        string pendingKind = journal.Pending?.Split(' ')[0] ?? "";

        // What a purchase or a collection cut short by the kill left behind is settled at the start: wholly, or not at all.
        int coins = properties.MazeCoinsAmount, granted = journal.Sum("granted") + RankCoins(properties.MazeLastRank);
        // With 300 granted, 50 collected, 200 spent and a grant of 120 pending, 270 coins mean
        // that the grant was stored and 150 that it was not. Other amounts fail the next test.
        if (pendingKind == "grant" && coins == granted + journal.PendingNumber + missions.coinsCollected - shop.coinsSpent)
            (granted, settled) = (granted + journal.PendingNumber, $"granted {journal.PendingNumber}");
        if (coins != granted + missions.coinsCollected - shop.coinsSpent)
            throw new SoakFault($"{coins} coins, but {granted} were given, {missions.coinsCollected} collected and {shop.coinsSpent} spent.");

        HashSet<string> owned = [.. shop.nextbots, .. shop.cameramens, .. shop.toilets, .. shop.horrors, .. shop.skins,
            .. shop.weaponSkins.Where(skin => skin.isBought).Select(skin => skin.id)];
        // Prices come from the attempts, because a purchase cut short has no "bought" line though
        // its coins are spent. A bot tried twice, first in vain, counts once.
        int paidFor = journal.Tried("buy").DistinctBy(step => step.Name).Where(step => owned.Contains(step.Name)).Sum(step => step.Number);
        if (paidFor != shop.coinsSpent)
            throw new SoakFault($"The bots owned cost {paidFor}, but {shop.coinsSpent} coins were spent.");
        foreach (string bot in journal.Names("bought").Where(bot => !owned.Contains(bot)))
            throw new SoakFault($"{bot} was shown bought and is not owned.");
        // A pending purchase whose bot is not owned leaves settled empty here and ends as
        // "dropped".
        if (pendingKind == "buy" && owned.Contains(journal.Pending!.Split(' ')[1]))
            settled = $"bought {journal.Pending.Split(' ')[1]}";

        int collected = journal.Sum("collected");
        // The same test as for grants: the stored total must match the acknowledged rewards either
        // with the pending one or without it.
        if (pendingKind == "collect" && missions.coinsCollected == collected + journal.PendingNumber)
            (collected, settled) = (collected + journal.PendingNumber, $"collected {journal.PendingNumber}");
        if (missions.coinsCollected != collected)
            throw new SoakFault($"Rewards of {collected} were shown collected, but the missions hold {missions.coinsCollected}.");

        // A rank is stored after its prize, so every weapon of a rank reached is there.
        MatchWeaponData weapons = game.Get<MatchWeaponsRecord>().Data;
        foreach (RankPrize prize in MazeRanks.List.List.Take(properties.MazeLastRank + 1).Select(rank => rank.prize))
        {
            if (prize.type == RankPrizeType.Weapon && !weapons.IsAvailable(prize.stringValue))
                throw new SoakFault($"Rank {properties.MazeLastRank} is reached, but its weapon {prize.stringValue} is not available.");
        }

        // Nothing needs to be carried over from cut-off kills, since ranks and their coins are
        // read from the stores at each check.
        if (pendingKind == "kills")
            settled = "dropped";
        // The stored rank may be higher than the last one shown, because the kill can fall between
        // storing and noting, but not lower.
        foreach (int shown in journal.Names("ranked").Select(int.Parse).Where(shown => shown > properties.MazeLastRank))
            throw new SoakFault($"Rank {shown} was shown and {properties.MazeLastRank} is stored.");

        // A kill in the middle of a save leaves the writer's temporary sibling, which is no preset: the game passes it over.
        string presets = DataFolder.PathOf(PresetsInfo.PresetFolder);
        // The names are read from inside the files, since the journal holds the name as typed.
        List<string> saved = Directory.Exists(presets)
            ? [.. Directory.EnumerateFiles(presets).Where(PresetFileNames.CheckPresetName).Select(file => RecordJson.Read<PresetState>(File.ReadAllText(file)).presetName)]
            : [];
        foreach (string preset in journal.Names("preset").Where(preset => !saved.Contains(preset)))
            throw new SoakFault($"The preset {preset} was shown saved and is gone.");
        if (game.Get<PresetLoader>().GetPresets().Count != saved.Count)
            throw new SoakFault("Not every preset is listed with its picture.");
        foreach (string picture in journal.Names("picture").Where(picture => !File.Exists(ModEditorIconLoaderImpl.PathOf(picture))))
            throw new SoakFault($"The picture {picture} was shown saved and is gone.");

        string sensitivity = Format(game.Get<GameProperties>().LookSensitivity);
        // Both sides went through Format, so equal text means an equal setting. A pending value
        // that was stored becomes the shown one for later checks; otherwise the last acknowledged
        // value must still stand, if there is one.
        if (journal.Pending == $"sensitivity {sensitivity}")
            settled = journal.Pending;
        else if (journal.Last("sensitivity") is { } shown && shown != sensitivity)
            throw new SoakFault($"The sensitivity was shown as {shown} and reads {sensitivity}.");
        // The file may exist all the same. That does no harm, because just the acknowledged names
        // are required to be there.
        if (pendingKind is "preset" or "picture")
            settled = "dropped";
        tally.Kept(shop, missions, saved.Count, journal);
        // Null means that no step was pending and the journal needs no line.
        return settled ?? (journal.Pending is null ? null : "dropped");
    }

    /// <summary>
    /// Ranks count from zero and the one reached is included: 2 takes the prizes of ranks 0, 1 and
    /// 2.
    /// </summary>
    private static int RankCoins(int reached) => MazeRanks.List.List.Take(reached + 1).Select(rank => rank.prize)
        .Where(prize => prize.type == RankPrizeType.Coins).Sum(prize => prize.intValue);

    /// <summary>
    /// Three decimals are enough for the two that Play rounds to, and the invariant culture keeps
    /// the text the same on each machine.
    /// </summary>
    private static string Format(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>The game's side: saves, buys and collects without end, and notes each step once the screen has shown it done.</summary>
    private static int Play(string folder, long seed)
    {
        var random = new RandomSource(seed);
        string journal = Path.GetFullPath(folder) + "-" + JournalName;
        int saves = 0;
        // The file is opened, written and closed for each line, so a noted step has left this
        // process before the next begins and outlives its kill.
        void Note(string step) => File.AppendAllText(journal, step + "\n");

        // The photo also lies beside the data folder, so it is not taken for one of the game's
        // stores, and later players on the folder use it again.
        string photo = Path.GetFullPath(folder) + "-photo.png";
        if (!File.Exists(photo))
            File.WriteAllBytes(photo, new Picture(64, 48).ToPng());

        using var game = TestGame.InMenu(folder, seed);
        game.WaitForMenu();
        game.Get<GameProperties>().TutorialCompleted = true;
        // The loop has no way out: the method ends by the kill or by an exception, which the
        // parent reports as the game ending by itself.
        while (true)
        {
            game.EnterRoom(Rooms.FlatgrassScene);
            for (int step = random.Range(1, 4); step > 0; step--)
            {
                Calm(game);
                switch (random.Range(0, 3))
                {
                    case 0:
                        string preset = $"scene {seed} {++saves}";
                        game.Spawn("AnvilPrefab", ahead: random.Range(3f, 9f));
                        Note($"try preset {preset}");
                        SavePreset(game, preset);
                        // The list shows spaces as hyphens, so "scene 1007 3" is looked for as
                        // "scene-1007-3". If it is missing, no acknowledgement is written and
                        // later checks do not demand the preset.
                        if (game.Get<PresetsScreenImpl>().Panels.Any(panel => panel.PresetName.Contains(preset.Replace(' ', '-'), StringComparison.Ordinal)))
                            Note($"preset {preset}");
                        break;
                    case 1:
                        string picture = $"face{seed}x{++saves}";
                        Note($"try picture {picture}");
                        if (SavePicture(game, photo, picture))
                            Note($"picture {picture}");
                        break;
                    default:
                        float sensitivity = MathF.Round(random.Range(0.5f, 5f), 2);
                        Note($"try sensitivity {Format(sensitivity)}");
                        game.Get<GameProperties>().LookSensitivity = sensitivity;
                        // The flush must come before the note, or the journal could vouch for a
                        // value that the kill still takes away.
                        Preferences.Flush();
                        Note($"sensitivity {Format(sensitivity)}");
                        break;
                }
            }

            Scenes.Load(MazeMenuScene.Name);
            game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens");
            for (int step = random.Range(2, 6); step > 0; step--)
            {
                Calm(game);
                float pick = random.Value;
                if (pick < 0.4f)
                    Buy(game, random, Note);
                else if (pick < 0.8f)
                    Collect(game, random, Note);
                else
                    Rank(game, Note);
            }

            Calm(game);
            game.Click(game.Get<MazeMainMenuHolderMono>().ExitButton);
            game.WaitForMenu();
        }
    }

    /// <summary>Closes whatever an earlier step left open.</summary>
    private static void Calm(TestGame game)
    {
        // Escape may have to close several layers, one after another. Eight attempts bound the
        // loop, and the caller goes on even if something is still open.
        for (int attempt = 0; attempt < 8 && (PointerCapture.HasPanel || Scenes.Find<AdCard>() is not null); attempt++)
        {
            game.Press(Key.Escape);
            game.RunFor(0.3f);
        }
    }

    private static void SavePreset(TestGame game, string name)
    {
        // The key is pressed only while the screen is closed, as it may still be open from before.
        if (!game.Sees("Presets/Close"))
            game.Press(HudKeys.Presets);
        game.Click("Buttons/Save");
        game.Ui("NameField").Require<UiTextField>().Text = "";
        game.Type(name);
        game.Step();
        game.Click("NameEntry/Name/Body/Buttons/Save");
        game.Step(2);
        game.Click("Presets/Close");
        game.Step(2);
    }

    private static bool SavePicture(TestGame game, string photo, string name)
    {
        // The tab is looked for again after each press, up to four times, so a press that was
        // swallowed or that closed the menu is made good.
        for (int attempt = 0; attempt < 4 && !game.Sees("Tabs/Nextbots"); attempt++)
        {
            game.Press(HudKeys.SpawnMenu);
            game.RunFor(0.3f);
        }

        if (!game.Sees("Tabs/Nextbots"))
            throw new InvalidOperationException($"No spawn menu opens. The screen reads: {string.Join(" | ", game.Texts())}");
        game.OpenSpawnMenu(TabsName.Nextbots);
        game.Click("ModEditorCard");
        // The answer is laid ready before the click that asks for a file.
        game.Get<LocalFileDialogs>().Answer(photo);
        game.Click("LoadPhoto");
        game.Click("SavePicture");
        game.Ui("NameField").Require<UiTextField>().Text = "";
        game.Type(name);
        game.Press(Key.Enter);
        game.Step(2);
        // Success is judged by the new bot in the spawn menu's list, whose icon bears the typed
        // name.
        bool saved = game.Get<SpawnObjects>().nextbotsObjects.Any(bot => bot.Get<CustomNextbotHolder>()?.iconName == name);
        game.Click("Editor/Close");
        game.RunFor(0.5f);
        game.CloseSpawnMenu();
        return saved;
    }

    private static void Buy(TestGame game, RandomSource random, Action<string> note)
    {
        MazeShopHolderMono shop = game.Get<MazeShopHolderMono>();
        MazeShopDatabase database = game.Get<MazeShopDatabase>();
        var properties = game.Get<GameProperties>();
        // Holds what still can be bought for coins. A weapon has no category, and its null makes
        // the clicks below skip that row.
        List<(string Id, int Price, UiButton Button, SceneObject Owned, string Tab, string? Category)> forSale =
        [
            .. shop.Cards.Where(card => card.Info.priceType == MazeBotPriceType.Coins && !database.IsPurchased(card.Info.id, card.Category))
                .Select(card => (card.Info.id, card.Info.price, card.BuyButton, card.Owned, "SkinsTab", (string?)CategoryButton(card.Category))),
            .. shop.WeaponCards.Where(card => card.Info.priceType == MazeBotPriceType.Coins && !card.Owned.Active)
                .Select(card => (card.Info.id, card.Info.price, card.BuyButton, card.Owned, "WeaponsTab", (string?)null)),
        ];
        if (forSale.Count == 0)
            return;
        var card = random.Pick(forSale);
        if (properties.MazeCoinsAmount < card.Price)
        {
            // With a price of 500, 120 coins in hand and a draw of 40, the grant is 420 and leaves
            // 540, so the purchase can be paid.
            int grant = card.Price - properties.MazeCoinsAmount + random.Range(0, 300);
            // The intention is noted first, so that Check can explain the extra coins if the kill
            // comes before "granted".
            note($"grant {grant}");
            properties.MazeCoinsAmount += grant;
            Preferences.Flush();
            note($"granted {grant}");
        }

        game.Click("Shop");
        game.RunFor(0.4f);
        game.Click(card.Tab);
        if (card.Category is { } category)
            game.Click(category);
        game.Step(2);
        game.Click(card.Button);
        // Check adds up purchases from this line, so it must hold the price and be written before
        // the confirming click.
        note($"buy {card.Id} {card.Price}");
        game.Click("Yes");
        if (card.Owned.Active)
            note($"bought {card.Id}");
        game.Click("ShopBack");
        game.RunFor(0.4f);
    }

    /// <summary>The button of the skins tab's row that shows a category's cards.</summary>
    private static string CategoryButton(MazeShopCategory category) => category switch
    {
        MazeShopCategory.Nextbot => "NextbotsCategory",
        MazeShopCategory.Cemeramen => "CameramensCategory",
        MazeShopCategory.Toilet => "ToiletsCategory",
        MazeShopCategory.Horror => "ZoonomalyCategory",
        _ => "PlayerCategory",
    };

    /// <summary>Kills from the ad, which may cross ranks and bring their prizes.</summary>
    private static void Rank(TestGame game, Action<string> note)
    {
        var properties = game.Get<GameProperties>();
        note("try kills");
        game.Click("AddKills");
        game.WatchAd();
        game.Step(2);
        // Notes the rank as it stands now, whether or not the kills crossed one; Check takes it as
        // a lower bound.
        note($"ranked {properties.MazeLastRank}");
    }

    private static void Collect(TestGame game, RandomSource random, Action<string> note)
    {
        DailyMissionsDatabase database = game.Get<DailyMissionsDatabase>();
        int place = random.Range(0, DailyMissionsDatabaseImpl.SetSize);
        DailyMission mission = database.Data!.missions[place];
        // A mission already collected gives no second reward, so the visit ends in a refresh and
        // leaves no line in the journal.
        if (mission.rewardCollected)
        {
            game.Get<DailyMissionsControllerImpl>().Refresh();
            return;
        }

        // Brings the mission to its target, without which there would be no reward to collect.
        database.SetTargetValue(mission.targetType, mission.targetValue);
        game.Click("Missions");
        game.RunFor(0.3f);
        note($"collect {mission.rewardCount}");
        game.Click($"Mission{place}/Collect");
        // Both the data and the icon on the panel must say so before the reward counts as shown.
        if (mission.rewardCollected && game.Get<DailyMissionsScreenHolderMono>().MissionsPanels[place].FinishedIcon.Active)
            note($"collected {mission.rewardCount}");
        game.Press(Key.Escape);
        game.RunFor(0.3f);
    }

    /// <summary>The steps that the game had shown done, each "kind detail", and the one it was in when it was killed.</summary>
    private sealed record Journal(List<string> Acknowledged, List<string> Tries, string? Pending)
    {
        /// <summary>
        /// Takes the last word, so "collect 50" gives 50. The caller must test the kind first: with
        /// no pending step, or with one that ends in no whole number, this throws.
        /// </summary>
        public int PendingNumber => int.Parse(Pending![(Pending!.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture);

        public static Journal Read(string path)
        {
            // No file means that the kill came before the first step, which gives an empty
            // journal.
            string[] lines = File.Exists(path) ? File.ReadAllLines(path) : [];
            List<string> acknowledged = [], tries = [];
            string? pending = null;
            foreach (string line in lines.Where(line => line.Length > 0))
            {
                // The blank after the word matters: "granted 120" must not pass for the attempt
                // "grant 120".
                if (line.StartsWith("try ", StringComparison.Ordinal) || line.StartsWith("grant ", StringComparison.Ordinal)
                    || line.StartsWith("buy ", StringComparison.Ordinal) || line.StartsWith("collect ", StringComparison.Ordinal))
                {
                    tries.Add(line);
                    // "try preset scene 1007 3" becomes "preset scene 1007 3", the same text as
                    // its acknowledgement. An attempt that was never acknowledged is replaced by
                    // the next.
                    pending = line.StartsWith("try ", StringComparison.Ordinal) ? line[4..] : line;
                }
                else
                {
                    acknowledged.Add(line);
                    pending = null;
                }
            }

            return new Journal(acknowledged, tries, pending);
        }

        public IEnumerable<string> Names(string kind) => Acknowledged.Where(line => line.StartsWith(kind + " ", StringComparison.Ordinal)).Select(line => line[(kind.Length + 1)..]);

        public string? Last(string kind) => Names(kind).LastOrDefault();

        public int Sum(string kind) => Names(kind).Sum(number => int.Parse(number, CultureInfo.InvariantCulture));

        /// <summary>
        /// Expects exactly such lines as "buy name 300"; a blank within the name would shift the
        /// number.
        /// </summary>
        public IEnumerable<(string Name, int Number)> Tried(string kind) => Tries.Where(line => line.StartsWith(kind + " ", StringComparison.Ordinal))
            .Select(line => line.Split(' ')).Select(parts => (parts[1], int.Parse(parts[2], CultureInfo.InvariantCulture)));
    }

    private sealed class KillTally
    {
        private readonly SortedDictionary<string, int> during = new(StringComparer.Ordinal);
        /// <summary>
        /// A set of paths, because a temporary file can stay in the folder and be met again after
        /// the next kill.
        /// </summary>
        private readonly HashSet<string> leftOver = [];
        private int kills;
        /// <summary>
        /// Overwritten by each check, so Print describes the state of the last data folder and not
        /// a sum over all of them.
        /// </summary>
        private (int Bots, int Spent, int Collected, int Presets, int Steps) last;

        public void Killed(Journal journal)
        {
            kills++;
            string step = journal.Pending?.Split(' ')[0] ?? "between steps";
            during[step] = during.GetValueOrDefault(step) + 1;
        }

        public void LeftOver(string file) => leftOver.Add(file);

        public void Kept(MazeShopData shop, DailyMissionData missions, int presets, Journal journal) =>
            last = (shop.nextbots.Count + shop.cameramens.Count + shop.toilets.Count + shop.horrors.Count, shop.coinsSpent, missions.coinsCollected, presets,
                journal.Acknowledged.Count);

        public void Print()
        {
            Console.WriteLine($"{kills} kills, every store whole after each. Killed during: {string.Join(", ", during.Select(row => $"{row.Key} {row.Value}"))}.");
            Console.WriteLine($"At the end: {last.Bots} bots owned for {last.Spent} coins, {last.Collected} reward coins collected, {last.Presets} presets; "
                + $"{leftOver.Count} half-written temporary files left by kills.");
        }
    }
}
