/*
 * Hangs a camera on a scene object of its own, aimed from one point at another, until disposal
 * destroys that object.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>A camera that takes over the screen until it is disposed.</summary>
internal sealed class TourCamera : IDisposable
{
    private readonly SceneObject holder = Scenes.Create("Tour camera");

    public TourCamera(Vector3 from, Vector3 towards, float fieldOfView)
    {
        // Main camera's layers minus its close-up ones: Mask 0b0111 with CloseUpMask 0b0100 gives
        // 0b0011. Without a main camera, all bits are set.
        int world = Camera.Main is { } main ? main.Mask & ~main.CloseUpMask : ~0;
        holder.Position = from;
        holder.Rotation = Quaternion.Look(towards - from);
        holder.Add(new Camera { FieldOfView = fieldOfView, Order = int.MaxValue, Mask = world });
    }

    public void Dispose()
    {
        holder.Active = false;
        holder.Destroy();
    }
}
