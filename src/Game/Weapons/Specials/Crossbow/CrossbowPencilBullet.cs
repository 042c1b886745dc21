namespace Wendlow.Games.Zentrova.Runtime.Weapon.Crossbow;

/// <summary>The crossbow's bolt, a giant pencil.</summary>
public sealed class CrossbowPencilBullet : ProbingBullet
{
    public SceneObject model = null!;

    /// <summary>The pencil as it sticks in what it struck.</summary>
    public SceneObject impact = null!;

    public event Action<RayHit, CrossbowPencilBullet>? OnHit;

    /// <summary>Leaves the pencil in a body that moves.</summary>
    public void LodgeIn(SceneObject body, Vector3 point)
    {
        impact.SetParent(body, keepWorldPose: true);
        impact.Position = point;
    }

    protected override void Land(RayHit hit)
    {
        (model.Active, impact.Active) = (false, true);
        if (hit.Body is { } body)
            LodgeIn(body.Object, hit.Point);
        OnHit?.Invoke(hit, this);
    }
}
