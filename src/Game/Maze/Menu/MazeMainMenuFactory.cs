namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

public interface MazeMainMenuFactory
{
    MazeRoomPanelView[] RoomPanelViews { get; }
}

/// <summary>Puts each maze map on its panel of the map choice, in the maps' order.</summary>
public sealed class MazeMainMenuFactoryImpl(MazeMainMenuHolderMono holder, MazeMapsInfo maps, GameProperties gameProperties, DailyMissionsMenuCounter counter)
    : MazeMainMenuFactory, IInitialiseHook, IDisposable
{
    private const int RowLength = 3;

    public MazeRoomPanelView[] RoomPanelViews { get; private set; } = [];

    /// <summary>Up to six maps fill rows of three; more maps fill two rows.</summary>
    public static int PerRow(int maps) => maps * 0.5f > RowLength ? (maps + 1) / 2 : RowLength;

    public void Initialize()
    {
        int count = Math.Min(maps.Maps.Length, holder.Panels.Length);
        var views = new MazeRoomPanelView[count];
        for (int i = 0; i < count; i++)
        {
            var view = new MazeRoomPanelViewImpl(holder.Panels[i], gameProperties, counter);
            view.SetRoomInfo(maps.Maps[i], i);
            views[i] = view;
        }
        RoomPanelViews = views;
    }

    public void Dispose()
    {
        foreach (MazeRoomPanelView view in RoomPanelViews)
            (view as IDisposable)?.Dispose();
    }
}
