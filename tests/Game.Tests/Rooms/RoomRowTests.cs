namespace Wendlow.Games.Zentrova.Tests;

/// <summary>What the game reads of a room by the scene it plays in: these rooms and no others, and a scene that is no room at all.</summary>
public class RoomRowTests
{
    private static readonly string[] Scenes = [.. Enum.GetValues<Rooms>().Select(room => room.SceneName()), RoomsExtensions.MenuScene, "NoSuchScene"];

    [Fact]
    public void Only_the_rooms_that_say_so_have_open_water_a_labyrinth_or_a_survive_boss()
    {
        Assert.Equal(["IslandsScene"], Scenes.Where(RoomsExtensions.HasOpenWater));
        Assert.Equal(["MazeSmallScene", "MazeBigScene"], Scenes.Where(RoomsExtensions.IsLabyrinth));
        Assert.Equal(["SchoolSurviveModeScene"], Scenes.Where(RoomsExtensions.HasSurviveBoss));
    }

    [Fact]
    public void Cameras_see_less_far_only_where_the_room_says_so()
    {
        Assert.Equal([("SchoolScene", 150f, 150f), ("PirateCityScene", 400f, 150f)],
            Scenes.Select(scene => (scene, RoomsExtensions.Sight(scene), RoomsExtensions.RideSight(scene))).Where(sight => sight.Item2 != 400 || sight.Item3 != 400));
    }
}
