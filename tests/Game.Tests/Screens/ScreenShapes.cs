namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Screens from the smallest to the largest that the game lays out for, from 4:3 through 16:9 and 21:9 to a double-wide one.</summary>
public static class ScreenShapes
{
    public static TheoryData<int, int> Sizes => new()
    {
        { 960, 540 },
        { 1280, 720 },
        { 1024, 768 },
        { 2560, 1080 },
        { 3840, 1080 },
        { 3840, 2160 },
    };
}
