namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>A small stage out of sight, on which templates pose for their previews.</summary>
public sealed class RenderRoom : Component
{
    private const float PropBoxFactor = 0.7f;

    /// <summary>The room left round the subject.</summary>
    private const float Margin = 1.04f;

    /// <summary>Has an atmosphere of its own, so the room's light neither shows in a preview nor is disturbed by one.</summary>
    public Camera camera = null!;

    public SceneObject spawnPoint = null!;

    private SceneObject? _renderObject;
    private Vector3 _position;
    private Quaternion _rotation;

    /// <summary>Puts a copy on the stage: one unit large, centred, and facing the camera.</summary>
    public void SetObject(SpawnableObject template)
    {
        SceneObject? preview = (template as PropsObject)?.previewObject;
        BoxCollider? previewBox = preview?.Require<BoxCollider>();
        Vector3 centre = previewBox is null ? template.center : previewBox.Centre * preview!.LocalScale.X;
        Vector3 size = previewBox is null ? template.size : previewBox.Size * preview!.LocalScale.X;
        float largest = size.Largest() * (preview is null ? 1f : PropBoxFactor);
        if (largest <= 0f)
            throw new ArgumentException($"'{template.Object.Name}' has no size, so it cannot be previewed.", nameof(template));

        Quaternion aboutTurn = Quaternion.Euler(0f, 180f, 0f);
        _renderObject = (preview ?? template.Object).Copy();
        _renderObject.Active = true;
        spawnPoint.Adopt(_renderObject);

        // Posed after it wakes, as some templates move themselves then.
        _renderObject.LocalScale /= largest;
        _renderObject.SetLocalPose(aboutTurn * -centre / largest, aboutTurn);
        camera.Enabled = true;
        ZoomTo(size / largest);
    }

    /// <summary>
    /// A square picture of a template alone on the stage, which is cleared again. The copy that poses rolls no dice of the game's;
    /// <paramref name="dress"/> may change its look first.
    /// </summary>
    public Picture Portrait(SpawnableObject template, int size, Action<SceneObject>? dress = null) => Dice.Aside(() =>
    {
        SetObject(template);
        if (dress is not null && _renderObject is { } copy)
            dress(copy);
        try
        {
            return TakeScreenshot(size, size);
        }
        finally
        {
            Clear();
        }
    });

    public Picture TakeScreenshot(int width, int height)
    {
        Picture picture = camera.Capture(width, height);
        picture.Name = _renderObject?.Name ?? "";
        return picture;
    }

    public void Clear()
    {
        _renderObject?.Active = false;
        _renderObject?.Destroy();
        _renderObject = null;
        camera.Enabled = false;
        camera.Object.SetPose(_position, _rotation);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => camera.Object.SetLocalPose(position, rotation);

    public void SetActive(bool value) => Object.Active = value;

    protected override void OnWake()
    {
        camera.Enabled = false;
        _position = camera.Object.Position;
        _rotation = camera.Object.Rotation;
    }

    private void ZoomTo(Vector3 size)
    {
        float widest = 0f;
        for (int i = 0; i < 8; i++)
        {
            Vector3 corner = size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f));
            Vector3 seen = camera.Object.PointToLocal(spawnPoint.PointToWorld(corner));
            widest = MathF.Max(widest, MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Y)) / seen.Z);
        }

        camera.FieldOfView = 2f * MathF.Atan(widest * Margin) * Maths.ToDegrees;
    }
}
