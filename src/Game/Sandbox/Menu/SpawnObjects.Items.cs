namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

public sealed partial class SpawnObjects
{
    private const int PreviewSize = 256;

    public RawImageSpawnPanelButton rawImageSpawnPanelButton = null!;
    public Sprite? rewardSprite;
    public Sprite? youtubeSprite;

    private readonly List<RawImageSpawnPanelButton> _spawnedItems = [];


    /// <summary>The item buttons of the tab on show.</summary>
    public IReadOnlyList<RawImageSpawnPanelButton> Items => _spawnedItems;

    public void SelectItem(int index, LockReasonType lockReason, bool isFightObject, Action selected)
    {
        // Known by template, not by place, as pictures added in the mod editor move the nextbots along.
        if (TemplateAt(index) == spawnerInfo.selectedPrefab)
            return;

        switch (lockReason)
        {
            case LockReasonType.YoutubeSubscribe:
                _subscribeScreen.ShowScreen(() =>
                {
                    _pacing.ResetForcedInterstitialGap();
                    SetSpawnObject(index, lockReason, selected);
                });
                break;
            case LockReasonType.Reward:
                _adsManager.ShowRewardedForSpawningObject(TemplateAt(index).Object.Name, () =>
                {
                    SetSpawnObject(index, lockReason, selected);
                    _rewards.AddReward(_selectedTab, RewardPlace(index));
                });
                break;
            default:
                SetSpawnObject(index, lockReason, selected);
                break;
        }
    }

    public void SetSpawnObject(int index, LockReasonType lockReason, Action? selected)
    {
        SpawnableObject template = TemplateAt(index);
        ShownItemOf(spawnerInfo.selectedPrefab)?.SetState(TabState.Unlocked);
        selected?.Invoke();

        string tabName = tabs[_selectedTab].Object.Name;
        spawnerInfo.SpawnableObjectSelect(template, tabName);
        _gameAnalytics.ObjectSelected(template.Object.Name, tabName, lockReason);
    }

    /// <summary>A new preview of a template.</summary>
    public Picture GetRenderTexture(SpawnableObject template) => renderRoom.Portrait(template, PreviewSize);

    // A preview is taken when its button first comes into view, so a long tab opens as quickly as a short one.
    protected override void OnLateFrame()
    {
        if (_spawnedItems is [{ rawImage.Picture: null }, ..])
            UiScreen.Arrange();

        Rect view = objectsParent.Object.Parent!.Rect.ScreenArea;
        foreach (RawImageSpawnPanelButton item in _spawnedItems)
        {
            if (item.rawImage.Picture is null && item.button.Rect.ScreenArea.Overlaps(view))
                item.rawImage.Picture = GetRenderTexture(item.spawnableObject);
        }
    }

    // Not read from the buttons: the menu may have been closed while an ad played.
    private SpawnableObject TemplateAt(int index) => TemplatesOf((TabsName)_selectedTab)[index];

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
        item.SetLock(LockOf(item));
        item.CheckNew();
        item.OnButtonClick += SelectItem;
        _spawnedItems.Add(item);
    }

    private LockReasonType LockOf(RawImageSpawnPanelButton item) => item.spawnableObject.lockReasonType switch
    {
        LockReasonType.Reward when CheckReward(RewardPlace(item.index), _selectedTab) => LockReasonType.Reward,
        LockReasonType.YoutubeSubscribe when item.isFightObject && !_subscribeStatus.IsSubscribed => LockReasonType.YoutubeSubscribe,
        _ => LockReasonType.Free,
    };
}
