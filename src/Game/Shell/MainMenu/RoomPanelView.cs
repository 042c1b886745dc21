/*
 * Turns a MapInfo into a visible tile and passes a click on it on as an event carrying the room.
 * The nested factory copies the template under a row and wraps the copy in a view, which must then
 * be given its room through SetRoomInfo.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>One room tile.</summary>
public interface RoomPanelView
{
    event Action<Rooms>? OnRoomChosen;

    /// <summary>The tile's own rectangle.</summary>
    UiRect MapImage { get; }

    void SetRoomInfo(MapInfo info);
}

/// <summary>Fills a tile and reports its clicks.</summary>
public sealed class RoomPanelViewImpl(ZentrovaItemHolderMono holder, SceneLoaderSingleton sceneLoader) : RoomPanelView
{
    public event Action<Rooms>? OnRoomChosen;

    public UiRect MapImage => holder.Object.Rect;

    public void SetRoomInfo(MapInfo info)
    {
        Rooms room = info.RoomNumber;
        holder.Object.Name = room.SceneName();
        holder.RoomNumber = room;
        holder.ZentrovaText.Text = RoomsExtensions.SceneTitleView(room.SceneName());
        holder.MapImage.Sprite = info.Image;
        holder.LockedImage.Active = !info.isOpen;
        holder.ChoseRoom.Interactable = info.isOpen;
        holder.NewTextImage.Active = info.isNew;
        // Worked out once as the tile is filled, so a later change in the loader does not reach
        // the icon.
        holder.RewardIcon.Active = room.IsReward() && !sceneLoader.RewardIsShown(room);
        // Every call adds a listener and none is removed, so one call per tile keeps one click to
        // one event.
        holder.ChoseRoom.Clicked.Listen(() => OnRoomChosen?.Invoke(room));
    }

    /// <summary>Makes tiles from the menu's template.</summary>
    public sealed class Factory(MainMenuReferenceHolder menu, SceneLoaderSingleton sceneLoader)
    {
        public RoomPanelViewImpl Create(SceneObject parent) =>
            new(menu.ZentrovaItemHolderPrefab.Object.Instantiate(parent).Require<ZentrovaItemHolderMono>(), sceneLoader);
    }
}
