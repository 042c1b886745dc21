namespace Wendlow.Engine.Animation;

/// <summary>An immutable pose: offsets of named bones from their rest pose. Offsets given to the same bone add up.</summary>
public sealed class KeyPose
{
    private readonly (string Bone, BoneOffset Offset)[] _entries;

    private KeyPose((string, BoneOffset)[] entries) => _entries = entries;

    public static KeyPose Rest { get; } = new([]);

    public IReadOnlyList<(string Bone, BoneOffset Offset)> Entries => _entries;

    public BoneOffset this[string bone]
    {
        get
        {
            BoneOffset sum = default;
            foreach (var entry in _entries)
                if (entry.Bone == bone)
                    sum += entry.Offset;
            return sum;
        }
    }

    /// <summary>Turns a bone about its own axes, in degrees.</summary>
    public KeyPose Turn(string bone, float x, float y = 0, float z = 0) => With(bone, new(new(x, y, z), default, default));

    /// <summary>Shifts a bone in its parent's space.</summary>
    public KeyPose Move(string bone, float x, float y, float z) => With(bone, new(default, new(x, y, z), default));

    public KeyPose Scale(string bone, float x, float y, float z) => With(bone, new(default, default, new Vector3(x, y, z) - Vector3.One));

    public KeyPose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    public KeyPose With(string bone, BoneOffset offset) => new([.. _entries, (bone, offset)]);

    /// <summary>The same pose with some bones left at rest.</summary>
    public KeyPose Without(params string[] bones) => new([.. _entries.Where(entry => !bones.Contains(entry.Bone))]);

    public static KeyPose operator +(KeyPose a, KeyPose b) => new([.. a._entries, .. b._entries]);

    public static KeyPose operator *(KeyPose pose, float weight) =>
        new(Array.ConvertAll(pose._entries, entry => (entry.Bone, entry.Offset * weight)));

    public static KeyPose Blend(KeyPose from, KeyPose to, float amount) => from * (1 - amount) + to * amount;
}
