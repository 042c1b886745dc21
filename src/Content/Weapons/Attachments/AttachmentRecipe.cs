namespace Wendlow.Games.Zentrova.Content;

/// <summary>The recipe of an attachment: one shape and one set of modifiers for every weapon that takes it.</summary>
/// <param name="create">Adds the attachment's component to its object.</param>
public sealed class AttachmentRecipe(string name, Action<MeshBuilder> shape, Func<SceneObject, Attachment> create)
{
    private const float PickUpGrowth = 3;

    private readonly Mesh mesh = MeshBuilder.Deferred(name, shape);
    private PerRun<AttachmentIdentifier_SO>? identifier;

    public string Name => name;

    /// <summary>For a sight: where the eye goes, from the point of mounting.</summary>
    public Vector3 Eye { get; init; }

    public AttachmentIdentifier_SO Identifier => (identifier ??= new(BuildIdentifier)).Value;

    private Sprite Icon => field ??= MeshPortrait.Of(mesh, tilt: 12);

    /// <summary>Adds the attachment, hidden until it is chosen.</summary>
    public Attachment MountOn(SceneObject part, Vector3 at)
    {
        var mounted = part.AddChild(name, at);
        mounted.Active = false;
        mounted.Add(new MeshRenderer { Mesh = mesh, CastsShadows = false });
        var attachment = create(mounted);
        attachment.attachmentIdentifier = Identifier;
        return attachment;
    }

    private AttachmentIdentifier_SO BuildIdentifier()
    {
        var graphics = new SceneObject(name + "Graphics") { LocalScale = new Vector3(PickUpGrowth) };
        graphics.Add(new MeshRenderer { Mesh = mesh });
        return new AttachmentIdentifier_SO { Name = name, attachmentName = name, attachmentIcon = Icon, pickUpGraphics = graphics };
    }
}
