namespace skarvel;

/// <summary>The marks that a weapon leaves, by surface.</summary>
public sealed class BulletHoleImpact
{
    public SceneObject? defaultImpact;
    public SceneObject? groundIMpact;
    public SceneObject? grassImpact;
    public SceneObject? enemyImpact;
    public SceneObject? metalImpact;
    public SceneObject? mudImpact;
    public SceneObject? woodImpact;
}
