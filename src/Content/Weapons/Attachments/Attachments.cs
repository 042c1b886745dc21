/*
 * Builds the attachments as recipes that are made on first read and then kept, so each property
 * returns one and the same AttachmentRecipe. That matters because a recipe caches its own mesh,
 * icon and identifier. A recipe pairs a painter for the mesh with a delegate that adds the
 * component carrying the modifiers. MountOn runs that delegate on the new child object and stamps
 * the identifier on the component it returns. The eye points of the two sights repeat heights from
 * their shapes, so shape and Eye must change together.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The attachments. Each shape starts at its point of mounting.</summary>
public static class Attachments
{
    /// <summary>
    /// Builds a new list on each read, but of the same cached recipes. It is filled by hand, unlike
    /// the list of weapons, which is found by reflection, so a new attachment has to be added here
    /// as well.
    /// </summary>
    public static IReadOnlyList<AttachmentRecipe> All =>
        [Suppressor, Compensator, DotSight, Telescope, PaddedStock, ForeGrip, DrumMagazine, Lamp, AimingBeam];

    /// <summary>
    /// The amber bands have a radius of 0.0225 against 0.021 for the tube, so they stand 0.0015
    /// proud of it instead of sharing its surface.
    /// </summary>
    public static AttachmentRecipe Suppressor => field ??= new("Suppressor",
        m => m.Paint(GunShapes.Dark, 0.4f).Pipe(0, 0, 0.13f, 0.021f)
            .Paint(Palette.Amber, 0.4f).Pipe(0, 0.018f, 0.03f, 0.0225f).Pipe(0, 0.1f, 0.112f, 0.0225f).Bore(0, 0.13f, 0.009f),
        part => part.Add(new Barrel
        {
            supressedFireSFX = Sounds.SuppressedShot,
            uniqueMuzzleFlashVFX = Effects.HeldPuff,
            damageIncrease = -0.1f,
            cameraShakeMultiplier = -0.5f,
        }));

    /// <summary>
    /// Here supressedFireSFX carries a revolver shot, so the field replaces the firing sound in
    /// general and does not imply a quieter one. The ribs are 0.046 wide on a body of 0.044, so
    /// they show 0.001 on either side.
    /// </summary>
    public static AttachmentRecipe Compensator => field ??= new("Compensator",
        m => m.Paint(Palette.Steel, 0.7f).Box(new(0, 0, 0.03f), new(0.044f, 0.038f, 0.065f), 0.008f)
            .Paint(Palette.Black).Ribs(new(0, 0, 0.015f), new(0.046f, 0.018f, 0.008f), 3, 0.016f).Bore(0, 0.063f, 0.01f),
        part => part.Add(new Barrel
        {
            supressedFireSFX = Sounds.RevolverShot,
            uniqueMuzzleFlashVFX = Effects.HeldBlast,
            damageIncrease = 0.25f,
            penetrationIncrease = 0.5f,
            fireRateIncrease = 0.15f,
        }));

    /// <summary>
    /// Ring, glowing dot and Eye share the height 0.032. If one moves alone, the dot leaves the
    /// middle of the view when aiming.
    /// </summary>
    public static AttachmentRecipe DotSight => field ??= new("Dot sight",
        m => m.Paint(GunShapes.Dark, 0.4f).Box(new(0, 0.005f, 0), new(0.03f, 0.012f, 0.05f), 0.004f)
            .Paint(Palette.Red, 0.5f).Torus(new(0, 0.032f, 0.012f), 0.021f, 0.004f, new(90, 0, 0))
            .Glow(Palette.Red).Sphere(new(0, 0.032f, 0.012f), 0.0012f, 6),
        part => part.Add(new Scope { aimSpeedIncrease = 0.3f }))
    { Eye = new(0, 0.032f, -0.2f) };

    // The tube widens as the view does, so that its inside hides nothing.
    public static AttachmentRecipe Telescope => field ??= new("Telescope",
        m => m.Paint(GunShapes.Darker).Box(new(0, 0.012f, -0.015f), new(0.02f, 0.026f, 0.04f), 0.003f)
            .Push(new(0, 0.048f, 0), new(90, 0, 0))
            .Paint(GunShapes.Dark, 0.5f).Lathe([new(0.02f, -0.04f), new(0.024f, -0.04f), new(0.044f, 0.04f), new(0.041f, 0.04f),
                new(0.02f, -0.04f)], sides: 24)
            .Paint(Palette.Gold, 0.7f).Torus(new(0, 0.04f, 0), 0.044f, 0.004f, sides: 24).Torus(new(0, -0.04f, 0), 0.0235f, 0.002f, sides: 24)
            .Paint(Palette.Black).Around(4, hair => hair.Box(new(0.018f, 0, 0), new(0.026f, 0.0006f, 0.0006f), 0))
            .Pop(),
        part => part.Add(new Scope { aimSpeedIncrease = -0.2f, damageIncrease = 0.1f }))
    { Eye = new(0, 0.048f, -0.118f) };

    /// <summary>
    /// The pad spans z from -0.179 to -0.157 and so overlaps the stock, which ends at -0.16,
    /// leaving no gap.
    /// </summary>
    public static AttachmentRecipe PaddedStock => field ??= new("Padded stock",
        m => m.Paint(Palette.Steel, 0.6f).Pipe(0, -0.12f, 0, 0.012f)
            .Paint(GunShapes.Dark).Profile([new(-0.06f, 0.02f), new(-0.16f, 0.022f), new(-0.16f, -0.075f), new(-0.13f, -0.07f),
                new(-0.06f, -0.018f)], 0.036f, 0.008f)
            .Paint(Palette.Orange).Box(new(0, -0.027f, -0.168f), new(0.042f, 0.108f, 0.022f), 0.008f),
        part => part.Add(new Stock { cameraShakeMultiplier = -0.4f }));

    /// <summary>
    /// The mounting block reaches down to -0.013 and the turned handle starts at -0.01, so the two
    /// overlap.
    /// </summary>
    public static AttachmentRecipe ForeGrip => field ??= new("Fore grip",
        m => m.Paint(GunShapes.Darker).Box(new(0, -0.006f, 0), new(0.03f, 0.014f, 0.045f), 0.004f)
            .Paint(Palette.Orange).Lathe([new(0.017f, -0.085f), new(0.013f, -0.07f), new(0.017f, -0.045f), new(0.012f, -0.01f)]),
        part => part.Add(new Grip { cameraShakeMultiplier = -0.25f, reloadSpeedIncrease = -0.1f }));

    /// <summary>
    /// The axis lies 0.03 below the mount and the drum's radius is 0.046, so its top rises 0.016
    /// into the weapon and looks seated.
    /// </summary>
    public static AttachmentRecipe DrumMagazine => field ??= new("Drum magazine",
        m => m.Paint(GunShapes.Dark, 0.4f).Pipe(-0.03f, -0.026f, 0.026f, 0.046f, sides: 14)
            .Paint(Palette.Amber, 0.5f).Pipe(-0.03f, -0.03f, 0.03f, 0.022f).Pipe(-0.03f, -0.005f, 0.005f, 0.048f, sides: 14),
        part => part.Add(new Magazine { magazineCapacityAdded = 20, reloadSpeedIncrease = 0.15f }));

    public static AttachmentRecipe Lamp => field ??= new("Flashlight",
        m => m.Paint(Palette.Yellow, 0.5f).Pipe(0, -0.035f, 0.02f, 0.013f)
            .Paint(GunShapes.Darker).Cone(new(0, 0, 0.015f), new(0, 0, 0.04f), 0.013f, 0.019f).Glow(Palette.Lamplight)
            .Pipe(0, 0.038f, 0.042f, 0.016f),
        part =>
        {
            // A point light shines in every direction, so it sits 3 units ahead of the lamp, where
            // it lights the scene rather than the weapon.
            var glow = part.AddChild("Light", new Vector3(0, 0.3f, 3));
            // The light has its own switch: MountOn hides and the game shows the attachment's
            // object, while this child starts dark even when the lamp is shown.
            glow.Active = false;
            var light = glow.Add(new PointLight { Colour = Palette.Lamplight, Range = 16, Intensity = 1.4f });
            // The Flashlight is returned, not the light, because MountOn sets the identifier on
            // whatever comes back.
            return part.Add(new Flashlight { lightSource = light, turnOnSFX = Sounds.Switch, turnOffSFX = Sounds.DryFire });
        });

    public static AttachmentRecipe AimingBeam => field ??= new("Laser sight",
        m => m.Paint(GunShapes.Dark, 0.4f).Box(default, new(0.02f, 0.022f, 0.055f), 0.005f)
            .Paint(Palette.Red, 0.5f).Box(new(0, 0, -0.008f), new(0.022f, 0.01f, 0.02f), 0.002f).Glow(Palette.Red).Pipe(0, 0.025f, 0.034f, 0.006f),
        part =>
        {
            // The beam starts at 0.034, where the glowing lens ends, and sits on the attachment's
            // own object, so it is hidden along with it.
            part.Add(new GlowBeam { From = new(0, 0, 0.034f), To = new(0, 0, 12), Width = 0.012f, Colour = Palette.Red });
            return part.Add(new Laser { aimSpeedIncrease = 0.25f });
        });
}
