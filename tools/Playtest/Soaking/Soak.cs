using System.Runtime.CompilerServices;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>
/// A restless player. It acts through the devices and the buttons on the screen, with two liberties: it steps straight to what it
/// wants to use, and finds a weapon at its feet when the room offers that one nowhere.
/// </summary>
internal sealed partial class Soak(TestGame game, long seed, Diary diary, Tally tally)
{
    private const int FramesPerSecond = 60;
    private const float ShortestVisit = 12;
    private const float UsualVisit = 36;
    private const float LongVisit = 150;

    /// <summary>
    /// Past the end of a round with its countdown and its added minute, and the time that its panels stood still, so that the round
    /// ends of itself; the final screen then ends the visit.
    /// </summary>
    private const float WholeRound = 720;

    /// <summary>Apart from the game's own dice, so that a change in the game's use of them keeps the plan of a seed.</summary>
    private readonly RandomSource random = new(~seed);
    private readonly GrowthWatch growth = new();
    private Visit? visit;

    /// <summary>Whether the round being played is to end of itself, so that no stray click leaves it.</summary>
    private bool staysToTheEnd;

    private static float Now => Clock.FrameCount * Clock.FrameLength;

    private (float Weight, Action Do)[] Deeds =>
    [
        (3, Walk), (1, Jump), (1, Dash), (0.7f, Crouch), (0.5f, ToggleNoClip), (1.5f, UseSomething),
        (8, SpawnSomething), (2, LayTrap), (6, UseTool), (3, Grab), (tally[Clearing] == 0 ? 2 : 0.7f, Clear),
        (CarriesUnfired ? 30 : 12, UseWeapon), (1.5f, ThrowGrenade), (1.5f, Kick), (1.5f, Harpoon), (1, RaiseShield), (1, Reload), (tally[Refilling] == 0 ? 2 : 0.5f, Refill), (0.7f, Drop),
        (2.5f, TakeControl), (1.5f, CourtDeath), (1, Wait),
        (1, ProveControl), (1, Inspect), (1, ChangeSettings), (4, Mash),
        (tally[SavingPreset] == 0 ? 3 : 0.8f, SavePreset), (CarriesUnfired ? 0 : tally[LoadingPreset] == 0 ? 3 : 0.6f, LoadPreset),
        (tally[ImportingDamaged] == 0 ? 3 : 0.4f, ImportDamaged),
    ];

    public void Play(float minutes)
    {
        tally.Expect([.. MovingKinds, .. BuildingKinds, .. FightingKinds, .. PanelKinds, .. RoomKinds, .. MazeMenuKinds, .. PresetKinds]);
        game.Stepped += Watch;
        while (Now < minutes * 60)
        {
            TakeStock();
            EnterRoom(left: minutes * 60 - Now);
            PlayRoom(until: MathF.Min(minutes * 60, Now + Stay(minutes * 60 - Now)));
        }

        TakeStock();
        Console.WriteLine($"In the menu at the end: {growth.Summary}");
    }

    // Not inlined, so that no local keeps the room alive while stock is taken.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void PlayRoom(float until)
    {
        while (Scenes.ActiveName != RoomsExtensions.MenuScene)
        {
            // A round ends in the maze menu, which leads back to the main menu.
            if (InMazeMenu)
            {
                visit = null;
                PlayMazeMenu(map: null);
                continue;
            }

            try
            {
                visit ??= BeginVisit();
                if (Now < until)
                    Choose(Deeds)();
                else
                    LeaveRoom();
            }
            catch (SceneChanged)
            {
                visit = null;
            }
        }
    }

    private Visit BeginVisit()
    {
        growth.Remember(Scenes.Roots);
        visit = new Visit(Scenes.Container!, new StuckWatch(game));
        game.Step(2);
        tally.Expect(Tabs.Select(SpawnKind).Concat(Tools.Select(ToolKind)));
        return visit;
    }

    private void Watch()
    {
        if (visit is null)
            return;
        if (Scenes.Container != visit.Scene)
            throw new SceneChanged();

        if (game.Stats.isDead && !visit.WasDead)
        {
            diary.Write("  (the player dies)");
            tally.Note(Dying, true);
        }

        visit.WasDead = game.Stats.isDead;
        if (WeaponStates.instance is { IsRunning: true, CurrentState: WeaponShootingState })
            visit.LastFired = game.Weapons.weapon;
        if (Clock.FrameCount % FramesPerSecond != 0)
            return;
        diary.RecordPoses();
        visit.Stuck.Look();
    }

    private Action Choose((float Weight, Action Do)[] deeds)
    {
        float pick = random.Range(0, deeds.Sum(deed => deed.Weight));
        return deeds.FirstOrDefault(deed => (pick -= deed.Weight) <= 0, deeds[^1]).Do;
    }

    /// <summary>Mostly one of those that have taken effect least often, so that a run gets round to all of them.</summary>
    private T Neediest<T>(IEnumerable<T> choices, Func<T, string> kindOf)
    {
        List<T> shuffled = [.. choices];
        random.Shuffle(shuffled);
        return random.Chance(0.85f) ? shuffled.MinBy(choice => tally[kindOf(choice)])! : shuffled[0];
    }

    /// <summary>
    /// How long to stay in the room just entered: now and then a long while, and once a whole round; shorter when the time left is
    /// needed for rooms not yet seen.
    /// </summary>
    private float Stay(float left)
    {
        int unseen = Unseen;
        bool wholeRound = MazeRoundMode.IsOn && left > WholeRound
            && (tally[Finishing] == 0 || left > WholeRound + unseen * ShortestVisit && random.Chance(0.05f));
        float stay = wholeRound ? WholeRound : random.Chance(0.05f) ? LongVisit : random.Range(ShortestVisit, UsualVisit);
        staysToTheEnd = stay == WholeRound;
        return unseen == 0 || stay == WholeRound ? stay : MathF.Min(stay, MathF.Max(ShortestVisit / 2, left / (unseen + 1) - 5));
    }

    private int Unseen => Visits.Count(visit => tally[VisitKind(visit)] == 0);

    /// <summary>
    /// Whether the next visit must be a round, for a run that has yet to see one to its end and will soon lack the time: the first
    /// round with the time for it is played to its end.
    /// </summary>
    private bool MustFinishARound(float left) =>
        tally[Finishing] == 0 && left > WholeRound && left < WholeRound + Unseen * ShortestVisit + LongVisit && Visits.Any(visit => visit.Round);

    /// <summary>Nearly always while that kind has never taken effect, and else at the usual odds, so that a run sees it at least once.</summary>
    private float Seldom(string kind, float odds) => tally[kind] == 0 ? 0.9f : odds;

    /// <summary>Lets time pass, and tells whether something was so in any frame of it.</summary>
    private bool Happens(float seconds, Func<bool> effect)
    {
        bool happened = effect();
        for (float end = Now + seconds; Now < end; happened = happened || effect())
            game.Step();
        return happened;
    }

    /// <summary>Waits only as long as it must.</summary>
    private bool Within(float seconds, Func<bool> effect)
    {
        for (float end = Now + seconds; !effect(); game.Step())
        {
            if (Now >= end)
                return false;
        }

        return true;
    }

    private void Wait()
    {
        diary.Write("waits");
        game.RunFor(random.Range(0.5f, 4));
    }

    /// <summary>What is known of the room that is being played.</summary>
    private sealed record Visit(Container Scene, StuckWatch Stuck)
    {
        public bool WasDead { get; set; }
        public Weapon_SO? LastFired { get; set; }
    }

    /// <summary>Ends an action whose room has gone from under it.</summary>
    private sealed class SceneChanged : Exception;
}
