/*
 * Toggles the self-driving behaviour of the vehicle that the ray hits, with the player's object
 * from Construct as its target.
 */
namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>Sets a vehicle driving itself at the player, or, shot again, stops it.</summary>
public sealed class EvilCarTool : RayTool
{
    private SceneObject _playerTransform = null!;

    protected override int Mask => Tags.ProjectileBulletLayerMask;

    public EvilCarTool Construct(SceneObject playerTransform)
    {
        _playerTransform = playerTransform;
        return this;
    }

    protected override void Act(in RayHit hit)
    {
        // The ray may strike a part below or above the behaviour, so parents are searched first,
        // then children.
        if ((hit.Object.InParents<EvilCarBehaviour>() ?? hit.Object.InChildren<EvilCarBehaviour>()) is not { } car)
            return;
        if (car.IsEvilCarActive)
            car.DisableBehaviour();
        else
            car.SetTarget(_playerTransform);
    }
}
