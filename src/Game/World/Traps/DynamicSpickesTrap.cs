namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Spikes that shoot out of the floor, hurt for a moment, and sink back, over and over.</summary>
public sealed class DynamicSpickesTrap : Component
{
    private const float RaisedHeight = 3;

    public Collider spickesCollider = null!;
    public SceneObject spickesTransform = null!;

    /// <summary>Scales the whole cycle: 2 makes it twice as long.</summary>
    public float speed = 1;

    public SoundSource? riseSound;

    /// <summary>Whether the spikes can hurt just now.</summary>
    public bool IsArmed => spickesCollider.Enabled;

    protected override void OnWake() => StartRoutine(Cycle());

    private IEnumerator Cycle()
    {
        while (true)
        {
            spickesCollider.Enabled = false;
            spickesTransform.TweenScaleY(0, speed * 0.25f);
            yield return Wait.Seconds(speed * 2);

            spickesTransform.TweenScaleY(RaisedHeight, speed * 0.25f);
            riseSound?.Play();
            yield return Wait.Seconds(speed / 10);

            spickesCollider.Enabled = true;
            yield return Wait.Seconds(speed * 0.5f);
        }
    }
}
