namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

public sealed partial class SpawnObjects
{
    private const int PreviewSize = 256;

    /// <summary>Previews taken for one picture at most, so that a tab never holds up the picture for long.</summary>
    private const int PreviewsPerPicture = 4;

    /// <summary>About as many cards as the first screen of a tab shows.</summary>
    private const int PreparedPreviews = 24;

    public RawImageSpawnPanelButton rawImageSpawnPanelButton = null!;
    public RenderRoom renderRoom = null!;
    public Sprite? rewardSprite;
    public Sprite? youtubeSprite;

    /// <summary>The name that a template's card shows.</summary>
    public Func<SpawnableObject, string> captionOf = template => template.Object.Name;

    private readonly List<RawImageSpawnPanelButton> _spawnedItems = [];
    private readonly Dictionary<SpawnableObject, Picture> _previews = [];
    private (long Picture, int Taken) _previewing;

    /// <summary>The item buttons of the tab on show.</summary>
    public IReadOnlyList<RawImageSpawnPanelButton> Items => _spawnedItems;

    public void SelectItem(int index, LockReasonType lockReason, bool isFightObject, Action selected)
    {
        Pick pick = PickAt(index);
        if (pick.Template == spawnerInfo.selectedPrefab)
            return;

        switch (lockReason)
        {
            case LockReasonType.YoutubeSubscribe:
                _subscribeScreen.ShowScreen(() =>
                {
                    _pacing.ResetForcedInterstitialGap();
                    Choose(pick, lockReason, selected);
                });
                break;
            case LockReasonType.Reward:
                _adsManager.ShowRewardedForSpawningObject(pick.Template.Object.Name, () =>
                {
                    Choose(pick, lockReason, selected);
                    _rewards.AddReward(pick.Tab, pick.RewardPlace);
                });
                break;
            default:
                Choose(pick, lockReason, selected);
                break;
        }
    }

    public void SetSpawnObject(int index, LockReasonType lockReason, Action? selected) => Choose(PickAt(index), lockReason, selected);

    /// <summary>A new preview of a template.</summary>
    public Picture GetRenderTexture(SpawnableObject template) => renderRoom.Portrait(template, PreviewSize);

    /// <summary>
    /// Makes the cards of the tab that the menu opens on, with the previews of its first screen, while the room is still being
    /// entered, and paints their art and letters ahead: the picture that opens the menu then only has to draw them.
    /// </summary>
    public void PrepareCards()
    {
        _selectedTab = Math.Max(_selectedTab, 0);
        if (_selectedTab == ToolsTab)
            return;
        ShowCards();
        foreach (RawImageSpawnPanelButton item in _spawnedItems.Take(PreparedPreviews))
            item.rawImage.Picture = PreviewOf(item.spawnableObject);

        // With the tab and the chosen card marked, as opening shows them.
        tabs[_selectedTab].SetState(TabState.Selected);
        SelectPanel();
        UiScreen.PaintAhead(Object);
    }

    // A preview is taken when its button first comes into view, so a long tab opens as quickly as a short one. It is kept
    // for the next opening, and only a few are taken for a picture: the others follow in the pictures after.
    protected override void OnLateFrame()
    {
        if (_spawnedItems is [{ rawImage.Picture: null }, ..])
            UiScreen.Arrange();

        Rect view = objectsParent.Object.Parent!.Rect.ScreenArea;
        if (_previewing.Picture != Clock.PictureCount)
            _previewing = (Clock.PictureCount, 0);
        foreach (RawImageSpawnPanelButton item in _spawnedItems)
        {
            if (item.rawImage.Picture is not null || !item.button.Rect.ScreenArea.Overlaps(view))
                continue;
            bool isKept = _previews.ContainsKey(item.spawnableObject);
            if (isKept || _previewing.Taken++ < PreviewsPerPicture)
                item.rawImage.Picture = PreviewOf(item.spawnableObject);
        }
    }

    private Picture PreviewOf(SpawnableObject template)
    {
        if (!_previews.TryGetValue(template, out Picture? preview))
            _previews[template] = preview = GetRenderTexture(template);
        return preview;
    }

    // Taken from the button at the click and carried to the factory: the menu may have been closed, or another tab opened,
    // while an ad played.
    private Pick PickAt(int index) =>
        new(_spawnedItems[index].spawnableObject, _selectedTab, tabs[_selectedTab].Object.Name, RewardPlace(index));

    private void Choose(Pick pick, LockReasonType lockReason, Action? selected)
    {
        ShownItemOf(spawnerInfo.selectedPrefab)?.SetState(TabState.Unlocked);
        selected?.Invoke();
        spawnerInfo.SpawnableObjectSelect(pick.Template, pick.TabName);
        _gameAnalytics.ObjectSelected(pick.Template.Object.Name, pick.TabName, lockReason);
    }

    private RawImageSpawnPanelButton? ShownItemOf(SpawnableObject? template) =>
        template is null ? null : _spawnedItems.Find(item => item.spawnableObject == template);

    /// <summary>Unlocks are kept by place in the tab; the custom nextbots before the others, which need no unlock, take none.</summary>
    private int RewardPlace(int index) =>
        (TabsName)_selectedTab == TabsName.Nextbots ? index - nextbotsObjects.Take(index).Count(IsCustomNextbot) : index;

    private void CreateItem(SpawnableObject template)
    {
        var item = rawImageSpawnPanelButton.Object.Instantiate(objectsParent.Object).Require<RawImageSpawnPanelButton>();
        item.Object.Name = template.Object.Name;
        item.index = _spawnedItems.Count;
        item.spawnableObject = template;
        item.isFightObject = (TabsName)_selectedTab is TabsName.Enemy or TabsName.Alias;
        item.rewardIcon.Sprite = template.lockReasonType == LockReasonType.YoutubeSubscribe ? youtubeSprite : rewardSprite;
        item.titleText.Text = template.Get<CustomNextbotHolder>()?.iconName ?? captionOf(template);
        Refresh(item);
        item.OnButtonClick += SelectItem;
        _spawnedItems.Add(item);
    }

    /// <summary>Shows a card's lock and whether it is new, which may have changed while the menu was closed, and no choice.</summary>
    private void Refresh(RawImageSpawnPanelButton item)
    {
        item.SetState(TabState.Unlocked);
        item.SetLock(LockOf(item));
        item.CheckNew();
    }

    private LockReasonType LockOf(RawImageSpawnPanelButton item) => item.spawnableObject.lockReasonType switch
    {
        LockReasonType.Reward when CheckReward(RewardPlace(item.index), _selectedTab) => LockReasonType.Reward,
        LockReasonType.YoutubeSubscribe when item.isFightObject && !_subscribeStatus.IsSubscribed => LockReasonType.YoutubeSubscribe,
        _ => LockReasonType.Free,
    };

    /// <summary>An item as it was picked: its template, its tab and its place among the tab's unlocks.</summary>
    private readonly record struct Pick(SpawnableObject Template, int Tab, string TabName, int RewardPlace);
}
