/*
 * Waits timeToDestroy seconds from the first frame, then destroys the object, shrinking it first
 * if scaleBeforeDestroy is set.
 */
namespace skarvel;

/// <summary>Removes debris and effects after a while.</summary>
public sealed class DestroyMe : Component
{
    private const float ShrinkSeconds = 1;

    public float timeToDestroy;
    public bool scaleBeforeDestroy;

    protected override void OnFirstFrame() => StartRoutine(Expire());

    private IEnumerator Expire()
    {
        yield return Wait.Seconds(timeToDestroy);

        var scale = Object.LocalScale;
        // With the flag off the loop is skipped; with it on, 0.25 seconds in leaves 0.75 of the
        // starting scale.
        for (float time = 0; scaleBeforeDestroy && time < ShrinkSeconds; time += Clock.Delta)
        {
            Object.LocalScale = scale * (1 - time / ShrinkSeconds);
            yield return null;
        }

        Object.Destroy();
    }
}
