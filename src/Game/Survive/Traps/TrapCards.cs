using System.Text.RegularExpressions;

namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>How rare a trap card is. The last is never dealt.</summary>
public enum TrapsRareType
{
    Common,
    Rare,
    Legendary,
    Mythical,
}

/// <summary>One trap card: what it builds, how rare it is, and what it says.</summary>
public sealed class SurviveTrapInfo
{
    public SpawnableObject trapPrefab = null!;
    public TrapsRareType trapsRareType;
    public string Title = "";
    public string Description = "";
}

/// <summary>The traps that a survive room's cards deal.</summary>
public sealed partial class SurviveTrapsDataSO : DataObject
{
    public List<SurviveTrapInfo> traps = [];

    /// <summary>A card's title from its trap's name: "Survive" dropped, the words parted, all in capitals.</summary>
    public static string TitleOf(string templateName) =>
        Words().Replace(templateName.Replace("Survive", ""), " $1").Trim().ToUpperInvariant();

    public void SetName()
    {
        foreach (SurviveTrapInfo trap in traps)
            trap.Title = TitleOf(trap.trapPrefab.Object.Name);
    }

    [GeneratedRegex("([A-Z])")]
    private static partial Regex Words();
}

/// <summary>Deals trap cards by rarity.</summary>
public interface TrapRoll
{
    SurviveTrapInfo[] RollTraps(int count);
}

/// <summary>
/// Deals each rarity from its own shuffled pool in turn, across all the rolls of the room. Each card but the last is common four
/// times in five, rare three in twenty and legendary one in twenty; the last is always legendary.
/// </summary>
public sealed class TrapRollImpl(TrapsSettings trapsSettings) : TrapRoll, IInitialiseHook
{
    private const int LegendaryFrom = 95;
    private const int RareFrom = 80;

    private readonly SurviveTrapsDataSO _trapsSettingsTrapsDataSO = trapsSettings.TrapsDataSO;
    private SurviveTrapInfo[] _commonTraps = [];
    private SurviveTrapInfo[] _rareTraps = [];
    private SurviveTrapInfo[] _legendaryTraps = [];
    private int _commonTrapsIndex;
    private int _rareTrapsIndex;
    private int _legendaryTrapsIndex;

    public void Initialize()
    {
        var shuffle = Dice.Fresh();
        _commonTraps = Pool(TrapsRareType.Common);
        _rareTraps = Pool(TrapsRareType.Rare);
        _legendaryTraps = Pool(TrapsRareType.Legendary);

        SurviveTrapInfo[] Pool(TrapsRareType rarity) =>
            [.. _trapsSettingsTrapsDataSO.traps.Where(trap => trap.trapsRareType == rarity).OrderBy(_ => shuffle.Value)];
    }

    public SurviveTrapInfo[] RollTraps(int count)
    {
        var dice = Dice.Fresh();
        dice.Range(0, 100);
        var cards = new SurviveTrapInfo[count];
        for (int i = 0; i < count; i++)
        {
            int r = dice.Range(0, 100);
            TrapsRareType tier = i == count - 1 ? TrapsRareType.Mythical
                : r >= LegendaryFrom ? TrapsRareType.Legendary
                : r >= RareFrom ? TrapsRareType.Rare
                : TrapsRareType.Common;
            cards[i] = tier switch
            {
                TrapsRareType.Common => Deal(_commonTraps, ref _commonTrapsIndex),
                TrapsRareType.Rare => Deal(_rareTraps, ref _rareTrapsIndex),
                _ => Deal(_legendaryTraps, ref _legendaryTrapsIndex),
            };
        }
        return cards;
    }

    private static SurviveTrapInfo Deal(SurviveTrapInfo[] pool, ref int index)
    {
        SurviveTrapInfo card = pool[index];
        index = (index + 1) % pool.Length;
        return card;
    }
}

/// <summary>Runs the choice of a trap for a spot.</summary>
public interface TrapSelection
{
    void StartSelection(TrapPlaceholder trapPlaceholder);
}

/// <summary>
/// Closes the spot, deals three cards onto the screen, and builds the one chosen; a spot backed out of opens again. The cards are
/// put away when the wave begins, since spots are built on only in a preparation, and when the player is knocked out behind them.
/// </summary>
public sealed class TrapSelectionImpl(
    TrapSelectionScreen trapSelectionScreen,
    TrapFactory trapFactory,
    TrapRoll trapRoll,
    SurviveLoopController surviveLoopController,
    PlayerStats playerStats) : TrapSelection, IInitialiseHook, IDisposable
{
    public const int Cards = 3;

    private SurviveTrapInfo[] _surviveTrapInfos = [];
    private TrapPlaceholder? _trapPlaceholder;

    public void Initialize()
    {
        trapSelectionScreen.OnTrapChosen += TrapChosen;
        trapSelectionScreen.OnReroll += Reroll;
        trapSelectionScreen.OnDismissed += Dismissed;
        surviveLoopController.OnStateChanged += StateChanged;
        playerStats.events.OnDeath.Listen(trapSelectionScreen.Close);
    }

    public void Dispose()
    {
        trapSelectionScreen.OnTrapChosen -= TrapChosen;
        trapSelectionScreen.OnReroll -= Reroll;
        trapSelectionScreen.OnDismissed -= Dismissed;
        surviveLoopController.OnStateChanged -= StateChanged;
        playerStats.events.OnDeath.Unlisten(trapSelectionScreen.Close);
    }

    public void StartSelection(TrapPlaceholder trapPlaceholder)
    {
        trapPlaceholder.SetActive(false);
        _trapPlaceholder = trapPlaceholder;
        _surviveTrapInfos = trapRoll.RollTraps(Cards);
        trapSelectionScreen.Show();
        trapSelectionScreen.SetSurviveTrapInfos(_surviveTrapInfos);
    }

    private void StateChanged(SurviveModeState state)
    {
        if (state == SurviveModeState.Wave)
            trapSelectionScreen.Close();
    }

    private void Reroll()
    {
        _surviveTrapInfos = trapRoll.RollTraps(Cards);
        trapSelectionScreen.SetSurviveTrapInfos(_surviveTrapInfos);
    }

    private void Dismissed() => _trapPlaceholder?.Reopen();

    private void TrapChosen(int index)
    {
        if (_trapPlaceholder is not null)
            trapFactory.CreateTrap(_trapPlaceholder, _surviveTrapInfos[index]);
    }
}
