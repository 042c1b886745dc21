namespace Wendlow.Games.Zentrova.Runtime.Presets.SaveObjects;

/// <summary>
/// Records a vehicle by the pose of its body, which drives away from where the vehicle was placed, and puts it back there. The
/// vehicle's other bodies, such as a trailer, come back as they hang on the first one in the template.
/// </summary>
public sealed class CarSaver : Component, SaveObject
{
    private RigidBody _rigidbody = null!;

    public SpawnableObjectState Save() => new() { position = _rigidbody.Position.ToVector3int(), rotation = _rigidbody.Rotation.ToPositiveEuler() };

    public void ApplySave(SpawnableObjectState state)
    {
        (Vector3 position, Quaternion rotation) = (state.position.ToVector3(), state.rotation.ToRotation());
        Quaternion turn = rotation * Quaternion.Inverse(_rigidbody.Rotation);
        Vector3 from = _rigidbody.Position;
        List<(RigidBody Body, Vector3 Position, Quaternion Rotation)> moves = [];
        foreach (RigidBody body in OwnBodies(Object))
            moves.Add((body, position + turn * (body.Position - from), Quaternion.Normalize(turn * body.Rotation)));
        foreach (var (body, at, facing) in moves)
        {
            body.Move(at, facing);
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
    }

    protected override void OnWake() => _rigidbody = Object.InChildren<RigidBody>(includeInactive: true)!;

    /// <summary>The bodies of the vehicle itself, leaving out the objects attached to it.</summary>
    private static IEnumerable<RigidBody> OwnBodies(SceneObject part)
    {
        if (part.Get<RigidBody>() is { } body)
            yield return body;
        foreach (SceneObject child in part.Children)
        {
            if (child.Get<SpawnableObject>() is not null)
                continue;
            foreach (RigidBody inner in OwnBodies(child))
                yield return inner;
        }
    }
}
