namespace Wendlow.Games.Zentrova.Harness;

/// <summary>Notes the pages that the game opens, instead of opening them.</summary>
public sealed class PretendBrowser : IBrowser
{
    public List<Uri> Pages { get; } = [];

    public bool TryOpen(Uri page)
    {
        Pages.Add(page);
        return true;
    }
}
