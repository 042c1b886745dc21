namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

public sealed partial class SpawnObjects
{
    private const int PreviewSize = 256;

    public RawImageSpawnPanelButton rawImageSpawnPanelButton = null!;
    public RenderRoom renderRoom = null!;
    public Sprite? rewardSprite;
    public Sprite? youtubeSprite;

    /// <summary>The name that a template's card shows.</summary>
    public Func<SpawnableObject, string> captionOf = template => template.Object.Name;

    private readonly List<RawImageSpawnPanelButton> _spawnedItems = [];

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
        item.rawImage.Picture = GetRenderTexture(template);
        item.index = _spawnedItems.Count;
        item.spawnableObject = template;
        item.isFightObject = (TabsName)_selectedTab is TabsName.Enemy or TabsName.Alias;
        item.rewardIcon.Sprite = template.lockReasonType == LockReasonType.YoutubeSubscribe ? youtubeSprite : rewardSprite;
        item.titleText.Text = template.Get<CustomNextbotHolder>()?.iconName ?? captionOf(template);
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

    /// <summary>An item as it was picked: its template, its tab and its place among the tab's unlocks.</summary>
    private readonly record struct Pick(SpawnableObject Template, int Tab, string TabName, int RewardPlace);
}
