namespace Quenbry.Desktop.Services;

/// <summary>Opens web pages only: given any other kind of address, the system would open a file or start a program.</summary>
/// <param name="openInSystem">Hands an address to the system, and tells whether it was taken.</param>
public sealed class WebBrowser(ILog log, Func<string, bool> openInSystem) : IWebBrowser
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            log.Write($"\"{address}\" is not the address of a web page.");
        else if (!openInSystem(page.AbsoluteUri))
            log.Write($"No browser would open {page.AbsoluteUri}.");
    }
}
