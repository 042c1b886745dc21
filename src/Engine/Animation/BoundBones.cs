namespace Wendlow.Engine.Animation;

/// <summary>The objects that answer to a layout's bone names, with their rest poses. Bones that a model lacks are skipped.</summary>
internal sealed class BoundBones
{
    private readonly SceneObject?[] _bones;
    private readonly BonePose[] _fadeFrom;

    public BoundBones(SceneObject root, BoneLayout layout, BonePose[]? rest)
    {
        var tree = root.Tree();
        _bones = Array.ConvertAll(layout.Names, name => name.Length == 0 ? root : tree.Find(bone => bone != root && bone.Name == name));
        _fadeFrom = new BonePose[_bones.Length];
        Rest = rest?.Length == _bones.Length ? rest
            : Array.ConvertAll(_bones, bone => bone is null ? BonePose.Identity : BonePose.Of(bone));
    }

    public BonePose[] Rest { get; }

    public int Count => _bones.Length;

    /// <summary>Notes where the bones are now, whoever put them there, as the start of a fade.</summary>
    public void BeginFade()
    {
        for (var i = 0; i < _bones.Length; i++)
            if (_bones[i] is { } bone)
                _fadeFrom[i] = BonePose.Of(bone);
    }

    public void Apply(ReadOnlySpan<BonePose> offsets, float shiftScale = 1, float fade = 1)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            if (_bones[i] is not { } bone || !bone.Exists())
                continue;
            ref readonly var rest = ref Rest[i];
            ref readonly var offset = ref offsets[i];
            var pose = new BonePose(rest.Position + offset.Position * shiftScale, rest.Rotation * offset.Rotation,
                rest.Scale * offset.Scale);
            if (fade < 1)
                pose = BonePose.Blend(_fadeFrom[i], pose, fade);
            bone.SetLocalPose(pose.Position, pose.Rotation);
            if (Vector3.DistanceSquared(pose.Scale, bone.LocalScale) > 1e-10f)
                bone.LocalScale = pose.Scale;
        }
    }
}
