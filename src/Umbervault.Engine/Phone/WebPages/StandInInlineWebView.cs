using Umbervault.Engine.Phone.Sheets;

namespace Umbervault.Engine.Phone.WebPages;

/// <summary>
/// An inline page shown as a sheet with its address; the page itself is not fetched, so nothing leaves the machine.
/// Closing the sheet raises <see cref="ClosedByPlayer"/>; the game closing the page takes the sheet away.
/// </summary>
public sealed class StandInInlineWebView : IInlineWebView
{
    PhoneSheetRequest? sheet;

    public float ScaledDensity => 1f;
    public bool IsShowing => sheet is not null;
    public string? Url { get; private set; }
    public (int X, int Y, int Width, int Height) Area { get; private set; }

    public event Action? ClosedByPlayer;

    public void Show(string url, int x, int y, int width, int height)
    {
        Close();
        Url = url;
        Area = (x, y, width, height);
        PhoneSheetRequest? shown = null;
        shown = new PhoneSheetRequest(Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.Host : "Web page",
            $"This page would show here:\n{url}", ["Close"], _ =>
            {
                if (sheet != shown) return;
                sheet = null;
                ClosedByPlayer?.Invoke();
            }, dismissChoice: 0);
        sheet = shown;
        PhoneSheets.Show(shown);
    }

    public void Close()
    {
        if (sheet is null) return;
        PhoneSheets.Withdraw(sheet);
        sheet = null;
    }
}
