using System.ComponentModel;
using System.Diagnostics;

namespace Tarnveil.Desktop;

/// <summary>Opens web pages in the player's own browser.</summary>
sealed class SystemBrowser : IBrowser
{
    public void Open(string address)
    {
        // The shell would just as happily run a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"'{address}' is not a web page.");
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be started: {exception.Message}");
        }
    }
}
