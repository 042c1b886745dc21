/*
 * Builds what sits around the middle of the view: the crosshair, a ship's sight, the hit marker,
 * the hold ring, the interaction prompt and short notices. AddCentre makes a zero-size area as the
 * common anchor, then calls AddPrompt and Notice. The finished pieces go to Controller, or to
 * components that take them as fields. SnugPlate makes the plates here and for other parts of the
 * HUD.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Hud
{
    /// <summary>
    /// The first key scales the part called "Plate", so the clip relies on AddPrompt giving its
    /// plate that very name. OutBack carries the plate a little past full size before it settles.
    /// </summary>
    private static readonly MotionClip PopIn = new MotionClip("PopIn", 0.18f)
        .Key(0, KeyPose.Rest.Scale("Plate", 0.7f))
        .Key(1, KeyPose.Rest, Ease.OutBack);

    private void AddCentre()
    {
        var centre = Container.Area("Centre").At(Anchor.Centre).Sized(0);
        Canvas.Require<BottomPanelSizer>().crosshairRect = centre;

        var mark = centre.Icon("Hud/crosshair", 60).Called("Crosshair");
        Controller.crosshair = Add(mark, new Crosshair { crosshairImage = mark, defaultColor = Colour.White, enemySpottedColor = Theme.Red });

        // The crosshair is for walking: it goes when the driving or flying controls take over.
        Add(Walk, new ActiveObjectListener { crosshair = mark.Object });

        // A sailed ship's broadside goes where the middle of the view points.
        var sight = centre.Icon("Hud/crosshair", 72).Called("ShipSight").Coloured(Theme.Yellow).Hidden();
        Add(centre, new ShipAimView { sight = sight.Object });

        // Built under Template() and not under the centre, as Controller gets it as a pattern to
        // copy.
        var hit = Template().Icon("Hud/hitmarker", 72).Called("Hitmarker");
        Add(hit, new UiGroup());
        Add(hit, new Hitmarker { crosshairSoundEffect = Sounds.HitTick });
        Controller.hitmarker = Add(hit, new FadeAway { startScale = 1.6f, staySeconds = 0.1f, fadeSeconds = 0.15f }).Object;

        Controller.interactUIProgressDisplay = centre.Icon("Hud/hold-ring", 92).Called("HoldRing").Coloured(Theme.Yellow).Hidden();
        Controller.interactUIProgressDisplay.FillStyle = FillStyle.Radial;

        AddPrompt(centre);
        Controller.forbiddenInteractionUI = Notice(centre, "Forbidden", "Hud/blocked", "Does not fit this weapon", y: -110);
        Controller.reloadUI = Notice(centre, "NoAmmunition", "Hud/bullets", "Out of ammo", y: 110);
        Add(Walk, new MovementNotices
        {
            player = _player.Movement,
            stats = _player.Stats,
            outOfFuel = Notice(Walk, "OutOfFuel", "Hud/jet", "Out of fuel: follow the flame on the compass", y: 270),
            noHeadRoom = Notice(Walk, "NoHeadRoom", "Hud/crouch", "No room to stand up here", y: 270),
        });
    }

    private void AddPrompt(UiRect centre)
    {
        // y grows upwards, so -110 puts the prompt below the crosshair.
        var prompt = centre.Area("Prompt").At(Anchor.Centre, 0, -110).Sized(0);
        var plate = SnugPlate(prompt, "Plate");
        plate.Icon("video", 44).Called("Reward").Coloured(Theme.Yellow);
        plate.Label("Hold", 26).Coloured(Theme.Muted).Snug();
        // DisplayKey goes on the key cap's first child, so this depends on the order in which
        // KeyCap makes its children.
        plate.KeyCap("E").Object.Children[0].Add(new DisplayKey());
        var hand = plate.Icon("Hud/hand", 44);
        Add(prompt, new InputModeView { touchOnly = [hand.Object] });
        Add(prompt, new InteractPrompt { label = plate.Label("", 30).Snug() });
        Add(prompt, new ClipPlayer { Clip = PopIn });
        Add(prompt, new SoundSource { Clip = Sounds.PromptBlip, Spatial = 0 });
        Controller.interactUI = prompt.Object;

        // The plate is an image and not a button, so it has to catch the pointer itself before a
        // press on it can hold InteractControl.
        plate.CatchesPointer = true;
        Holding(plate, InteractControl);
    }

    /// <summary>
    /// The plate starts hidden, and whoever receives its object decides when to show it.
    /// </summary>
    private static SceneObject Notice(UiRect centre, string name, string icon, string text, float y)
    {
        var plate = SnugPlate(centre, name).At(Anchor.Centre, 0, y).Hidden();
        plate.Icon(icon, 40);
        plate.Label(text, 28).Snug();
        return plate.Object;
    }

    /// <summary>
    /// The stack fits the plate to its children, so 200 is only a starting width. Callers add the
    /// children in the order in which they should read.
    /// </summary>
    private static UiImage SnugPlate(Component parent, string name)
    {
        var plate = parent.Chip(name).Sized(200, 64);
        Add(plate, new UiStack { Spacing = 12, Padding = new(20, 0), FitsContent = true });
        return plate;
    }
}
