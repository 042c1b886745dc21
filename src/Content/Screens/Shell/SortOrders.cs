namespace Wendlow.Games.Zentrova.Content;

/// <summary>The stacking of the canvases that lie over a menu or a HUD.</summary>
public static class SortOrders
{
    public const int TutorialCursor = 600;
    public const int RisingScore = 610;
    public const int Shop = 690;
    public const int Settings = 700;
    public const int LoadingCover = 800;
    public const int Banner = 8000;
    public const int Splash = 9000;
    public const int Consent = 10000;
    public const int Notice = 11000;
    public const int Ad = 12000;
    public const int PadCursor = 13000;
}
