namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>One map panel of the maze menu.</summary>
public sealed class MazeMapItemHolderMono : Component
{
    public UiButton ChoseRoom = null!;
    public SceneObject LockedImage = null!;
    public UiText ZentrovaText = null!;
    public UiText Progress = null!;
    public SceneObject SelectedFrame = null!;
    public SceneObject NewTextImage = null!;
    public Rooms RoomNumber;
}

public interface MazeRoomPanelView
{
    event Action<MazeRoomPanelView>? OnRoomChosen;

    Rooms RoomNumber { get; }

    MazeMapType MapType { get; }

    void SetRoomInfo(MazeMapInfo mapInfo, int index);

    void Selected();

    void Unselected();

    void CheckOpen(int index);
}

/// <summary>A map's panel: open once the total kills reach the map's minimum, with the level it asks for while it is locked.</summary>
public sealed class MazeRoomPanelViewImpl(MazeMapItemHolderMono holder, GameProperties gameProperties, DailyMissionsMenuCounter counter)
    : MazeRoomPanelView, IDisposable
{
    /// <summary>The level each map type asks for, shown on its locked panel.</summary>
    private static readonly Dictionary<MazeMapType, int> LevelAskedFor = new()
    {
        [MazeMapType.Nextbots] = 0, [MazeMapType.Cameramens] = 2, [MazeMapType.Skibidi] = 5, [MazeMapType.Scary] = 18, [MazeMapType.Boss] = 29,
    };

    private MazeMapInfo _mapInfo = new();

    public event Action<MazeRoomPanelView>? OnRoomChosen;

    public Rooms RoomNumber { get; private set; }

    public MazeMapType MapType => _mapInfo.type;

    public MazeMapItemHolderMono Holder => holder;

    /// <summary>The level that a map of this type asks for.</summary>
    public static int LevelOf(MazeMapType type) => LevelAskedFor.GetValueOrDefault(type);

    public void SetRoomInfo(MazeMapInfo mapInfo, int index)
    {
        _mapInfo = mapInfo;
        holder.RoomNumber = RoomNumber = mapInfo.RoomNumber;
        holder.ChoseRoom.Clicked.Listen(Choose);
        CheckOpen(index);
    }

    public void Selected() => holder.SelectedFrame.Active = true;

    public void Unselected() => holder.SelectedFrame.Active = false;

    /// <summary>Shows the panel locked or open, and counts the map as newly opened.</summary>
    public void CheckOpen(int index)
    {
        bool locked = gameProperties.MazeKillsAmount < _mapInfo.minKills;
        holder.LockedImage.Active = locked;
        holder.ChoseRoom.Interactable = !locked;
        holder.Progress.Object.Active = locked;
        holder.Progress.Text = $"{gameProperties.MazeLastRank + 1}/{LevelOf(_mapInfo.type)} LV";
        holder.NewTextImage.Active = _mapInfo.isNew && !locked;
        if (!locked && gameProperties.MazeLastMapOpened < index)
        {
            gameProperties.MazeLastMapOpened = index;
            counter.OnNewMapOpened();
        }
    }

    public void Dispose() => holder.ChoseRoom.Clicked.Unlisten(Choose);

    private void Choose() => OnRoomChosen?.Invoke(this);
}
