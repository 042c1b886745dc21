namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// How a vehicle looks: its body drawn with the ground at height 0 and the front along +z, and a wheel drawn about its own axle.
/// It becomes one skinned mesh whose first bone is the body and whose other bones are the wheels.
/// </summary>
public sealed class VehicleModel(Action<MeshBuilder> body, Action<MeshBuilder, float, float>? wheel = null)
{
    private readonly Dictionary<string, Mesh> built = [];

    /// <summary>Where on its bone a wheel is drawn, or null for a wheel that is felt and not seen.</summary>
    public Func<WheelSpot, Vector3?> WheelPlace { get; init; } = _ => Vector3.Zero;

    public Mesh Skin(VehicleFrame frame) => Build(frame, posed: false);

    /// <summary>The whole vehicle standing on its wheels, for the spawn menu.</summary>
    public Mesh Posed(VehicleFrame frame) => Build(frame, posed: true);

    private Mesh Build(VehicleFrame frame, bool posed)
    {
        string name = $"{frame.Name}{(posed ? "Posed" : "")}";
        lock (built)
        {
            if (built.TryGetValue(name, out Mesh? known))
                return known;
            var m = new MeshBuilder();
            m.Bone(0).Push(posed ? default : Vector3.Down * frame.WheelRadius);
            body(m);
            m.Pop();
            for (int i = 0; i < frame.Wheels.Length; i++)
            {
                WheelSpot spot = frame.Wheels[i];
                Vector3 at = posed ? new Vector3(spot.X, frame.WheelRadius, spot.Z) : default;
                if (WheelPlace(spot) is not { } shift)
                    continue;
                m.Bone(posed ? 0 : i + 1).Push(at + shift, new Vector3(0, spot.IsLeft ? 180 : 0, 0));
                (wheel ?? WheelModel.Chunky(Palette.Silver))(m, frame.WheelRadius, frame.WheelWidth);
                m.Pop();
            }

            Matrix4x4[] poses = [.. Enumerable.Repeat(Matrix4x4.Identity, posed ? 1 : frame.Wheels.Length + 1)];
            return built[name] = m.Build(name, posed ? null : poses);
        }
    }
}
