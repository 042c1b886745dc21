namespace Wendlow.Games.Zentrova.Content;

/// <summary>A character that is one skinned mesh on a rig. It is sculpted on first use and shared from then on.</summary>
public abstract class SkinnedModel : CharacterModel
{
    private const float SlowestPace = 0.55f;
    private const float FastestPace = 3.2f;
    private const float StridesInLegLengths = 3.9f;

    private readonly Lazy<(Sculpt, Mesh)> sculpted;
    private Bounds? idleBounds;

    protected SkinnedModel() => sculpted = new(() =>
    {
        var sculpt = Shape();
        return (sculpt, sculpt.Finish("Character"));
    });

    protected abstract FightClips Clips { get; }

    /// <summary>In metres. The clips' shifts and the length of a stride are measured by it.</summary>
    protected abstract float LegLength { get; }

    public override void Prepare()
    {
        _ = sculpted.Value;
        Clips.Graph.Prepare();
    }

    public override ModelParts Build(SceneObject fighter, float moveSpeed, float mass)
    {
        var (sculpt, mesh) = sculpted.Value;
        var model = fighter.AddChild(ObjectName);
        var bones = new SceneObject[sculpt.Bones.Count];
        foreach (var bone in sculpt.Bones)
            bones[bone.Index] = Place(bone);
        foreach (var socket in sculpt.Sockets)
            Place(socket);

        var renderer = model.Add(new SkinnedRenderer { Mesh = mesh, Material = Material.Plain, Bones = bones });
        Animate(model, Clips, Math.Clamp(moveSpeed / (LegLength * StridesInLegLengths), SlowestPace, FastestPace), LegLength);
        RagdollBuilder.AddBodies(sculpt.Bones, bones, mesh, mass);

        var bounds = idleBounds ??= renderer.PosedBounds();
        var (radius, height) = Trunk(bounds);
        model.Add(new KnockOut { eyes = model.Descendant(Rhythm.Eyes), flipHeight = FlipHeight(bounds) });
        return new ModelParts(model, Clips.StandUp, sculpt.Bones[0].Part is not null, bounds, MathF.Min(radius, height / 2), height);

        SceneObject Place(RigBone bone)
        {
            var local = bone.Rest * (bone.Parent?.BindPose ?? Matrix4x4.Identity);
            var placed = (bone.Parent is null ? model : bones[bone.Parent.Index]).AddChild(bone.Name, local.Translation);
            placed.LocalRotation = Quaternion.CreateFromRotationMatrix(local);
            return placed;
        }
    }

    /// <summary>The figure alone, posed by its own graph, with nothing to fight or fall with: a rider, say.</summary>
    public SceneObject BuildPuppet(SceneObject parent, AnimationGraph graph, MotionClip rest)
    {
        var (sculpt, mesh) = sculpted.Value;
        var model = parent.AddChild(ObjectName);
        var bones = new SceneObject[sculpt.Bones.Count];
        foreach (var bone in sculpt.Bones)
        {
            var local = bone.Rest * (bone.Parent?.BindPose ?? Matrix4x4.Identity);
            var placed = (bone.Parent is null ? model : bones[bone.Parent.Index]).AddChild(bone.Name, local.Translation);
            placed.LocalRotation = Quaternion.CreateFromRotationMatrix(local);
            bones[bone.Index] = placed;
        }

        model.Add(new SkinnedRenderer { Mesh = mesh, Material = Material.Plain, Bones = bones });
        model.Add(new Animator { Graph = graph, ShiftScale = LegLength }).Sample(rest, 0);
        return model;
    }

    /// <summary>In metres, from the hip to the ground.</summary>
    public float Legs => LegLength;

    protected abstract Sculpt Shape();

    /// <summary>How high it must jump to turn over when it is knocked out; 0 for a body that falls by itself.</summary>
    protected virtual float FlipHeight(Bounds whole) => 0;

    /// <summary>The upright capsule that stands for the body.</summary>
    protected abstract (float Radius, float Height) Trunk(Bounds whole);
}
