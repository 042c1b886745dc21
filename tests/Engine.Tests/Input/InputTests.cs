/*
 * Feeds key and focus events by hand and checks what the keyboard, actions and panels make of them
 * frame by frame. Events are queued through InputFeed and take effect when the run steps, so each
 * check follows a step. PressEscapeIn wraps the release, the press and their steps for the panel
 * tests.
 */
namespace Wendlow.Engine.Tests;

public class InputTests
{
    private const string Document = """
        { "name": "Test", "controlSchemes": [], "maps": [{ "name": "Map",
          "actions": [{ "name": "Jump", "type": "Button" }],
          "bindings": [{ "action": "Jump", "path": "<Keyboard>/space", "groups": "" }] }] }
        """;

    [Fact]
    public void Two_taps_within_one_frame_are_each_seen_as_held_once()
    {
        using var run = new EngineRun();
        foreach (bool held in new[] { true, false, true, false })
            InputFeed.Key(Key.Space, held);

        // The query is lazy: the five steps are run by ToArray below, and enumerating it again
        // would step further.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            run.Step();
            return Keyboard.IsHeld(Key.Space);
        });

        // Each frame lets through one change of the key, so four queued changes take four frames
        // and the fifth stays released.
        Assert.Equal([true, false, true, false, false], seen.ToArray());
    }

    [Fact]
    public void An_action_ignores_a_key_held_from_before_and_keys_typed_into_a_field_and_ends_with_the_focus()
    {
        using var run = new EngineRun();
        var jump = new ActionAsset(Document).Map("Map")["Jump"];
        InputFeed.Key(Key.Space, true);
        run.Step();
        jump.Enable();
        run.Step();
        // Space was already down when the action was enabled, so it must be let go and pressed
        // afresh to count.
        Assert.False(jump.IsHeld);

        InputFeed.Key(Key.Space, false);
        InputFeed.Key(Key.Space, true);
        // The release and the press need a frame each.
        run.Step(2);
        Assert.True(jump.WentDown);

        // No release of Space is fed from here on, so the action must end through typing and then
        // through the lost focus.
        Keyboard.IsTyping = true;
        run.Step();
        Assert.False(jump.IsHeld);

        Keyboard.IsTyping = false;
        InputFeed.Focus(false);
        run.Step();
        Assert.False(jump.IsHeld);
    }

    [Fact]
    public void Escape_closes_only_the_top_panel_and_the_last_one_gives_the_pointer_back()
    {
        using var run = new EngineRun();
        PointerCapture.Wanted = true;
        SceneObject[] panels = [Scenes.Create("Below"), Scenes.Create("Above")];
        foreach (var panel in panels)
            panel.Add<PanelClaim>().Back.Listen(() => panel.Active = false);

        PressEscape();
        Assert.Equal((true, false, false), (panels[0].Active, panels[1].Active, PointerCapture.IsCaptured));
        PressEscape();
        // The press that closes the last panel is used up by it. It hands the pointer back but
        // does not count as Escape with nothing open; the next press does.
        Assert.Equal((true, false), (PointerCapture.IsCaptured, PointerCapture.BackWithNothingOpen));
        PressEscape();
        Assert.True(PointerCapture.BackWithNothingOpen);

        void PressEscape() => PressEscapeIn(run);
    }

    [Fact]
    public void Escape_closes_the_panel_drawn_in_front_first_even_when_one_behind_was_claimed_later()
    {
        using var run = new EngineRun();
        SceneObject front = Scenes.Create("Front").Add(new UiCanvas { SortOrder = 700 }).Object.AddChild("Settings");
        SceneObject behind = Scenes.Create("Behind").Add(new UiCanvas()).Object.AddChild("FinalScreen");
        bool frontClosed = false;
        // This callback leaves the claim in place, so the front panel keeps its turn until Release
        // is called.
        PointerCapture.Claim(front, () => frontClosed = true, shown: front);
        behind.Add<PanelClaim>().Back.Listen(() => behind.Active = false);
        run.Step();

        Assert.True(PointerCapture.IsOnTop(front));
        PressEscapeIn(run);
        Assert.Equal((true, true), (frontClosed, behind.Active));
        PointerCapture.Release(front);
        PressEscapeIn(run);
        Assert.False(behind.Active);
    }

    private static void PressEscapeIn(EngineRun run)
    {
        // Escape may still be down from an earlier call, and without this release and its own
        // frame the next press would not be a new one.
        InputFeed.Key(Key.Escape, false);
        run.Step();
        InputFeed.Key(Key.Escape, true);
        run.Step();
    }
}
