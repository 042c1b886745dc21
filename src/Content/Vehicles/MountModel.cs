namespace Wendlow.Games.Zentrova.Content;

/// <summary>A creature to ride: one skinned mesh on its own rig, moved by a graph of its own rather than a fighter's.</summary>
public sealed class MountModel(float size, Action<Anatomy> recipe, Func<AnimationGraph> graph)
{
    private readonly Lazy<(Sculpt Sculpt, Mesh Mesh)> sculpted = new(() =>
    {
        var anatomy = new Anatomy(size);
        recipe(anatomy);
        return (anatomy, anatomy.Finish("Mount"));
    });

    private readonly Lazy<AnimationGraph> animations = new(graph);

    /// <summary>Adds the posed model under the vehicle's body and answers its animator.</summary>
    public Animator Build(SceneObject body)
    {
        var (sculpt, mesh) = sculpted.Value;
        var model = body.AddChild(CharacterModel.ObjectName);
        model.Layer = body.Layer;
        var bones = new SceneObject[sculpt.Bones.Count];
        foreach (var bone in sculpt.Bones)
            bones[bone.Index] = Place(bone);
        foreach (var socket in sculpt.Sockets)
            Place(socket);

        model.Add(new SkinnedRenderer { Mesh = mesh, Material = Material.Plain, Bones = bones });
        var animator = model.Add(new Animator { Graph = animations.Value, ShiftScale = sculpt.Bones[0].Rest.Translation.Y });
        animator.Sample(animations.Value.States[0].Clips[0], 0);
        return animator;

        SceneObject Place(RigBone bone)
        {
            var local = bone.Rest * (bone.Parent?.BindPose ?? Matrix4x4.Identity);
            var placed = (bone.Parent is null ? model : bones[bone.Parent.Index]).AddChild(bone.Name, local.Translation);
            placed.LocalRotation = Quaternion.CreateFromRotationMatrix(local);
            placed.Layer = body.Layer;
            return placed;
        }
    }

    /// <summary>Two looping states, the second while the flag is set.</summary>
    public static AnimationGraph Toggle(string flag, MotionClip off, MotionClip on, float fade = 0.35f)
    {
        var graph = new AnimationGraph();
        var rest = graph.State(off.Name, off);
        var active = graph.State(on.Name, on);
        rest.To(active).If(flag).Fade(fade);
        active.To(rest).Unless(flag).Fade(fade);
        return graph;
    }
}
