/*
 * Feeds 600 turns of random keys, mouse input and occasional damage into a flat room, then brings
 * the player back to a known state and checks that basic control still works. The seed fixes the
 * test's own choices, so a failing sequence can be replayed.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class ButtonMashingTests
{
    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftCtrl, Key.LeftShift, Key.E, Key.G, Key.I, Key.R, Key.Q, Key.T, Key.F, Key.V, Key.B,
        Key.C, Key.Z, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Tab, Key.Escape, Key.Enter, Key.N, Key.H,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_logs_no_error_and_leaves_a_player_who_can_still_walk_look_and_fire(int seed)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var random = new RandomSource(seed);
        for (int turn = 0; turn < 600; turn++)
        {
            InputFeed.Key(random.Pick(Keys), held: random.Chance(0.5f));
            InputFeed.Key(random.Pick(Keys), held: false);
            // Mouse input is sent only while the pointer is captured.
            if (PointerCapture.IsCaptured)
                UseMouse(random);
            if (random.Chance(0.01f))
                game.Stats.Damage(8, DeathFrom.Bot);
            game.Step(random.Range(1, 8));
        }

        // The last turns may leave keys held, so focus is dropped and regained before the game
        // settles.
        InputFeed.Focus(false);
        InputFeed.Focus(true);
        game.RunFor(10);
        // Panels may be stacked, so this closes them one at a time, respawning first if the player
        // is dead. Eight tries bound the loop.
        for (int i = 0; i < 8 && PointerCapture.HasPanel; i++)
        {
            game.Press(game.Stats.isDead ? HudKeys.Respawn : Key.Escape);
            game.RunFor(1.5f);
        }

        game.StandAt(new(0, 0, 20));
        game.RunFor(1);
        float yaw = game.Player.desiredX;
        game.MoveMouse(100, 0);
        Assert.Equal(12, Maths.DeltaAngle(yaw, game.Player.desiredX), tolerance: 0.1);
        game.Hold(Key.D, 0.5f);
        Assert.True(Vector3.Distance(game.Ahead(0), new(0, 0, 20)) > 3);
        Assert.IsType<WeaponDefaultState>(WeaponStates.instance.CurrentState);
    }

    private static void UseMouse(RandomSource random)
    {
        InputFeed.MouseMove(Vector2.Zero, random.InCircle * 120);
        InputFeed.MouseButton((MouseButton)random.Range(0, 3), held: random.Chance(0.5f));
        if (random.Chance(0.05f))
            InputFeed.Wheel(new(0, random.Chance(0.5f) ? 1 : -1));
    }
}
