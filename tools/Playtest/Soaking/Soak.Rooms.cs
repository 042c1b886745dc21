namespace Wendlow.Games.Zentrova.Playtest;

internal sealed partial class Soak
{
    private static IEnumerable<string> RoomKinds => RoomCatalogue.All.Select(RoomKind);

    /// <summary>Only rooms whose scene names hold this are visited.</summary>
    public string RoomFilter { get; init; } = "";

    private IEnumerable<Rooms> Visitable => RoomCatalogue.All.Where(room => room.SceneName().Contains(RoomFilter, StringComparison.OrdinalIgnoreCase));

    private static string RoomKind(Rooms room) => $"visit {room.SceneName()}";

    private void TakeStock()
    {
        LetGoOfEverything();
        game.RunFor(1);
        diary.RecordPoses();
        growth.TakeStock();
        diary.Write($"takes stock: {growth.Summary}");
    }

    private void EnterRoom()
    {
        Rooms room = Neediest(Visitable, RoomKind);
        diary.Write($"chooses {room.SceneName()}");
        for (int attempt = 0; attempt < 20 && Scenes.ActiveName == RoomsExtensions.MenuScene; attempt++)
        {
            if (!SeeAdOut() && !Click(room.SceneName()) && !Click("Play"))
                game.Press(Key.Escape);
            Within(0.6f, () => Scenes.ActiveName != RoomsExtensions.MenuScene);
        }

        if (!tally.Note(RoomKind(room), Scenes.ActiveName == room.SceneName()))
            throw new SoakFault($"The menu does not lead to {room.SceneName()}. It reads: {string.Join(" | ", game.Texts())}");
    }

    private void LeaveRoom()
    {
        diary.Write("waits for the fallen to get up");
        Regain();
        for (int waited = 0; visit!.Stuck.HasWaited(waited); waited++)
            game.RunFor(1);
        ProveControl();
        diary.Write("leaves for the menu");
        growth.Remember(Scenes.Roots);
        for (int attempt = 0; attempt < 10; attempt++)
        {
            Regain();
            game.Press(HudKeys.Settings);
            game.RunFor(0.5f);
            Click("Settings/Menu");
            game.RunFor(0.5f);
        }

        throw new SoakFault("The settings do not lead back to the menu.");
    }
}
