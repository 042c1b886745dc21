using System.ComponentModel;
using System.Diagnostics;

namespace Wendlow.Platform;

/// <summary>
/// Opens web pages, and nothing else, in the player's browser; tells the player when it cannot. An address that is a plain name such as
/// "privacy.html" is one of the pages that ship with the game, in the folder "pages" beside it.
/// </summary>
public sealed class Links(IBrowser browser, INotices notices)
{
    private const string ShippedPagesFolder = "pages";
    private const string PageExtension = ".html";

    public void Open(string address)
    {
        if (address == "")
            notices.Show("This link has no address yet.");
        else if (IsShippedPage(address))
            OpenShipped(address);
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            notices.Show("Only http and https links can be opened.");
        else if (!browser.TryOpen(page))
            notices.Show($"No browser could be opened for {page.Host}.");
    }

    private static bool IsShippedPage(string address) =>
        DataFolder.IsSafeName(address) && address.EndsWith(PageExtension, StringComparison.OrdinalIgnoreCase);

    private void OpenShipped(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, ShippedPagesFolder, name);
        if (!File.Exists(path))
            notices.Show($"The page {name} is missing from the game's folder.");
        else if (!browser.TryOpen(new Uri(path)))
            notices.Show($"No browser could be opened for {name}.");
    }
}

/// <summary>Whatever shows web pages.</summary>
public interface IBrowser
{
    bool TryOpen(Uri page);
}

/// <summary>The system's default browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public bool TryOpen(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
