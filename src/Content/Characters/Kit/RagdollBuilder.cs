/*
 * Walks the rig once and gives each bone that has a part a kinematic body without collisions, a
 * collider, and a joint to the nearest body above it. Bones without a part get nothing of their
 * own, but their vertices help to size the body that carries them. Parents must come before
 * children in the rig, because a joint looks up a body that has already been added.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Gives a rig's bones their bodies, solids and joints. They start switched off, following the animation.</summary>
public static class RagdollBuilder
{
    private const float Drag = 0.05f;
    private const float AngularDrag = 2.5f;
    private const float Friction = 0.8f;
    private const float FittedShare = 0.85f;

    public static void AddBodies(IReadOnlyList<RigBone> rig, SceneObject[] bones, Mesh mesh, float mass)
    {
        // Weights are relative: parts of 3 and 1 split a mass of 80 into 60 and 20.
        var totalWeight = rig.Sum(bone => bone.Part?.Weight ?? 0);
        foreach (var bone in rig)
        {
            if (bone.Part is not { } part)
                continue;
            var placed = bones[bone.Index];
            placed.Layer = Tags.RagdollLayerNumber;
            placed.Add(new RigidBody
            {
                Mass = mass * part.Weight / totalWeight, Drag = Drag, AngularDrag = AngularDrag, Kinematic = true, Collides = false,
            });
            var solid = part.Solid ?? Fit(bone, rig, mesh);
            placed.Add<Collider>(part.IsRound
                ? new CapsuleCollider { Centre = solid.Centre, Radius = solid.Extents.X, Height = solid.Size.Y, Friction = Friction }
                : new BoxCollider { Centre = solid.Centre, Size = solid.Size, Friction = Friction });
            if (BodyAbove(bone) is { } above)
                Join(placed, bones[above.Index].Require<RigidBody>(), part, solid);
        }
    }

    private static void Join(SceneObject bone, RigidBody above, RagdollPart part, Bounds solid)
    {
        if (part.Hinge is not var (min, max))
        {
            // The free joint's axis runs from the bone's pivot to the middle of its solid; a solid
            // centred on the pivot gives no direction, so up stands in.
            var along = solid.Centre.Normalised() is var axis && axis != Vector3.Zero ? axis : Vector3.Up;
            bone.Add(new RagdollJoint { Connected = above, IsLimb = true, Axis = along, Swing = part.Swing, Twist = part.Twist });
            return;
        }

        // A joint's limits count from the pose in which it wakes, and the model stands with its limbs bent.
        var bent = Maths.DeltaAngle(0, 2 * MathF.Atan2(bone.LocalRotation.X, bone.LocalRotation.W) * Maths.ToDegrees);
        // With limits of 0 to 140 and a limb already bent by 30, the joint gets -30 to 110.
        bone.Add(new HingeJoint { Connected = above, IsLimb = true, Axis = Vector3.Right, Min = min - bent, Max = max - bent });
    }

    /// <summary>
    /// Climbs past parents without a part, and gives null when no body is left above, which leaves
    /// that body without a joint.
    /// </summary>
    private static RigBone? BodyAbove(RigBone bone) => bone.Parent is { Part: null } parent ? BodyAbove(parent) : bone.Parent;

    private static Bounds Fit(RigBone bone, IReadOnlyList<RigBone> rig, Mesh mesh)
    {
        // Looked up by a vertex's bone index, so the rig's order must match those indices.
        var isCarried = rig.Select(other => other == bone || other is { Part: null, IsFlimsy: false } && BodyAbove(other) == bone)
            .ToArray();
        // The bind pose takes vertices from the model's space into the bone's, where the collider
        // is measured.
        var own = mesh.Vertices.Where(vertex => isCarried[vertex.Bone]).Select(vertex => Vector3.Transform(vertex.Position, bone.BindPose));
        var box = Bounds.Around([.. own]);
        // A side of 0.4 shrinks to 0.34, while one of 0.04 is raised to the 0.05 minimum.
        return box with { Size = Vector3.Max(box.Size * FittedShare, new Vector3(0.05f)) };
    }
}
