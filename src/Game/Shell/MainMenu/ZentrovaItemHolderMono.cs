/*
 * Exposes the parts of one room tile for RoomPanelViewImpl to fill; the parts are set at creation,
 * while the room number is written on each copy afterwards.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The parts of a room tile.</summary>
public sealed class ZentrovaItemHolderMono : Component
{
    public Rooms RoomNumber { get; set; }
    public UiButton ChoseRoom { get; init; } = null!;
    public SceneObject LockedImage { get; init; } = null!;
    public UiText ZentrovaText { get; init; } = null!;
    public UiImage MapImage { get; init; } = null!;
    public SceneObject NewTextImage { get; init; } = null!;
    public SceneObject RewardIcon { get; init; } = null!;
}
