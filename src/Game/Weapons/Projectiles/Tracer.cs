/*
 * Launch puts a copy of the trail at the muzzle, and OnFrame moves it to the end point in as many
 * seconds as the trail's own Time.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Carries a trail from a muzzle to where an instant shot struck.</summary>
public sealed class Tracer : Component
{
    private Vector3 start, end;
    private float seconds, progress;

    public static void Launch(Trail? template, Vector3 from, Vector3 to)
    {
        template?.Object.Instantiate(from, Quaternion.Identity).Add(new Tracer { start = from, end = to, seconds = template.Time });
    }

    protected override void OnFrame()
    {
        Object.Position = Vector3.Mix(start, end, progress);
        if (progress >= 1)
        {
            // The object stays for the trail's time once more, so that the tail can fade after
            // arrival.
            Object.Destroy(seconds);
            Enabled = false;
        }

        progress += Clock.Delta / seconds;
    }
}
