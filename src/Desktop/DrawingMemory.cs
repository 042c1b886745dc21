namespace Wendlow.Desktop;

/// <summary>The bytes of the meshes and pictures that the driver holds, and of the targets that it draws into.</summary>
public readonly record struct DrawingMemory(long Meshes, long Pictures, long Targets)
{
    public long Total => Meshes + Pictures + Targets;
}
