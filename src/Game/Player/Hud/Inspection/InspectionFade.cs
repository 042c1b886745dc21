namespace skarvel;

/// <summary>Fades the inspection panel in while a weapon is inspected, and out and away afterwards.</summary>
public sealed class InspectionFade : Component
{
    public float speed = 4;

    protected override void OnFrame()
    {
        bool inspecting = ThePlayer.Require<InteractManager>().inspecting;
        var panel = Require<UiGroup>();
        panel.Alpha = Maths.MoveTowards(panel.Alpha, inspecting ? 1 : 0, Clock.Delta * speed);
        panel.CatchesPointer = inspecting;
        Object.Active = inspecting || panel.Alpha > 0;
    }
}
