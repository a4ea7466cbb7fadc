using System.ComponentModel;
using System.Diagnostics;

namespace Saltwharf.Services;

/// <summary>Hands an address to the desktop's own browser.</summary>
public sealed class BrowserLinkOpener : ILinkOpener
{
    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            // The exception's message would give the address away.
            Log.Warning("Could not open a browser.");
        }
    }
}
