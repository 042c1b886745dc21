/*
 * Builds the panel for changing a weapon's attachments: a title, a hint line and one group for
 * each attachment kind. AddInspection hands Controller the groups, the two state colours and an
 * entry to copy into them. The panel starts hidden and its UiGroup at alpha 0, so both have to
 * change before it is seen.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Hud
{
    private const float MarkerSize = 52;

    private void AddInspection()
    {
        var panel = Canvas.Area("Inspection").Hidden();
        Controller.inspectionUI = Add(panel, new UiGroup { Alpha = 0 });
        Add(panel, new InspectionFade());
        Controller.weaponDisplayText_AttachmentsUI = panel.Title("", 64).At(Anchor.Top, 0, -170);
        var hint = SnugPlate(panel, "Hint").At(Anchor.Top, 0, -270);
        hint.Instruction(new("Click a part to change it", "Tap a part to change it", "Point at a part and press A"), 26);
        hint.KeyCap("I");
        Add(hint, new InputModeView { touchOnly = [hint.Icon("Hud/wrench", 38).Object] });
        hint.Label("Done", 26).Snug().Coloured(Theme.Muted);

        Controller.usingAttachmentColor = Theme.Green;
        Controller.notUsingAttachmentColor = Theme.Blue;
        // The groups keep the order of Attachment.Kinds, so a place in this array stands for the
        // kind at the same place there.
        Controller.attachmentGroups = [.. Attachment.Kinds.Select(kind => AttachmentGroup(panel, kind))];

        var entry = Template().Image("Attachment", Theme.ButtonArt).Sized(96);
        entry.CatchesPointer = true;
        var icon = entry.Icon("Hud/wrench", 70).At(Anchor.Centre, 0, 5);
        Controller.attachmentDisplay_UIElement = Add(entry, new AttachmentUIElement { background = entry, iconDisplay = icon }).Object;
    }

    // The marker is the row's first child, so the entries line up to its right.
    private static SceneObject AttachmentGroup(UiRect panel, AttachmentKind kind)
    {
        var group = panel.Row(kind.ToString(), 12, Anchor.Left).At(Anchor.Centre).Sized(MarkerSize);
        var marker = group.Image("Marker", Theme.KnobArt, Theme.Yellow).Sized(MarkerSize);
        marker.CatchesPointer = true;
        marker.Icon("plus", 30);
        // These three kinds have their name 44 below the marker's centre. Any other kind, a newly
        // added one too, has it 44 above.
        bool hangsBelow = kind is AttachmentKind.Flashlight or AttachmentKind.Grip or AttachmentKind.Magazine;
        marker.Label(kind.ToString(), 22).At(Anchor.Centre, 0, hangsBelow ? -44 : 44).Sized(160, 30);
        return Add(group, new AttachmentGroupUI()).Object;
    }
}
