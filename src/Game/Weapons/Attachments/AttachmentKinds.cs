namespace skarvel;

/// <summary>A muzzle device, which changes the sound and the flash.</summary>
public sealed class Barrel : Attachment
{
    public Sound? supressedFireSFX;
    public SceneObject? uniqueMuzzleFlashVFX;

    public override AttachmentKind Kind => AttachmentKind.Barrel;
}

/// <summary>A sight, with its own aiming pose.</summary>
public sealed class Scope : Attachment
{
    public Vector3 aimingPosition;
    public Vector3 aimingRotation;

    public override AttachmentKind Kind => AttachmentKind.Scope;
}

/// <summary>A shoulder rest.</summary>
public sealed class Stock : Attachment
{
    public override AttachmentKind Kind => AttachmentKind.Stock;
}

/// <summary>A hold for the front hand.</summary>
public sealed class Grip : Attachment
{
    public override AttachmentKind Kind => AttachmentKind.Grip;
}

/// <summary>A magazine of another size.</summary>
public sealed class Magazine : Attachment
{
    public int magazineCapacityAdded;

    public override AttachmentKind Kind => AttachmentKind.Magazine;
}

/// <summary>A lamp that the player switches on and off.</summary>
public sealed class Flashlight : Attachment
{
    public PointLight lightSource = null!;
    public Sound? turnOnSFX;
    public Sound? turnOffSFX;
    public bool turnedOn;

    public override AttachmentKind Kind => AttachmentKind.Flashlight;

    public void EnableFlashLight(bool enable)
    {
        lightSource.Object.Active = enable;
        turnedOn &= enable;
    }

    protected override void OnFirstFrame() => turnedOn = false;
}

/// <summary>An aiming beam.</summary>
public sealed class Laser : Attachment
{
    public override AttachmentKind Kind => AttachmentKind.Laser;
}
