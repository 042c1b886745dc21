namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The screen at a round's end.</summary>
public interface FinalScreenController
{
    void Show(int result);
}

/// <summary>The parts of the final screen.</summary>
public interface FinalScreenHolder
{
    UiRect RectTransform { get; }
    UiText Result { get; }
    UiText BestResult { get; }
    UiText Coins { get; }
    UiText Experience { get; }
    UiButton GetX2 { get; }
    UiButton TapToContinue { get; }
    UiButton Menu { get; }
    SceneObject VFX { get; }

    /// <summary>What the screen covers while it shows: the round's HUD, which would otherwise show through its shade.</summary>
    SceneObject? Covers { get; }
}

/// <summary>Holds the final screen's panel, texts, buttons and celebration.</summary>
public sealed class FinalScreenHolderMono : Component, FinalScreenHolder
{
    public UiRect rectTransform = null!;
    public UiText result = null!;
    public UiText bestResult = null!;
    public UiText coins = null!;
    public UiText experience = null!;
    public UiButton getX2 = null!;
    public UiButton tapToContinue = null!;
    public UiButton menu = null!;
    public SceneObject vfx = null!;
    public SceneObject? covers;

    public UiRect RectTransform => rectTransform;
    public UiText Result => result;
    public UiText BestResult => bestResult;
    public UiText Coins => coins;
    public UiText Experience => experience;
    public UiButton GetX2 => getX2;
    public UiButton TapToContinue => tapToContinue;
    public UiButton Menu => menu;
    public SceneObject VFX => vfx;
    public SceneObject? Covers => covers;
}

/// <summary>
/// Slides the final screen in with the round's kills, their experience, the map's best and three coins a kill, doubled once for a
/// rewarded ad. The coins are credited only when the player leaves, to play again or for the menu.
/// </summary>
public sealed class FinalScreenControllerImpl(
    FinalScreenHolder holder,
    ZentrovaAdsManager adsManager,
    MazeStatistic mazeStatistic,
    GameProperties gameProperties,
    PlayerStats playerStats,
    MazeCoinsCredit credit)
    : FinalScreenController, IInitialiseHook, IDisposable
{
    public const float AnchorPosModifier = 3000;
    public const int CoinsPerKill = 3;
    public const string X2Placement = "GET_X2_COINS_ON_FINAL_SCREEN";

    private int _coinsReward;

    public bool IsShown { get; private set; }

    public int CoinsReward => _coinsReward;

    public void Initialize()
    {
        holder.GetX2.Clicked.Listen(X2);
        holder.TapToContinue.Clicked.Listen(Continue);
        holder.Menu.Clicked.Listen(Exit);
        Slide(-AnchorPosModifier);
        holder.RectTransform.Object.Active = false;
    }

    public void Dispose()
    {
        holder.GetX2.Clicked.Unlisten(X2);
        holder.TapToContinue.Clicked.Unlisten(Continue);
        holder.Menu.Clicked.Unlisten(Exit);
    }

    public void Show(int result)
    {
        _coinsReward = result * CoinsPerKill;
        RefreshCoins();
        holder.Result.Text = Number(result);
        holder.Experience.Text = $"+{Number(result)}";
        holder.BestResult.Text = Number(mazeStatistic.GetBestScore());
        holder.RectTransform.Object.Active = true;
        Slide(AnchorPosModifier);
        holder.VFX.Active = true;
        holder.Covers?.Active = false;
        // The screen takes the pointer; the player also stops, so that no click meant for it fires or moves.
        playerStats.LoseControl();
        IsShown = true;
        mazeStatistic.Save();
    }

    private void Slide(float by) => holder.RectTransform.Position += new Vector2(by, 0);

    private void X2() => adsManager.ShowRewardedName(X2Placement, () =>
    {
        _coinsReward *= 2;
        RefreshCoins();
        holder.GetX2.Object.Active = false;
    });

    private void Credit()
    {
        gameProperties.MazeCoinsAmount += _coinsReward;
        Preferences.Flush();
        credit.Add(_coinsReward);
    }

    private void Continue()
    {
        Credit();
        Scenes.Load(Scenes.ActiveIndex);
    }

    private void Exit()
    {
        Credit();
        Scenes.Load(RoomsExtensions.MenuSceneIndex);
    }

    private void RefreshCoins() => holder.Coins.Text = Number(_coinsReward);

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
