/*
 * Checks how many game frames the pacer hands out for the real time that each picture took, at
 * steady rates, after a stall and with jitter.
 */
using Wendlow.Desktop;

namespace Wendlow.Games.Zentrova.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(144, 600)]
    [InlineData(59.94, 600)]
    [InlineData(23, 600)]
    [InlineData(10, 400)]
    public void The_game_keeps_its_speed_until_a_picture_takes_more_than_four_frames(double picturesPerSecond, int framesInTenSeconds)
    {
        var pacer = new FramePacer();

        int frames = Enumerable.Range(0, (int)(picturesPerSecond * 10)).Sum(_ => pacer.Advance(1 / picturesPerSecond));

        // At 10 pictures a second each is due 6 frames but gets 4, so 100 pictures give 400.
        // Rounding may cost one frame.
        Assert.InRange(frames, framesInTenSeconds - 1, framesInTenSeconds);
    }

    [Fact]
    public void A_stall_is_not_caught_up_and_jitter_does_not_drop_frames()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.MostFrames, pacer.Advance(3));

        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.Advance(1 / 60.0 + (i % 2 == 0 ? -0.001 : 0.001))));
    }
}
