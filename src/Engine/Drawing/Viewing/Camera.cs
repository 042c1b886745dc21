namespace Wendlow.Engine.Drawing;

/// <summary>A point of view. Of the running cameras the screen shows the one of highest order, the latest among equals.</summary>
public sealed class Camera : Component
{
    /// <summary>On a screen narrower than this, what is held in the hands keeps the width it has here, and so stays whole.</summary>
    private const float NarrowestCloseUp = 4f / 3f;

    private static readonly List<Camera> running = [];

    /// <summary>The camera that the screen shows; there may be none.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (Camera camera in running)
            {
                if (camera.OnScreen && (best is null || camera.Order >= best.Order))
                    best = camera;
            }
            return best;
        }
    }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>When above 0 there is no perspective, and this is half the picture's height in metres.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1500f;
    public int Order { get; set; }

    /// <summary>Off for a camera that only takes pictures with <see cref="Capture"/>.</summary>
    public bool OnScreen { get; set; } = true;

    /// <summary>The layers it sees, a bit for each.</summary>
    public int Mask { get; set; } = ~0;

    /// <summary>The layers of what is held in the hands: drawn in front of everything, so that it never sinks into a wall.</summary>
    public int CloseUpMask { get; set; }

    /// <summary>Degrees from the bottom of the picture to its top, for what is held in the hands, on a screen at least 4:3 wide.</summary>
    public float CloseUpFieldOfView { get; set; } = 60f;

    /// <summary>A plain, possibly transparent colour in place of the sky.</summary>
    public Colour? Background { get; set; }

    /// <summary>Light and sky of its own, in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>Pixels from the screen's bottom left corner; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Display.Size, 1f);

    /// <summary>As <see cref="WorldToScreen"/>, with x and y from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Object.Rotation.Inverted() * (point - Object.Position);
        Vector2 centred = OrthographicSize > 0f ? local.AsVector2() / HalfFlatView
            : local.Z == 0f ? Vector2.Zero : local.AsVector2() / (HalfView * local.Z);
        return new Vector3((centred + Vector2.One) / 2f, local.Z);
    }

    /// <summary>Where a point of something held in the hands is drawn, in pixels.</summary>
    public Vector2 CloseUpToScreen(Vector3 point)
    {
        float zoom = HalfView.Y / CloseUpSlope(Display.Aspect);
        return (WorldToScreen(point).AsVector2() - Display.Size / 2f) * zoom + Display.Size / 2f;
    }

    /// <summary>The point of the world that is drawn just where a point of something held in the hands is.</summary>
    public Vector3 CloseUpToWorld(Vector3 point)
    {
        float zoom = HalfView.Y / CloseUpSlope(Display.Aspect);
        return Object.Position + Object.Rotation * (Object.DirectionToLocal(point - Object.Position) * new Vector3(zoom, zoom, 1f));
    }

    /// <summary>The close-up's field from bottom to top on a picture of this width to height, wider on a narrow one.</summary>
    public float CloseUpFieldOfViewAt(float aspect) => 2f * MathF.Atan(CloseUpSlope(aspect)) * Maths.ToDegrees;

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / Display.Size);

    public Ray ViewportRay(Vector2 point) => OrthographicSize > 0f
        ? new(Object.Position + Object.Rotation * new Vector3((point * 2f - Vector2.One) * HalfFlatView, 0f), Object.Forward)
        : new(Object.Position, Object.Rotation * new Vector3((point * 2f - Vector2.One) * HalfView, 1f));

    /// <summary>Draws what it sees into a new picture, at once, even while disabled. Without a window the picture is blank.</summary>
    public Picture Capture(int width, int height)
    {
        // A photograph is shown at about its own size, on a card or a tile, so it keeps no smaller copies.
        var picture = new Picture(width, height) { MipMapped = false };
        Display.Photographer?.Invoke(this, picture);
        // A photograph is taken for later, such as the previews of a menu that opens in a while, and is sent while time is spent anyway.
        Display.SendAhead?.Invoke(picture);
        return picture;
    }

    /// <summary>As <see cref="Capture"/>, into a picture that is drawn again and again, such as a live view.</summary>
    public void CaptureInto(Picture picture)
    {
        Display.Photographer?.Invoke(this, picture);
        picture.Changed();
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    private Vector2 HalfView => new Vector2(Display.Aspect, 1f) * MathF.Tan(FieldOfView * Maths.ToRadians / 2f);

    private float CloseUpSlope(float aspect) =>
        MathF.Tan(CloseUpFieldOfView * Maths.ToRadians / 2f) * MathF.Max(1f, NarrowestCloseUp / MathF.Max(aspect, 0.01f));

    private Vector2 HalfFlatView => new Vector2(Display.Aspect, 1f) * OrthographicSize;

    [RunReset]
    private static void Reset() => running.Clear();
}
