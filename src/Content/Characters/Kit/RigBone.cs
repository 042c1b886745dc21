namespace Wendlow.Games.Zentrova.Content;

/// <summary>One bone of a rig, with its rest pose in the model's space, in metres.</summary>
public sealed class RigBone(string name, int index, RigBone? parent, Matrix4x4 rest)
{
    public string Name => name;
    public int Index => index;
    public RigBone? Parent => parent;
    public Matrix4x4 Rest => rest;
    public Matrix4x4 BindPose { get; } = Matrix4x4.Invert(rest, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Set when the bone is one of the ragdoll's bodies.</summary>
    public RagdollPart? Part { get; set; }

    /// <summary>Wings and tails, which the fitted solid of their body leaves out.</summary>
    public bool IsFlimsy { get; set; }
}
