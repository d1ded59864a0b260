using Orvane.Desktop.Windowing;

namespace Orvane.Desktop;

/// <summary>Hands an address to the system as a single argument; no command line is ever put together from it.</summary>
sealed class SystemBrowser : IHost
{
    public void OpenAddress(string address)
    {
        if (!App.CanOpen(address))
            return;
        var uri = new Uri(address == App.ShippedPrivacyPage ? ContentFolder.Shipped(address) : address);
        if (Sdl.OpenUrl(uri.AbsoluteUri) != 0)
            Log.Warn($"No browser would open {uri.AbsoluteUri}.");
    }
}
