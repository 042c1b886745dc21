namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

public sealed partial class SpawnObjects
{
    private const int PreviewSize = 256;

    public RawImageSpawnPanelButton rawImageSpawnPanelButton = null!;
    public Sprite? rewardSprite;
    public Sprite? youtubeSprite;

    private readonly List<RawImageSpawnPanelButton> _spawnedItems = [];
    private int _selectedItem;
    private int _selectedItemTab;

    /// <summary>The item buttons of the tab on show.</summary>
    public IReadOnlyList<RawImageSpawnPanelButton> Items => _spawnedItems;

    public void SelectItem(int index, LockReasonType lockReason, bool isFightObject, Action selected)
    {
        if (index == _selectedItem && _selectedTab == _selectedItemTab)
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
                    _rewards.AddReward(_selectedTab, index);
                });
                break;
            default:
                SetSpawnObject(index, lockReason, selected);
                break;
        }
    }

    public void SetSpawnObject(int index, LockReasonType lockReason, Action? selected)
    {
        if (_selectedItemTab == _selectedTab && _selectedItem != index)
            _spawnedItems.ElementAtOrDefault(_selectedItem)?.SetState(TabState.Unlocked);
        selected?.Invoke();
        _selectedItem = index;
        _selectedItemTab = _selectedTab;

        SpawnableObject template = TemplateAt(index);
        string tabName = tabs[_selectedTab].Object.Name;
        spawnerInfo.SpawnableObjectSelect(template, tabName);
        _gameAnalytics.ObjectSelected(template.Object.Name, tabName, lockReason);
    }

    /// <summary>A new preview of a template.</summary>
    public Picture GetRenderTexture(SpawnableObject template)
    {
        renderRoom.SetObject(template);
        try
        {
            return renderRoom.TakeScreenshot(PreviewSize, PreviewSize);
        }
        finally
        {
            renderRoom.Clear();
        }
    }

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
        LockReasonType.Reward when CheckReward(item.index, _selectedTab) => LockReasonType.Reward,
        LockReasonType.YoutubeSubscribe when item.isFightObject && !_subscribeStatus.IsSubscribed => LockReasonType.YoutubeSubscribe,
        _ => LockReasonType.Free,
    };
}
