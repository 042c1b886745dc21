namespace Wendlow.Games.Zentrova.Tests;

public sealed class TrapMotionTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public TrapMotionTests() => game.Stats.isInvulnerability = true;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Rising_spikes_sink_for_two_seconds_shoot_up_and_hurt_for_half_a_second_over_and_over(float speed)
    {
        SpawnCatalog.Named("RisingSpikesPrefab").Require<DynamicSpickesTrap>().speed = speed;
        float start = Clock.Time;
        var spikes = game.Spawn("RisingSpikesPrefab", ahead: 8).Require<DynamicSpickesTrap>();

        List<(float Time, bool Armed, float Height)> samples = [];
        while (Clock.Time - start < 3 * 2.6f * speed)
        {
            game.Step();
            samples.Add((Clock.Time - start, spikes.IsArmed, spikes.spickesTransform.LocalScale.Y));
        }

        float[] risings = [.. samples.Where((sample, i) => i > 0 && sample.Armed && !samples[i - 1].Armed).Select(sample => sample.Time)];
        Assert.Equal(3, risings.Length);
        Assert.Equal(2.6f * speed, risings[1] - risings[0], 0.05f);
        Assert.Equal(2.1f * speed, risings[0], 0.1f);
        Assert.Equal(0.5f * speed, samples.Count(sample => sample.Armed) * (samples[^1].Time - samples[0].Time) / (samples.Count - 1) / 3, 0.05f);
        Assert.All(samples.Where(sample => sample.Armed), sample => Assert.True(sample.Height > 2, "the spikes hurt only when they stand up"));
        Assert.Contains(samples, sample => sample.Height == 0);
    }
}
