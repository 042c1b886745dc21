/*
 * Checks small helpers that several parts of the game rely on: the bounded wait, the room titles
 * and names, the count format and the sound fade. The wait and the fade need a started game,
 * because they depend on its clock; the others are plain calls.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class SharedHelperTests
{
    [Fact]
    public void A_bounded_wait_tests_its_time_first_and_its_conditions_in_order()
    {
        using var game = TestGame.Start();
        game.Step();
        Assert.Equal(ExhaustionReason.Time, Outcome(new(0f, () => true)));
        // The second condition holds, so the third, which would throw, must never be evaluated.
        // The case above shows that an expired time wins even over a condition that is true.
        Assert.Equal(ExhaustionReason.Predicate2, Outcome(new(1f, () => false, () => true, () => throw new InvalidOperationException())));
        Assert.Equal(ExhaustionReason.NotExhausted, Outcome(new(1f)));

        static ExhaustionReason Outcome(WaitUntilForSeconds wait)
        {
            wait.MoveNext();
            return wait.ExhaustionReason;
        }
    }

    [Fact]
    public void Rooms_have_two_titles_and_names_are_matched_exactly()
    {
        string scene = Rooms.BigCityWinter.SceneName();
        Assert.Equal(("BIG CITY", "BIG CITY WINTER"), (RoomsExtensions.SceneTitleView(scene), RoomsExtensions.SceneTitle(scene)));
        // Adding or removing a room changes this number.
        Assert.Equal(33, Enum.GetValues<Rooms>().Select(room => room.SceneName()).Distinct().Count(RoomsExtensions.IsScene));
        Assert.False(RoomsExtensions.IsScene("Loader"));
        Assert.Equal("Room not found", Assert.Throws<Exception>(() => RoomsExtensions.SceneTitleView("soccerfieldscene")).Message);
        Assert.Throws<ArgumentOutOfRangeException>("roomName", () => ((Rooms)(-1)).SceneName());
    }

    /// <summary>
    /// Only one comma is ever set, so 1234567 becomes "1234,567", and the negative case gets none.
    /// </summary>
    [Theory]
    [InlineData(-1500, "-1500")]
    [InlineData(1005, "1,005")]
    [InlineData(1234567, "1234,567")]
    public void Counts_set_off_their_last_three_digits(int count, string text) => Assert.Equal(text, count.ToBeautifulCount());

    [Fact]
    public void A_fade_ends_exactly_on_its_target_and_then_calls_back()
    {
        using var game = TestGame.InMenu();
        var source = Scenes.Create("Source").Add(new SoundSource());
        int done = 0;
        // The callback runs within this call, before any frame has passed.
        source.FadeIn(0.25f, source, () => done++);
        Assert.Equal(1, done);

        source.FadeOut(0.25f, source, () => done++);
        // At 60 frames a second, 0.25 seconds are 15 frames. Eight steps leave the volume near
        // 0.47, and nine more carry the fade past its end, where it must be exactly 0.
        game.Step(8);
        Assert.InRange(source.Volume, 0.4f, 0.6f);
        game.Step(9);
        Assert.Equal((0f, 2), (source.Volume, done));
    }
}
