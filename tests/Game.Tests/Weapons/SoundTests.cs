/*
 * Gathers the sounds in the public static properties and fields of Sounds by reflection, so a new
 * one is covered without being listed, and requires the root mean square of its samples to lie
 * between 0.005 and 0.7.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class SoundTests
{
    [Fact]
    public void Every_sound_can_be_made_is_audible_and_stays_in_range()
    {
        var sounds = typeof(Sounds).GetProperties().Select(property => property.GetValue(null))
            .Concat(typeof(Sounds).GetFields().Select(field => field.GetValue(null)))
            .OfType<Sound>();

        Assert.All(sounds, sound =>
        {
            double loudness = Math.Sqrt(sound.Samples.Average(sample => sample * sample));
            Assert.True(loudness is > 0.005 and < 0.7, $"{sound.Name} has a loudness of {loudness}.");
        });
    }
}
