/*
 * Sets up the view of the player's death and closes the room in with six thick slabs. AddDeathView
 * has to run first, since its controller is passed to AddBounds for the ceiling.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class RoomScene
{
    /// <summary>Thick enough that nothing passes through within one step.</summary>
    private const float BoundsThickness = 30f;

    private DeathAnimationController AddDeathView()
    {
        DeathAnimationController death = Services.Add(new DeathAnimationController
        {
            playerObject = Player.Body,
            ragDollPrefab = PlayerClone.Fallen,
            cam = Player.MoveCamera.Object,
            moveCamera = Player.MoveCamera,
            screenInput = Hud.ScreenInput.Object,
            weaponCam = Player.WeaponView,
            loseScreen = Hud.LoseScreen,
            reviveCheck = Tags.BulletLayerMask,
            weapon = Armoury.RocketLauncher.Data,
        });
        // In a maze round the controller still exists for the ceiling, but the player's death does
        // not start its animation.
        if (!IsMazeRound)
            Player.Stats.events.OnDeath.Wire(death.PlayDeathAnimation);
        return death;
    }

    private void AddBounds(DeathAnimationController death)
    {
        // Five sides are triggers that can be entered; the top is solid and handled separately.
        foreach (Vector3 outwards in new[] { Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward })
            Slab("OutOfBounds", outwards, isTrigger: true).Add(new OutOfBoundsZone { player = Player.Body });
        Slab("Ceiling", Vector3.Up, isTrigger: false).Add(new CeilingCollision { _deathAnimationController = death });
    }

    private SceneObject Slab(string name, Vector3 outwards, bool isTrigger)
    {
        Bounds bounds = Design.Bounds;
        // Half the thickness is added so that the inner face lies on the boundary: with an extent
        // of 20, the slab is centred at 35 and spans 20 to 50.
        SceneObject slab = Root.AddChild(name, bounds.Centre + outwards * (bounds.Extents + new Vector3(BoundsThickness / 2f)));
        slab.Layer = Tags.IgnoreCastsLayerNumber;
        // The size is the thickness along the outward axis and the grown room size along the
        // others, which covers the corners. Abs keeps the blend factor at 1 for negative
        // directions.
        Vector3 size = Vector3.Lerp(bounds.Grown(BoundsThickness).Size, new Vector3(BoundsThickness), Vector3.Abs(outwards));
        slab.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return slab;
    }
}
