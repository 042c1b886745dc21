namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The main menu's room tiles.</summary>
public interface MainMenuFactory
{
    RoomPanelView[] RoomPanelViews { get; }
}

/// <summary>Builds a tile for each room, the first row taking the larger half.</summary>
public sealed class MainMenuFactoryImpl(RoomPanelViewImpl.Factory tiles, MainMenuReferenceHolder menu, MapsInfo maps)
    : MainMenuFactory, IInitialiseHook
{
    private const int ShortestRow = 3;

    public RoomPanelView[] RoomPanelViews { get; private set; } = [];

    public void Initialize()
    {
        int perRow = Math.Max(ShortestRow, (maps.WinterMaps.Length + 1) / 2);
        RoomPanelViews = new RoomPanelView[maps.WinterMaps.Length];
        for (int i = 0; i < RoomPanelViews.Length; i++)
        {
            RoomPanelViews[i] = tiles.Create(menu.HorizontalLayoutGroups[i / perRow].Object);
            RoomPanelViews[i].SetRoomInfo(maps.WinterMaps[i]);
        }
    }
}
