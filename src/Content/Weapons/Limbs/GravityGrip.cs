/*
 * Builds what shows and sounds at the gravity gun's grip, then adds the weapon component that
 * drives it to the player's body. Hum, light, motes and both beam lines share one object under the
 * room, so switching that object on or off switches them together.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The gravity gun's grip and the look of its beam.</summary>
public static class GravityGrip
{
    private static Material BeamBody => field ??= new Material { Name = "GravityBeam", Picture = SoftLights.Band.Picture, Blend = Blend.Alpha };

    public static GravitonWeapon Fit(PlayerRig player, SceneObject room)
    {
        var grip = room.AddChild("GravityGrip");
        // Switched off before the hum is added, so that PlayOnEnable waits until the grip is
        // activated.
        grip.Active = false;
        grip.Add(new SoundSource { Clip = Sounds.GravityHum, Loop = true, PlayOnEnable = true, Spatial = 0, Volume = 0.35f });
        grip.Add(new PointLight { Colour = Palette.NeonCyan, Range = 3.5f });
        grip.Emits(
            Motes.Star.Streaming(26) with { Radius = 0.3f, Size = (0.1f, 0.2f), Speed = (0.5f, 1.5f), Colours = Motes.Solid(Palette.Ice) },
            Motes.Of(MoteShape.Ring).Streaming(5) with
            {
                Life = 0.5f,
                Size = 0.9f,
                Local = true,
                Sizes = Motes.Ring.Sizes,
                Colours = Motes.Fading(Palette.NeonCyan),
            });
        // The shift binds tighter than the or, so the mask is the player's own hit layers plus the
        // ragdoll layer; a layer number of 8, say, would add 256.
        return player.Body.Add(new GravitonWeapon
        {
            playerCamera = player.Camera.Object,
            weaponController = player.Weapons,
            maxDistance = 80,
            lerpSpeed = 12,
            hitLayer = player.Weapons.hitLayer | 1 << Tags.RagdollLayerNumber,
            gripVFX = grip,
            beams =
            [
                grip.Add(new Polyline
                {
                    Material = BeamBody, Colour = Palette.NeonCyan, EndColour = Palette.Purple.Lighter(0.3f), Width = 0.07f, EndWidth = 0.3f,
                }),
                grip.Add(new Polyline { Colour = Palette.Ice, Width = 0.025f, EndWidth = 0.1f }),
            ],
        });
    }
}
