/*
 * Shows the player's heading as a scrolling strip with a number, and places a marker for each
 * registered element. Elements add and remove themselves through the static Instance, and the
 * compass makes and destroys their marker images. OnFrame then refreshes the strip, the number and
 * the marker positions together.
 */
namespace skarvel;

/// <summary>A strip of directions that scrolls with the player's heading and carries markers.</summary>
public sealed class Compass : Component
{
    /// <summary>
    /// Built once, so that no string is made each frame; 361 entries because 359.5 and above round
    /// to 360.
    /// </summary>
    private static readonly string[] Headings = [.. Enumerable.Range(0, 361).Select(degrees => degrees.ToString())];

    public UiImage compass = null!;
    public SceneObject player = null!;
    public UiText compassText = null!;

    /// <summary>The template of one marker, with the icon on its first child.</summary>
    public SceneObject compassElementIcon = null!;

    private readonly List<CompassElement> compassElements = [];

    public static Compass? Instance { get; private set; }

    public void AddCompassElement(CompassElement element)
    {
        if (compassElements.Contains(element))
            return;
        // The element keeps the icon on the copy's first child, which is why removal destroys that
        // image's parent to take the whole marker away.
        element.image = compassElementIcon.Instantiate(compass.Object).Children[0].Require<UiImage>();
        element.image.Sprite = element.icon;
        compassElements.Add(element);
    }

    public void RemoveCompassElement(CompassElement element)
    {
        if (compassElements.Remove(element))
            element.image!.Object.Parent?.Destroy();
    }

    public Vector2 GetElementPositionInCompass(CompassElement element)
    {
        var ahead = new Vector2(player.Forward.X, player.Forward.Z);
        var away = element.GetVector2Pos() - new Vector2(player.Position.X, player.Position.Z);
        // The signed angle on the ground from the player's forward direction to the element,
        // positive clockwise. Facing +Z with the element towards +X gives a quarter turn, so the
        // marker sits a quarter of the strip's width from the centre. An element at the player's
        // own spot counts as straight ahead.
        float clockwise = away == Vector2.Zero ? 0 : MathF.Atan2(ahead.Y * away.X - ahead.X * away.Y, Vector2.Dot(ahead, away));
        return new Vector2(clockwise / MathF.Tau * compass.Rect.Extent.X, 0);
    }

    protected override void OnWake()
    {
        // The first compass stays the shared one, and a later one destroys itself.
        if (Instance.Exists())
            Destroy();
        else
            Instance = this;
    }

    protected override void OnFrame()
    {
        float heading = player.LocalEuler.Y;
        compass.PictureOffset = new Vector2(heading / 360, 0);
        compassText.Text = Reading(heading);
        foreach (var element in compassElements)
            element.image!.Rect.Position = GetElementPositionInCompass(element);
    }

    /// <summary>The heading in whole degrees, a half rounded up, as a number is written with no decimals.</summary>
    public static string Reading(float heading) => Headings[(int)MathF.Round(Maths.Clamp(heading, 0f, 360f), MidpointRounding.AwayFromZero)];

    [RunReset(EachScene = true)]
    private static void Reset() => Instance = null;
}
