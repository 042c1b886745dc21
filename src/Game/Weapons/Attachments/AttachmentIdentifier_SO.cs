namespace skarvel;

/// <summary>What makes an attachment the same one on different weapons and on the ground.</summary>
public sealed class AttachmentIdentifier_SO : DataObject
{
    public string attachmentName = "";
    public Sprite? attachmentIcon;
    public SceneObject? pickUpGraphics;
}
