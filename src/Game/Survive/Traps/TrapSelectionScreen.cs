namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>One card of the trap screen.</summary>
public interface TrapSelectionCardReferenceHolder
{
    UiButton Button { get; }
    UiImage Image { get; }
    UiImage RarityImage { get; }
    UiText TitleText { get; }
    UiText DescriptionText { get; }
    SceneObject CardObject { get; }
    SceneObject RewardImage { get; }
}

/// <inheritdoc cref="TrapSelectionCardReferenceHolder"/>
public sealed class TrapSelectionCardReferenceHolderMono : Component, TrapSelectionCardReferenceHolder
{
    public UiButton button = null!;
    public UiImage image = null!;
    public UiImage rarityImage = null!;
    public UiText titleText = null!;
    public UiText descriptionText = null!;
    public SceneObject rewardImage = null!;

    public UiButton Button => button;
    public UiImage Image => image;
    public UiImage RarityImage => rarityImage;
    public UiText TitleText => titleText;
    public UiText DescriptionText => descriptionText;
    public SceneObject CardObject => Object;
    public SceneObject RewardImage => rewardImage;
}

/// <summary>The trap screen's parts.</summary>
public interface TrapSelectionScreenReferenceHolder
{
    SceneObject ScreenObject { get; }
    TrapSelectionCardReferenceHolderMono[] TrapSelectionCardReferenceHolders { get; }

    /// <summary>One frame for each rarity, in the order of the rarities.</summary>
    Sprite[] Sprites { get; }

    UiButton RerollButton { get; }
    SceneObject RewardRerollImage { get; }

    /// <summary>Frees the pointer while the screen is up, and tells when the player backs out of it.</summary>
    PanelClaim PanelClaim { get; }
}

/// <inheritdoc cref="TrapSelectionScreenReferenceHolder"/>
public sealed class TrapSelectionScreenReferenceHolderMono : Component, TrapSelectionScreenReferenceHolder
{
    public SceneObject screenObject = null!;
    public TrapSelectionCardReferenceHolderMono[] trapSelectionCardReferenceHolders = [];
    public Sprite[] sprites = [];
    public UiButton rerollButton = null!;
    public SceneObject rewardRerollImage = null!;
    public PanelClaim panelClaim = null!;

    public SceneObject ScreenObject => screenObject;
    public TrapSelectionCardReferenceHolderMono[] TrapSelectionCardReferenceHolders => trapSelectionCardReferenceHolders;
    public Sprite[] Sprites => sprites;
    public UiButton RerollButton => rerollButton;
    public SceneObject RewardRerollImage => rewardRerollImage;
    public PanelClaim PanelClaim => panelClaim;
}

/// <summary>Shows the dealt trap cards and reports the choice.</summary>
public interface TrapSelectionScreen
{
    event Action<int>? OnTrapChosen;
    event Action? OnReroll;

    /// <summary>The player backed out without a trap.</summary>
    event Action? OnDismissed;

    void Show();
    void SetSurviveTrapInfos(SurviveTrapInfo[] surviveTrapInfos);

    /// <summary>Puts the cards away without a trap, as backing out does, unless a card is already being taken.</summary>
    void Close();
}

/// <summary>
/// Pops the cards in one after another with a picture of each trap, and keeps every button locked until the last is in. The last
/// card and the reroll each cost a rewarded ad.
/// </summary>
public sealed class TrapSelectionScreenImpl(TrapSelectionScreenReferenceHolder holder, SpawnObjects spawnObjects, ZentrovaAdsManager adsManager)
    : TrapSelectionScreen, IInitialiseHook, IDisposable
{
    public const string RerollName = "REROLL";
    public const string RewardedTrap = "REWARDED TRAP";

    private readonly TrapSelectionCardReferenceHolderMono[] _cards = holder.TrapSelectionCardReferenceHolders;
    private bool _choosing;
    private bool _shown;

    public event Action<int>? OnTrapChosen;

    public event Action? OnReroll;

    public event Action? OnDismissed;

    private IEnumerable<UiButton> Buttons => _cards.Select(card => card.Button).Append(holder.RerollButton);

    public void Initialize()
    {
        holder.RewardRerollImage.Active = true;
        foreach (var (i, card) in _cards.Index())
        {
            bool rewarded = i == _cards.Length - 1;
            card.Button.Clicked.Listen(rewarded ? () => ChoseTrapForReward(i) : () => ChoseTrap(i));
            card.RewardImage.Active = rewarded;
        }
        holder.RerollButton.Clicked.Listen(RewardReroll);
        holder.PanelClaim.Back.Listen(Close);
    }

    public void Dispose()
    {
        foreach (UiButton button in Buttons)
            button.Clicked.UnlistenAll();
        holder.PanelClaim.Back.Unlisten(Close);
    }

    public void Show()
    {
        _shown = true;
        holder.ScreenObject.LocalScale = Vector3.Zero;
        holder.ScreenObject.Active = true;
        holder.ScreenObject.TweenScale(1, 0.2f).Eased(Ease.InCirc);
    }

    public void SetSurviveTrapInfos(SurviveTrapInfo[] surviveTrapInfos)
    {
        SetInteractable(false);
        TweenSequence sequence = Tween.Sequence().Pause(0.2f);
        foreach (var (i, info) in surviveTrapInfos.Index())
        {
            TrapSelectionCardReferenceHolderMono card = _cards[i];
            card.RarityImage.Sprite = holder.Sprites[(int)info.trapsRareType];
            card.Image.Picture = spawnObjects.GetRenderTexture(info.trapPrefab);
            card.DescriptionText.Text = info.Description;
            card.TitleText.Text = info.Title;
            card.CardObject.LocalScale = Vector3.Zero;
            card.CardObject.Active = true;
            sequence.Append(card.CardObject.TweenScale(1, 0.2f).Eased(Ease.OutBack));
            sequence.Delayed(0.025f);
        }
        sequence.Then(() => SetInteractable(true));
    }

    private void ChoseTrap(int i)
    {
        _choosing = true;
        SetInteractable(false);
        _cards[i].CardObject.TweenScale(0.9f, 0.1f).Eased(Ease.InBack).Then(() =>
        {
            OnTrapChosen?.Invoke(i);
            _choosing = false;
            Hide();
        });
    }

    // Not while a card is being taken: that trap is as good as built.
    public void Close()
    {
        if (!_shown || _choosing)
            return;
        SetInteractable(false);
        OnDismissed?.Invoke();
        Hide();
    }

    private void ChoseTrapForReward(int i) => adsManager.ShowRewardedName(RewardedTrap, () => ChoseTrap(i));

    private void RewardReroll() => adsManager.ShowRewardedName(RerollName, () =>
    {
        SetInteractable(false);
        TweenSequence sequence = Tween.Sequence();
        foreach (TrapSelectionCardReferenceHolderMono card in _cards)
            sequence.Append(card.CardObject.TweenScale(0, 0.1f).Eased(Ease.InBack));
        sequence.Then(() =>
        {
            DropPictures();

            // A screen put away while its cards shrank deals no new hand.
            if (_shown)
                OnReroll?.Invoke();
        });
    });

    private void Hide()
    {
        _shown = false;
        holder.ScreenObject.TweenScale(0, 0.1f).Eased(Ease.InBack).Then(() =>
        {
            DropPictures();
            holder.ScreenObject.Active = false;
        });
    }

    private void DropPictures()
    {
        foreach (TrapSelectionCardReferenceHolderMono card in _cards)
            card.Image.Picture = null;
    }

    private void SetInteractable(bool interactable)
    {
        foreach (UiButton button in Buttons)
            button.Interactable = interactable;
    }
}
