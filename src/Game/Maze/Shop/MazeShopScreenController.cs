namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>
/// A tab or category button that shows whether its page is the open one: its face takes the active or the inactive colour, and a
/// child named "Triangle", when it has one, points at the page while it is open. Hover and press still show over either look.
/// </summary>
public sealed class CustomButton : UiButton
{
    public const string MarkerName = "Triangle";

    private UiImage? _image;
    private SceneObject? _triangle;

    public Colour ActiveColour { get; set; } = Colour.White;

    public Colour DeactiveColour { get; set; } = Colour.White;

    public bool IsActiveState { get; private set; }

    public void SetActiveState(bool value)
    {
        _image ??= Target as UiImage ?? Object.Get<UiImage>();
        _triangle ??= Object.Child(MarkerName);
        IsActiveState = value;
        _image?.Colour = value ? ActiveColour : DeactiveColour;
        _triangle?.Active = value;
    }

    public void SetActiveState() => SetActiveState(true);

    public void SetDeactiveState() => SetActiveState(false);
}

/// <summary>The parts of the maze shop's screen that its services drive.</summary>
public interface MazeShopHolder
{
    UiRect GoldContent { get; }

    UiRect WeaponContent { get; }

    UiRect NextbotsContent { get; }

    UiRect CameramensContent { get; }

    UiRect ToiletsContent { get; }

    UiRect ZoonomalyContent { get; }

    UiRect PlayerContent { get; }

    UiButton BackButton { get; }

    UiButton SettingsButton { get; }

    UiButton AddExtraGoldButton { get; }

    UiButton AddGoldCounterButton { get; }

    SceneObject SkinsButtonsParent { get; }

    CustomButton NextbotsButton { get; }

    CustomButton CameramensButton { get; }

    CustomButton ToiletsButton { get; }

    CustomButton ZoonomalyButton { get; }

    CustomButton PlayerButton { get; }

    UiRect RectTransform { get; }

    CustomButton GoldButton { get; }

    CustomButton WeaponButton { get; }

    CustomButton SkinsButton { get; }

    UiText CoinsCounter { get; }

    UiScroll ScrollRect { get; }

    UiRect SkinButtonsRt { get; }

    UiRect ScrollRectRt { get; }
}

public interface MazeShopScreenController
{
    void Show();

    void ShowGolds();
}

/// <summary>
/// The maze shop's screen: it slides in over the menu on the coins tab and out again, opens the weapons tab and the five categories of
/// the skins tab in its one scroll view, marks the open tab and category, opens the settings over the shop and pays coins for a view
/// of the reward card. The category row stands between the tabs and the cards only on the skins tab, which takes room off the top of
/// the scroll view.
/// </summary>
public sealed class MazeShopScreenControllerImpl(
    MazeShopHolder holder, MazeMainMenuHolderMono menuHolder, SettingsPanelController settingsPanelController, ZentrovaAdsManager adsManager,
    GameProperties gameProperties) : MazeShopScreenController, IInitialiseHook, IDisposable
{
    public const int RewardedCoins = 250;

    /// <summary>How much the scroll view gives up at its top for the category row, and how far the row rises into the room it leaves.</summary>
    public const float RowLayoutShrink = 50f;

    public const float RowLayoutRise = 30f;

    private enum ScrollLayout
    {
        Plain,
        Row,
        Unchanged,
    }

    private UiRect[] _contents = [];
    private Vector2 _scrollRectSize;
    private Vector2 _skinButtonsPos;
    private SlidingPanel _screen = null!;
    private readonly List<(Signal Signal, Action Handler)> _clicks = [];

    /// <summary>The shop's back button was pressed, or the way back was asked for otherwise.</summary>
    public event Action? OnHidden;

    /// <summary>The shop is about to slide in from out of sight.</summary>
    public event Action? OnOpening;

    public bool IsShown => _screen.IsShown;

    /// <summary>The content in view, or none before the shop is first opened.</summary>
    public UiRect? Chosen { get; private set; }

    public void Initialize()
    {
        _contents =
        [
            holder.GoldContent, holder.WeaponContent, holder.NextbotsContent, holder.CameramensContent, holder.ToiletsContent, holder.ZoonomalyContent,
            holder.PlayerContent,
        ];
        Listen(menuHolder.ShopButton, Show);
        Listen(holder.BackButton, Hide);
        Listen(holder.GoldButton, ShowGolds);
        Listen(holder.WeaponButton, ShowWeapons);
        Listen(holder.SkinsButton, ShowNextbots);
        Listen(holder.NextbotsButton, ShowNextbots);
        Listen(holder.CameramensButton, () => Open(row: true, holder.CameramensContent, ScrollLayout.Unchanged));
        Listen(holder.ToiletsButton, () => Open(row: true, holder.ToiletsContent, ScrollLayout.Unchanged));
        Listen(holder.ZoonomalyButton, () => Open(row: true, holder.ZoonomalyContent, ScrollLayout.Unchanged));
        Listen(holder.PlayerButton, () => Open(row: true, holder.PlayerContent, ScrollLayout.Unchanged));
        Listen(holder.SettingsButton, ShowSettings);
        Listen(holder.AddExtraGoldButton, ShowRewardedCoins);
        Listen(holder.AddGoldCounterButton, ShowGolds);

        _screen = new SlidingPanel(holder.RectTransform, SlidingPanel.Left, shown: false);
        holder.RectTransform.Object.Active = false;
        _scrollRectSize = holder.ScrollRectRt.Size;
        _skinButtonsPos = holder.SkinButtonsRt.Position;
    }

    public void Dispose()
    {
        foreach ((Signal signal, Action handler) in _clicks)
            signal.Unlisten(handler);
        _clicks.Clear();
        PointerCapture.Release(this);
    }

    /// <summary>Slides in on the coins tab. Showing it again while it is in view only opens the coins tab.</summary>
    public void Show()
    {
        if (!_screen.IsShown)
            OnOpening?.Invoke();
        holder.RectTransform.Object.Active = true;
        _screen.Show();
        ShowGolds();
        UpdateCoins();
        PointerCapture.Claim(this, Hide);
    }

    public void ShowGolds() => Open(row: false, holder.GoldContent, ScrollLayout.Plain);

    public void Hide()
    {
        if (!_screen.IsShown)
            return;
        _screen.Hide(() => holder.RectTransform.Object.Active = false);
        PointerCapture.Release(this);
        OnHidden?.Invoke();
    }

    public void UpdateCoins() => holder.CoinsCounter.Text = gameProperties.MazeCoinsAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void ShowWeapons() => Open(row: false, holder.WeaponContent, ScrollLayout.Plain);

    private void ShowNextbots() => Open(row: true, holder.NextbotsContent, ScrollLayout.Row);

    private void Open(bool row, UiRect content, ScrollLayout layout)
    {
        holder.SkinsButtonsParent.Active = row;
        Choose(content);
        if (layout == ScrollLayout.Plain)
        {
            holder.ScrollRectRt.Size = _scrollRectSize;
            holder.SkinButtonsRt.Position = _skinButtonsPos;
        }
        else if (layout == ScrollLayout.Row)
        {
            holder.ScrollRectRt.Size = _scrollRectSize - new Vector2(0f, RowLayoutShrink);
            holder.SkinButtonsRt.Position = _skinButtonsPos + new Vector2(0f, RowLayoutRise);
        }
    }

    private void Choose(UiRect content)
    {
        Chosen = content;
        foreach (UiRect each in _contents)
            each.Object.Active = each == content;
        holder.ScrollRect.Content = content;
        holder.ScrollRect.Offset = 0f;

        holder.GoldButton.SetActiveState(content == holder.GoldContent);
        holder.WeaponButton.SetActiveState(content == holder.WeaponContent);
        holder.SkinsButton.SetActiveState(Array.IndexOf(_contents, content) >= 2);
        // The category buttons keep their looks while the row is out of sight.
        if (!holder.NextbotsButton.Object.ActiveInHierarchy)
            return;
        holder.NextbotsButton.SetActiveState(content == holder.NextbotsContent);
        holder.CameramensButton.SetActiveState(content == holder.CameramensContent);
        holder.ToiletsButton.SetActiveState(content == holder.ToiletsContent);
        holder.ZoonomalyButton.SetActiveState(content == holder.ZoonomalyContent);
        holder.PlayerButton.SetActiveState(content == holder.PlayerContent);
    }

    /// <summary>The settings open over the shop, and closing them leaves the player in it rather than in the menu.</summary>
    private void ShowSettings()
    {
        settingsPanelController.Show();
        settingsPanelController.ShowMenuAfterHide = false;
    }

    private void ShowRewardedCoins() => adsManager.ShowRewardedForCoins(() =>
    {
        gameProperties.MazeCoinsAmount += RewardedCoins;
        Preferences.Flush();
        UpdateCoins();
    });

    private void Listen(UiButton button, Action handler)
    {
        button.Clicked.Listen(handler);
        _clicks.Add((button.Clicked, handler));
    }
}
