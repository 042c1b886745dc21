namespace skarvel;

/// <summary>Makes a HUD element jump in size at a shot and settle again. Nothing in the game calls <see cref="Shoot"/>.</summary>
public sealed class BulletUIEffect : Component
{
    public float size;
    public float lerpSpeed;

    public void Shoot() => Object.LocalScale = new Vector3(size);

    protected override void OnFrame() => Object.LocalScale = Vector3.Mix(Object.LocalScale, Vector3.One, Clock.Delta * lerpSpeed);
}
