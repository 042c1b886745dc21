namespace Wendlow.Platform;

/// <summary>Shows the player one short sentence for a moment, over everything else.</summary>
public interface INotices
{
    void Show(string text);
}
