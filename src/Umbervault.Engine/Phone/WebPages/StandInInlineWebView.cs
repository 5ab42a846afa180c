using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Web;

namespace Umbervault.Engine.Phone.WebPages;

/// <summary>
/// An inline page shown as a sheet. A page on this machine (the local server's storage) is fetched and its title and
/// paragraphs shown; a page anywhere else is not fetched, so nothing leaves the machine, and the sheet names its
/// address. Closing the sheet raises <see cref="ClosedByPlayer"/>; the game closing the page takes the sheet away.
/// </summary>
public sealed class StandInInlineWebView : IInlineWebView
{
    PhoneSheetRequest? sheet;
    WebRequest? loading;

    public float ScaledDensity => 1f;
    public bool IsShowing => sheet is not null || loading is not null;
    public string? Url { get; private set; }
    public (int X, int Y, int Width, int Height) Area { get; private set; }

    /// <summary>The sheet's own words; the game sets them before each page, so a language chosen since the last one counts.</summary>
    public WebPageWords Words { get; set; } = WebPageWords.English;

    public event Action? ClosedByPlayer;

    public void Show(string url, int x, int y, int width, int height)
    {
        Close();
        Url = url;
        Area = (x, y, width, height);
        bool parsed = Uri.TryCreate(url, UriKind.Absolute, out var uri);
        string host = parsed ? uri!.Host : Words.Untitled;
        if (!parsed || !uri!.IsLoopback || uri.Scheme is not ("http" or "https"))
        {
            Present(host, $"{url}\n\n{Words.OffTheWeb}");
            return;
        }
        var request = WebRequest.Get(url);
        loading = request;
        request.Completed += done =>
        {
            if (loading != done) return;
            loading = null;
            done.Dispose();
            if (done.Error is null && WebPageText.Read(done.Text) is { } page) Present(page.Title.Length > 0 ? page.Title : host, page.Body);
            else Present(host, Words.NotLoaded);
        };
        request.Send();
    }

    void Present(string title, string text)
    {
        PhoneSheetRequest? shown = null;
        shown = new PhoneSheetRequest(title, text, [Words.Close], _ =>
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
        loading?.Dispose();
        loading = null;
        if (sheet is null) return;
        PhoneSheets.Withdraw(sheet);
        sheet = null;
    }
}
