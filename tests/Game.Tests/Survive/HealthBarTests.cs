/*
 * Wounds the first enemy of a real wave, compares the fill of its bar with the health it has left,
 * then draws that bar from chosen distances, running no frame in between, to measure how opaque it
 * looks.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The bars over survive enemies, as the camera sees them.</summary>
public sealed class HealthBarTests
{
    [Fact]
    public void An_enemys_bar_shows_the_health_lost_and_fades_away_rather_than_fill_a_view_that_comes_near()
    {
        using var game = TestGame.InRoom(Rooms.WaveMode);
        game.Stats.isInvulnerability = true;
        game.RunUntil(() => game.SurviveLoop.State == SurviveModeState.Wave, 31);
        game.RunUntil(() => game.Factory.EnemyFightObject.Any(enemy => enemy.Exists()), 2);
        FightObject enemy = game.Factory.EnemyFightObject.First(enemy => enemy.Exists());
        float full = enemy.Damageable.CurrentHealth;
        // A single blow may take nothing off, so the strike is repeated at each poll until the
        // health drops.
        game.RunUntil(() =>
        {
            enemy.Damageable.Damage(full / 4, DeathFrom.Player);
            return enemy.Damageable.CurrentHealth < full;
        }, 2, "the enemy is hurt");
        var bar = enemy.Object.InChildren<SurviveBotHealthBarSettingsMono>()!;
        Assert.Equal(enemy.Damageable.CurrentHealth / full, bar.Fill.Fill, 0.01f);

        UiWorldCanvas canvas = bar.Object.InChildren<UiWorldCanvas>()!;
        var batch = new TriangleBatch();
        // At 12 m and 3.5 m the bar is fully opaque, at 1.6 m and 0.3 m it is gone, which leaves
        // 2.5 m inside the fade.
        Assert.Equal([1f, 1f, 0f, 0f], ((float[])[12, 3.5f, 1.6f, 0.3f]).Select(metres => MostOpaqueFrom(metres)));
        Assert.InRange(MostOpaqueFrom(2.5f), 0.2f, 0.8f);

        float MostOpaqueFrom(float metres)
        {
            Vector3 eye = canvas.Object.Position + Vector3.Back * metres;
            batch.Begin(eye, Quaternion.Identity);
            canvas.Fill(batch);
            // Max throws on an empty sequence, so a bar that draws no vertices counts as 0.
            return batch.Vertices.Length == 0 ? 0f : batch.Vertices.ToArray().Max(vertex => vertex.Colour.A);
        }
    }
}
