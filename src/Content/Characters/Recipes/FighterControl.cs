/*
 * Builds the control kit as one template: an inactive rig that carries the listener and camera,
 * and a trigger door that refers to the same camera. The rig is made first because the door needs
 * that camera.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The attachment through which the player drives a fighter: a door to use, and a camera on a rig.</summary>
public static class FighterControl
{
    public static SceneObject Template => Once.Template(root =>
    {
        SceneObject rig = root.AddChild("Rig");
        // Starts inactive, so the camera and listener stay off until the rig is switched on.
        rig.Active = false;
        rig.Add(new SoundListener());
        // The mask keeps each layer's bit except that of the weapons layer.
        Camera camera = rig.AddChild("Camera").Add(new Camera { FieldOfView = 55f, Mask = ~(1 << Tags.WeaponsLayerNumber) });
        rig.Add(new EntityCamera
        {
            camera = camera, carTransform = root, lookSenseMult = Clock.StepLength / Clock.FrameLength, wallMask = Tags.WallLayerMask | Layers.SightMask,
        });

        SceneObject door = root.AddChild("Door");
        door.Layer = Tags.OnlyGravityLayerNumber;
        door.Add(new EntityInteractable
        {
            openInteractionText = "Take control",
            lockedInteractionText = "Wait",
            lockedDoorSFX = Sounds.DryFire,
            carCamera = camera,
            collider = door.Add(new BoxCollider { IsTrigger = true }),
        });
    }, "EntityControl");
}
