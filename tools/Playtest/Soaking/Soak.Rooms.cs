namespace Wendlow.Games.Zentrova.Playtest;

internal sealed partial class Soak
{
    private IEnumerable<string> RoomKinds => Visits.Select(VisitKind);

    /// <summary>Every room as a sandbox, and the maze maps also as timed rounds.</summary>
    private IEnumerable<(Rooms Room, bool Round)> Visits =>
        Visitable.Select(room => (room, false)).Concat(MazeRoundMode.Maps.Intersect(Visitable).Select(room => (room, true)));

    /// <summary>Only rooms whose scene names hold this are visited.</summary>
    public string RoomFilter { get; init; } = "";

    private IEnumerable<Rooms> Visitable => RoomCatalogue.All.Where(room => room.SceneName().Contains(RoomFilter, StringComparison.OrdinalIgnoreCase));

    private static string RoomKind(Rooms room) => $"visit {room.SceneName()}";

    private static string VisitKind((Rooms Room, bool Round) visit) => visit.Round ? $"round in {visit.Room.SceneName()}" : RoomKind(visit.Room);

    /// <summary>
    /// The rooms never entered, and failing those the rooms whose own special weapon has never been fired: a run that leaves a room
    /// at once, through a preset or a death, must still get round to every room and every weapon in time.
    /// </summary>
    private List<(Rooms Room, bool Round)> Unvisited(IEnumerable<(Rooms Room, bool Round)> visits)
    {
        List<(Rooms Room, bool Round)> unseen = [.. visits.Where(visit => tally[VisitKind(visit)] == 0)];
        return unseen.Count > 0 ? unseen
            : [.. visits.Where(visit => !visit.Round && tally[FireKind(RoomCatalogue.RowOf(visit.Room).Arsenal.Special.Data)] == 0)];
    }

    private void TakeStock()
    {
        LetGoOfEverything();
        game.RunFor(1);
        diary.RecordPoses();
        growth.TakeStock();
        diary.Write($"takes stock: {growth.Summary}");
    }

    private void EnterRoom(float left)
    {
        IEnumerable<(Rooms Room, bool Round)> visits = MustFinishARound(left) ? Visits.Where(visit => visit.Round) : Visits;
        (Rooms room, bool round) = Unvisited(visits) is [_, ..] unvisited ? random.Pick(unvisited) : Neediest(visits, VisitKind);
        diary.Write(round ? $"chooses a round in {room.SceneName()}" : $"chooses {room.SceneName()}");
        for (int attempt = 0; attempt < 20 && Scenes.ActiveName == RoomsExtensions.MenuScene; attempt++)
        {
            if (!SeeAdOut() && !(round ? Click("Maze") : Click(room.SceneName()) || Click("Play")))
                game.Press(Key.Escape);
            Within(0.6f, () => Scenes.ActiveName != RoomsExtensions.MenuScene);
        }

        if (round && InMazeMenu)
            PlayMazeMenu(room);
        Within(5, () => Scenes.ActiveName == room.SceneName());

        if (!tally.Note(VisitKind((room, round)), Scenes.ActiveName == room.SceneName() && MazeRoundMode.IsOn == round))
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
