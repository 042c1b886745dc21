namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>The health of a body that is removed some time after its death, or at once if it blows up.</summary>
public abstract class ExplodingHealth : FighterHealth
{
    public bool exlodeOnDeath;
    public SceneObject? explosionPrefab;
    public SceneObject? explosionPoint;
    public float destroyDelay = 10f;

    protected virtual float ExplosionScale => 1f;

    protected override void Succumb()
    {
        Object.Destroy(exlodeOnDeath ? 0f : destroyDelay);
        if (!exlodeOnDeath || explosionPrefab is null)
            return;
        SceneObject explosion = explosionPrefab.Instantiate((explosionPoint ?? Object).Position, Quaternion.Identity);
        explosion.LocalScale = Get<SizeController>() is { } resized ? new Vector3(resized.CurrentScale) : explosion.LocalScale * ExplosionScale;
    }
}
