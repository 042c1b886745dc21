namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The HUD in each of its forms.</summary>
internal static class HudStops
{
    [TourStop]
    private static void PlayerHud(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        tour.Shoot("desktop");

        UIEvents.onEnemyKilled?.Invoke("Practice Target");
        UIEvents.onEnemyHit?.Invoke();
        game.Stats.Damage(3, DeathFrom.Default);
        game.Hold(Key.LeftShift, 0.1f);
        tour.Shoot("hurt");

        game.RunFor(4);
        game.Tap(Display.Size * 0.3f);
        game.Touch(0, Display.Size * new Vector2(0.17f, 0.45f));
        game.Drag(0, Display.Size * new Vector2(0.19f, 0.5f));
        tour.Shoot("touch");
        game.Lift(0);

        game.Press(Key.W);
        game.Stats.Damage(100, DeathFrom.Default);
        game.RunFor(2);
        tour.Shoot("death");
    }
}
