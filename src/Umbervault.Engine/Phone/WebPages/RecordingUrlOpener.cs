using Umbervault.Engine.Diagnostics;

namespace Umbervault.Engine.Phone.WebPages;

/// <summary>Addresses recorded instead of opened: no browser is ever launched. Only http and https addresses are taken.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Phone stand-in: refused to open \"{url}\"; only http and https addresses are opened");
            return;
        }
        Opened.Add(url);
        Log.Info($"Phone stand-in: {url} would open in the browser");
    }
}
