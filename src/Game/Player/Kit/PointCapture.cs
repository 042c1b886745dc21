/*
 * Fills progress while the player is inside and raises OnCapture at 100. OnTriggerStay adds to it,
 * creating the display at the first touch, and OnTriggerExit removes the display; OnFrame drains
 * progress, updates the bar and checks for completion. Once captured, the zone destroys itself.
 */
namespace skarvel;

/// <summary>A zone that the player captures by standing in it.</summary>
public sealed class PointCapture : Component, ITriggerStay, ITriggerExit
{
    private const float Complete = 100;

    public float captureSpeed, losingProgressCaptureSpeed;
    public bool loseProgressIfNoCapturing;

    /// <summary>The template of the progress display, which has a slider named "Progress".</summary>
    public SceneObject pointCaptureUI = null!;
    public Signal OnCapture = new();

    private bool beingCaptured;
    private SceneObject? ui;
    private UiSlider? _bar;

    public float progress { get; private set; }

    public void OnTriggerStay(Collider other)
    {
        if (!ThePlayer.Owns(other))
            return;
        if (ui is null)
        {
            ui = pointCaptureUI.Instantiate();
            _bar = ui.Descendant("Progress")!.Require<UiSlider>();
        }
        beingCaptured = true;
        // With a captureSpeed of 20, capturing takes 5 seconds. Progress survives leaving, unless
        // loseProgressIfNoCapturing drains it.
        progress += Clock.Delta * captureSpeed;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!ThePlayer.Owns(other))
            return;
        beingCaptured = false;
        RemoveDisplay();
    }

    protected override void OnFrame()
    {
        if (!beingCaptured && loseProgressIfNoCapturing)
            progress = MathF.Max(progress - Clock.Delta * losingProgressCaptureSpeed, 0);
        // There is no bar while the player is outside, and the assignment is then skipped.
        _bar?.Value = progress;
        if (progress < Complete)
            return;
        OnCapture.Raise();
        Log.Info("You captured the point!");
        RemoveDisplay();
        Object.Destroy();
    }

    /// <summary>
    /// Works without a display too. Clearing the fields lets the next entry create a new one.
    /// </summary>
    private void RemoveDisplay()
    {
        ui?.Destroy();
        ui = null;
        _bar = null;
    }
}
