/*
 * Plays the part of a restless user: deals with ads, opens panels in the middle of other actions,
 * clicks whatever can be reached and mashes the input devices. Actions that hold keys call
 * MaybeInterrupt, which may go on to OpenPanel, Mash or Minimise while those keys are down. Named
 * and random clicks end in the same Click, which tests what lies under the mouse before pressing.
 * PointerCapture decides whether the mouse can click on the screen at all, so it is asked before
 * clicks are tried.
 */
namespace Wendlow.Games.Zentrova.Playtest;

internal sealed partial class Soak
{
    private const string Watching = "watch an ad", Refusing = "refuse an ad", Inspecting = "inspect a weapon", Adjusting = "change a setting";
    private const string Interrupting = "open a panel in mid-action", Clicking = "click any button";

    private static readonly Key[] MashedKeys =
    [
        .. WalkKeys, Key.Space, Key.LeftCtrl, Key.E, Key.G, Key.I, Key.R, Key.T, Key.Up, Key.Left, Key.Enter,
        HudKeys.Dash, HudKeys.Grenade, HudKeys.Kick, HudKeys.Harpoon, HudKeys.Shield, HudKeys.Freeze, HudKeys.SpawnMenu, HudKeys.Settings,
        HudKeys.FreePointer, HudKeys.HideHud, HudKeys.Slot(0), HudKeys.Slot(1), HudKeys.Slot(2), HudKeys.Slot(3),
    ];

    /// <summary>Each of these shows an ad, which would take up most of the run if they were pressed as often as the others.</summary>
    private static readonly Key[] CostlyKeys = [HudKeys.Clear, HudKeys.NoClip, HudKeys.Refill];

    private static string[] PanelKinds => [Watching, Refusing, Inspecting, Adjusting, Interrupting, Clicking];

    /// <summary>
    /// Watches or refuses the ad on the screen; false when there is none. One that stands before something that this run has not yet
    /// seen done is always watched, or a few refusals in a row would leave that untested.
    /// </summary>
    private bool SeeAdOut(string? before = null)
    {
        // Gives a card called up by the last key time to appear before it is looked for.
        game.Step(2);
        if (Scenes.Find<AdCard>() is not { } card)
            return false;

        // A card with an active reward promise is watched 3 times in 4, another 1 time in 5,
        // unless the action behind it has a tally of 0.
        bool watches = random.Chance(card.RewardPromise.Object.Active ? 0.75f : 0.2f) || (before is not null && tally[before] == 0);
        bool watched = false;
        card.Watched += () => watched = true;
        diary.Write(watches ? $"  ({Watching})" : $"  ({Refusing})");
        try
        {
            // The wait also ends when the card goes away by itself, so a vanished ad does not use
            // up all 15.
            if (watches)
                Within(15, () => watched || !card.Exists());
            PressOrClick(Key.Escape, "AdCard/Close");
            game.Step(2);
        }
        finally
        {
            // Succeeds only if the card is gone and its Watched event agrees with the choice: a
            // refusal that still raises Watched is a miss. Being in the finally block, it is noted
            // even when a step above throws. The method's own result tells only that there was a
            // card.
            tally.Note(watches ? Watching : Refusing, !card.Exists() && watched == watches);
        }

        return true;
    }

    private void PressOrClick(Key key, string button)
    {
        // Tries the button half the time and falls back on the key when the click cannot be made,
        // so one of the two is sent either way.
        if (random.Chance(0.5f) || !Click(button))
            game.Press(key);
    }

    private bool Click(string name) => game.Sees(name) && Click(game.Ui(name));

    /// <summary>False when the mouse cannot reach it.</summary>
    private bool Click(SceneObject part, float along = 0.5f)
    {
        if (PointerCapture.IsCaptured)
            return false;
        // Scrolling moves the part, so this must come before its screen area is read.
        part.Parent?.InParents<UiScroll>()?.Reveal(part.Rect);
        Rect area = part.Rect.ScreenArea;
        // The fraction runs from the left edge to the right: an area at X 100 and 200 wide, with
        // 0.25, is clicked at 150. On a slider this chooses the value.
        game.MoveMouseTo(new Vector2(area.X + area.Width * along, area.Centre.Y));
        // Whatever lies under the mouse must belong to the control around the part, or to the part
        // itself if it has none. A covered part thus gives false; true means the button was
        // pressed, not that anything came of it.
        if (UiScreen.ObjectAt(Mouse.Position)?.IsWithin(part.InParents<UiControl>()?.Object ?? part) != true)
            return false;
        game.Press(MouseButton.Left);
        return true;
    }

    /// <summary>Now and then does something else while the keys of the last action are still down.</summary>
    private void MaybeInterrupt()
    {
        if (random.Chance(0.3f))
            Choose([(3, OpenPanel), (3, Mash), (0.5f, Minimise)])();
    }

    private void OpenPanel()
    {
        // The spawn menu is listed twice and so has 2 chances in 5; the keys that cost an ad share
        // 1 in 5.
        Key key = random.Pick([HudKeys.SpawnMenu, HudKeys.SpawnMenu, HudKeys.Settings, Key.I, random.Pick(CostlyKeys)]);
        diary.Write($"  (presses {key} in mid-action)");
        bool wasOpen = PointerCapture.HasPanel;
        game.Press(key);
        // A panel that was open beforehand proves nothing about this key, so it is noted as a
        // miss.
        tally.Note(Interrupting, Happens(random.Range(0.05f, 1f), () => PointerCapture.HasPanel) && !wasOpen);
        for (int clicks = random.Range(0, 3); clicks > 0; clicks--)
            ClickAnything();
    }

    private void Minimise()
    {
        diary.Write("  (minimises the window)");
        InputFeed.Focus(false);
        Run.SetPaused(true);
        // The pause ends before the focus returns, so the next step runs without focus.
        Run.SetPaused(false);
        game.Step();
        InputFeed.Focus(true);
    }

    /// <summary>
    /// Picks among controls that are interactable and uncovered at their centre. The Menu and
    /// Respawn buttons are never clicked while staysToTheEnd is set, and otherwise about 1 time in
    /// 5 when picked.
    /// </summary>
    private void ClickAnything()
    {
        List<UiControl> controls = [.. UiScreen.Canvases.SelectMany(canvas => canvas.Object.AllInChildren<UiControl>()).Distinct().Where(IsInReach)];
        if (controls.Count == 0 || PointerCapture.IsCaptured)
            return;
        SceneObject chosen = random.Pick(controls).Object;

        // The ways out of the room are mostly left alone, or no visit would last.
        if (chosen.Name is "Menu" or "Respawn" && (staysToTheEnd || random.Chance(0.8f)))
            return;
        diary.Write($"  (clicks {chosen.Name})");
        tally.Note(Clicking, Click(chosen, random.Range(0.2f, 0.8f)));

        static bool IsInReach(UiControl control) =>
            control.Interactable && UiScreen.ObjectAt(control.Rect.ScreenArea.Centre)?.IsWithin(control.Object) == true;
    }

    /// <summary>Keys, mouse, gamepad and a finger at random, in whatever state the last action left the game.</summary>
    private void Mash()
    {
        diary.Write("mashes the keys");
        for (int turns = random.Range(5, 30); turns > 0; turns--)
        {
            Key key = random.Pick(random.Chance(0.02f) ? CostlyKeys : MashedKeys);
            // Flips the key, so it stays down until it is drawn again or let go by the next line.
            // While the player is dead, the respawn key and R are only ever sent as up, so mashing
            // does not press them.
            InputFeed.Key(key, held: !Keyboard.IsHeld(key) && !(key is HudKeys.Respawn or Key.R && game.Stats.isDead));
            InputFeed.Key(random.Pick(MashedKeys), held: false);
            if (PointerCapture.IsCaptured)
                MashPointer();
            else if (random.Chance(0.2f))
                ClickAnything();
            game.Step(random.Range(1, 8));
        }
    }

    private void MashPointer()
    {
        // The position stays the same and only the movement is random, since a captured pointer
        // has no place to go.
        InputFeed.MouseMove(Mouse.Position, random.InCircle * 120);
        InputFeed.MouseButton((MouseButton)random.Range(0, 3), held: random.Chance(0.5f));
        if (random.Chance(0.1f))
            game.TurnWheel(random.Chance(0.5f) ? 1 : -1);
        if (random.Chance(0.1f))
            game.Press(random.Pick(Enum.GetValues<PadButton>()));
        if (random.Chance(0.05f))
            game.Tap(new Vector2(random.Value * Display.Width, random.Value * Display.Height));
    }

    private void Inspect()
    {
        Regain();
        diary.Write(Inspecting);
        game.Press(Key.I);
        tally.Note(Inspecting, Happens(random.Range(0.2f, 1.2f), () => WeaponStates.instance.CurrentState is WeaponInspectState));
        for (int clicks = random.Range(0, 4); clicks > 0; clicks--)
            ClickAnything();
    }

    private void ChangeSettings()
    {
        Regain();
        diary.Write(Adjusting);
        var properties = game.Get<GameProperties>();
        float before = properties.LookSensitivity;
        game.Press(HudKeys.Settings);
        game.RunFor(0.5f);
        Click(game.Get<SettingsPanelReferenceHolder>().LookSensitivitySlider.Object, random.Range(0.1f, 0.9f));
        ClickAnything();
        game.Press(Key.Escape);
        // Compares the value itself, so a click on the slider that leaves it where it was counts
        // as a miss.
        tally.Note(Adjusting, properties.LookSensitivity != before);
    }
}
