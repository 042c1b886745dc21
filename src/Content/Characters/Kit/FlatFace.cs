namespace Wendlow.Games.Zentrova.Content;

/// <summary>A character that is only a picture: a card that always faces the camera, and bounces, lunges and spins like any creature.</summary>
/// <param name="picture">Transparent round the face. It is asked for when the first template is built.</param>
public sealed class FlatFace(Func<Picture> picture, float width, float height) : CharacterModel
{
    private const float HalfThickness = 0.02f;
    private const float Clearance = 0.1f;
    private const float HopsPerSecond = 3;
    private const float MotionShare = 0.16f;
    private const float TrunkShare = 0.32f;

    private Mesh Card => field ??= new Mesh([.. Side(1), .. Side(-1)], [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7], bindPoses: [BindPose]);

    private Material Print => field ??= new Material { Picture = picture(), Blend = Blend.Cutout, Unlit = true };

    private Vector3 Centre => new(0, Clearance + height / 2, 0);

    private Matrix4x4 BindPose => Matrix4x4.CreateTranslation(-Centre);

    public override ModelParts Build(SceneObject fighter, float moveSpeed, float mass)
    {
        var model = fighter.AddChild(ObjectName);
        var swivel = model.AddChild("Swivel");
        swivel.Add(new CameraFacer());
        var body = swivel.AddChild(Organs.Body, Centre);
        model.AddChild(Sculpt.MuzzleSocket, Centre);
        model.Add(new SkinnedRenderer { Mesh = Card, Material = Print, Bones = [body] });

        var clips = CreatureClips.For(Locomotion.Hop, 0);
        Animate(model, clips, HopsPerSecond, height * MotionShare);
        var radius = MathF.Min(width, height) * TrunkShare;
        return new ModelParts(model, clips.StandUp, HasRagdoll: false, new Bounds(Centre, new(width, height, 2 * HalfThickness)), radius, height
            + Clearance);
    }

    /// <summary>The corners of the front (1) or the back (-1); the picture reads the right way round on both.</summary>
    private IEnumerable<Vertex> Side(int facing) =>
        from uv in (Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1)]
        let corner = new Vector3((0.5f - uv.X) * width * facing, (0.5f - uv.Y) * height, HalfThickness * facing)
        select new Vertex(Centre + corner, Vector3.Forward * facing, uv);
}
