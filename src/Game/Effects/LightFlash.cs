/*
 * Sets the light to full strength whenever the component is enabled, then dims it evenly over
 * Seconds and switches it off.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Fades its object's light out after it is switched on.</summary>
public sealed class LightFlash : Component
{
    public float Seconds = 0.1f;
    public float Intensity = 1;

    private PointLight light = null!;
    private float age;

    protected override void OnEnabled()
    {
        light = Require<PointLight>();
        (age, light.Intensity, light.Enabled) = (0, Intensity, true);
    }

    protected override void OnFrame()
    {
        light.Intensity = Intensity * Maths.Clamp01(1 - age / Seconds);
        light.Enabled = age < Seconds;
        // Added last, so the first frame still shows the full intensity.
        age += Clock.Delta;
    }
}
