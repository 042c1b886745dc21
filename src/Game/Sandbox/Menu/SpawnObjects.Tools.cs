/*
 * Fills the tools tab and puts the chosen tool into the player's tool weapon. CreateToolsRender
 * makes a card for a ToolInfo, and a click on it goes to SelectTool, which equips at once or after
 * a rewarded ad. SelectToolInternal does the equipping and keeps _selectedTools, an index into the
 * cards, and _toolComponent, the tool now attached, in step.
 */
namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

public sealed partial class SpawnObjects
{
    private const string ToolWeaponName = "Tools";

    public ToolInfo[] toolsInfo = [];
    public OtherSpawnableHolder otherSpawnableHolder = new();
    public SpriteSpawnPanelButton spritePanelButton = null!;

    private readonly List<SpriteSpawnPanelButton> _spriteSpawnedItems = [];
    private int _selectedTools;
    private Component? _toolComponent;

    public void SelectTool(int index, ToolType toolType)
    {
        ToolInfo info = toolsInfo.First(tool => tool.type == toolType);
        if (!info.isReward)
        {
            SelectToolInternal(index, toolType, info);
            return;
        }

        _adsManager.ShowRewardedForTool(info.title, () =>
        {
            // Runs while isReward is still true, so the analytics call inside reports the tool as
            // a reward one.
            SelectToolInternal(index, toolType, info);
            info.isReward = false;
            _rewards.AddReward(ToolsTab, index);
            // Looked up by type when the ad ends, as the card may no longer be on show; without
            // one, only the info and the stored unlock change.
            SpriteSpawnPanelButton? shown = _spriteSpawnedItems.Find(tool => tool.toolType == toolType);
            shown?.isReward = false;
            shown?.SetRewardIcon();
        });
    }

    public void SelectToolInternal(int index, ToolType toolType, ToolInfo info)
    {
        Component tool = CreateTool(toolType);
        _spriteSpawnedItems.ElementAtOrDefault(_selectedTools)?.SetState(TabState.Unlocked);
        _selectedTools = index;
        _gameAnalytics.WeaponPickedUp(toolType.ToString(), info.isReward);

        // Taken from its slot, as the player may have another weapon in hand by now.
        var toolWeapon = _weaponController.inventory[ToolSlot]!.Require<ToolWeapon>();
        toolWeapon.Construct(_weaponController.Require<PlayerMovement>().playerCamera.Object, info.color, info.icon);
        _toolComponent?.Destroy();
        _toolComponent = toolWeapon.Object.Add(tool);

        Signal shot = _weaponController.customShot.First(row => row.weapon?.Name == ToolWeaponName).OnShoot;
        // The signal outlives a change of tool, so the earlier listener is cleared first;
        // otherwise one shot would call Shot once for each tool picked so far.
        shot.UnlistenAll();
        shot.Listen(toolWeapon.Shot);
        SelectPanel();
    }

    private void CreateToolsRender(ToolInfo info)
    {
        var tool = spritePanelButton.Object.Instantiate(objectsParent.Object).Require<SpriteSpawnPanelButton>();
        tool.Object.Name = info.type.ToString();
        tool.index = _spriteSpawnedItems.Count;
        tool.toolType = info.type;
        tool.titleText.Text = info.title;
        tool.spriteImage.Sprite = info.icon;
        tool.spriteImage.Colour = info.color;
        // Locked only while the info asks for a reward and CheckReward agrees. The result is
        // written back to the info, which SelectTool reads to decide on an ad.
        tool.isReward = info.isReward = info.isReward && CheckReward(tool.index, ToolsTab);
        tool.SetRewardIcon();
        tool.OnButtonClick += SelectTool;
        _spriteSpawnedItems.Add(tool);
        // Equips the remembered tool as its card is built; the index starts at 0, so at first that
        // is the first card. The card must already be in the list, where selecting looks it up.
        if (tool.index == _selectedTools)
            SelectTool(tool.index, info.type);
    }

    private Component CreateTool(ToolType toolType) => toolType switch
    {
        ToolType.IncreaseSize => new IncreaseSizeTool(),
        ToolType.DecreaseSize => new DecreaseSizeTool(),
        ToolType.Remover => new RemoverTool(),
        ToolType.SwapTeam => new SwapTeamTool(),
        ToolType.EvilCar => new EvilCarTool().Construct(_weaponController.weaponHolder),
        ToolType.PlayerClone => new PlayerCloneTool().Construct(_diContainer, otherSpawnableHolder.playerClonePrefab),
        ToolType.GravityOff => new GravityTool().Construct(_diContainer.Get<GravityToolController>()),
        ToolType.RagdollMode => new FreeRagdollTool().Construct(_diContainer.Get<ClearScene>()),
        ToolType.PolymorphicTool => new PolymorphicTool().Construct(_diContainer, otherSpawnableHolder.sheepPrefab),
        _ => throw new ArgumentOutOfRangeException(nameof(toolType), toolType, null),
    };
}
