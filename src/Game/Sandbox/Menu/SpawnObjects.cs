/*
 * Fills the spawn menu with cards for one tab at a time and equips the weapon that goes with it. A
 * click on a tab marks that tab and raises its event, which leads to SelectTab; there the old
 * cards are destroyed, the new ones made and the current choice marked. Opening the menu replays a
 * click on the remembered tab, so both ways of showing a tab share one path. Closing it destroys
 * the cards but keeps the tab number for the next opening.
 */
namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>The spawn menu, open while its object is shown. It chooses what the spawn gun places and what the tool weapon does.</summary>
public sealed partial class SpawnObjects : Component
{
    private const int SpawnGunSlot = 0;
    private const int ToolSlot = 2;
    private const int ToolsTab = (int)TabsName.Tools;
    private const int NoTab = -1;

    /// <summary>The fighters of both sides.</summary>
    public FightObject[] enemyObjects = [];

    public SpawnableObject[] carsObjects = [];
    public SpawnableObject[] buildingsObjects = [];
    public SpawnableObject[] spawnerObjects = [];
    public SpawnableObject[] nextbotsObjects = [];
    public SpawnableObject[] interactableObjects = [];
    public UiRect objectsParent = null!;
    public SpawnableObjectsFactory spawnerInfo = null!;
    public SpawnPanelTab[] tabs = [];

    /// <summary>
    /// Serves both as an index into tabs and as a TabsName value, so the array, the index of its
    /// tabs and the enum must keep the same order.
    /// </summary>
    private int _selectedTab = NoTab;
    private ZentrovaAdsManager _adsManager = null!;
    private GameAnalytics _gameAnalytics = null!;
    private WeaponController _weaponController = null!;
    private OneSessionSpawnableRewards _rewards = null!;
    private GameInterstitialPacing _pacing = null!;
    private YoutubeSubscribeScreenController _subscribeScreen = null!;
    private YoutubeSubscribeStatus _subscribeStatus = null!;
    private Container _diContainer = null!;

    [Injected]
    public void Construct(
        ZentrovaAdsManager adsManager,
        GameAnalytics gameAnalytics,
        WeaponController weaponController,
        OneSessionSpawnableRewards rewards,
        GameInterstitialPacing pacing,
        YoutubeSubscribeScreenController subscribeScreen,
        YoutubeSubscribeStatus subscribeStatus,
        Container container)
    {
        _adsManager = adsManager;
        _gameAnalytics = gameAnalytics;
        _weaponController = weaponController;
        _rewards = rewards;
        _pacing = pacing;
        _subscribeScreen = subscribeScreen;
        _subscribeStatus = subscribeStatus;
        _diContainer = container;
        AddModEditorButton();
    }

    /// <summary>The templates that a tab lists, in its order.</summary>
    public SpawnableObject[] TemplatesOf(TabsName tab) => tab switch
    {
        TabsName.Enemy or TabsName.Alias => [.. enemyObjects.Where(fighter => fighter.Get<FightTeam>()?.isEnemy == (tab == TabsName.Enemy))],
        TabsName.Cars => carsObjects,
        TabsName.Buildings => buildingsObjects,
        TabsName.Spawners => spawnerObjects,
        TabsName.Nextbots => nextbotsObjects,
        TabsName.Interactable => interactableObjects,
        _ => [],
    };

    /// <summary>Whether the tab on show lists the fighters of either side.</summary>
    public bool ShowsFighters => (TabsName)_selectedTab is TabsName.Enemy or TabsName.Alias;

    /// <summary>Whether an item that asks for an ad is still locked.</summary>
    public bool CheckReward(int index, int tab) => _rewards.CheckReward(tab, index);

    public void SelectTab(int tab)
    {
        // A second click on the open tab stops here; going on would unlock the sprite that the
        // click has just marked as selected.
        if (tab == _selectedTab)
            return;

        // After an opening there is no former tab, and NoTab (-1) would be outside the array.
        if (_selectedTab != NoTab)
            tabs[_selectedTab].SetState(TabState.Unlocked);
        _selectedTab = tab;
        // Must come before the cards are made, since it empties the lists that SelectPanel reads.
        Clear();
        ResetContentPosition();
        ShowModEditorButton(false);
        // Tools, number 3, brings out slot 2; any other tab brings out slot 0.
        _weaponController.SelectWeapon(tab == ToolsTab ? ToolSlot : SpawnGunSlot, skipSame: true, skipAnimation: false);
        if (tab == ToolsTab)
            Array.ForEach(toolsInfo, CreateToolsRender);
        else
            Array.ForEach(TemplatesOf((TabsName)tab), CreateItem);
        if ((TabsName)tab == TabsName.Nextbots)
            ShowModEditorButton(true);
        SelectPanel();
    }

    public void SelectPanel()
    {
        ShownItemOf(spawnerInfo.selectedPrefab)?.SetState(TabState.Selected);
        // On tabs without tools the list is empty, so the lookup gives null and nothing is marked.
        _spriteSpawnedItems.ElementAtOrDefault(_selectedTools)?.SetState(TabState.Selected);
    }

    public void Clear()
    {
        // The previews go with their cards: the next opening takes them anew.
        foreach (RawImageSpawnPanelButton item in _spawnedItems)
            item.rawImage.Picture = null;
        foreach (SpawnPanelButton shown in _spawnedItems.Concat<SpawnPanelButton>(_spriteSpawnedItems))
        {
            shown.Object.Active = false;
            shown.Object.Destroy();
        }

        _spawnedItems.Clear();
        _spriteSpawnedItems.Clear();
    }

    public void ResetContentPosition() => objectsParent.Position = objectsParent.Position with { Y = 0f };

    protected override void OnWake()
    {
        foreach (SpawnPanelTab tab in tabs)
            tab.OnTabClick += SelectTab;
        // The first opening indexes tabs with this number, so it must be a real tab: 0, the
        // enemies.
        _selectedTab = 0;
    }

    protected override void OnEnabled()
    {
        UIEvents.onPopupShow?.Invoke();
        _pacing.TryShowInterstitial("SHOP_OPEN");
        SpawnPanelTab last = tabs[_selectedTab];
        // Without this reset SelectTab would take the replayed click for a repeat and return,
        // leaving the menu empty after OnDisabled cleared it.
        _selectedTab = NoTab;
        last.Click();
        SelectPanel();
        ResetContentPosition();
    }

    protected override void OnDisabled()
    {
        Clear();
        // The number itself stays, as OnEnabled reads it to reopen the same tab.
        tabs[_selectedTab].SetState(TabState.Unlocked);
        UIEvents.onPopupHide?.Invoke();
    }
}
