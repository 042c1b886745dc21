using System.ComponentModel;
using System.Diagnostics;

namespace Wendlow.Platform;

/// <summary>Opens web pages, and nothing else, in the player's browser; tells the player when it cannot.</summary>
public sealed class Links(IBrowser browser, INotices notices)
{
    public void Open(string address)
    {
        if (address == "")
            notices.Show("This link has no address yet.");
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            notices.Show("Only http and https links can be opened.");
        else if (!browser.TryOpen(page))
            notices.Show($"No browser could be opened for {page.Host}.");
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
