/*
 * Checks that an inline page is fetched over HTTP and shown as plain words on a phone sheet. A
 * loopback server answers one path with a fixed page and other paths with 404; the tests open its
 * addresses through PhoneServices.WebView and tick to let a sheet appear. WebPageText.Read, which
 * turns HTML into a title and body, is also tested directly.
 */
using System.Text;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Phone.WebPages;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Phone;

/// <summary>An inline page from this machine shows its own words; a page it cannot load says so.</summary>
public sealed class InlinePageTests : EngineFixture
{
    const string News = "<!DOCTYPE html><html><head><title>Dungeon Dispatch</title><style>p{color:red}</style></head>" +
        "<body><h1>Dungeon Dispatch</h1><p>The rock is <b>soft</b> this season.</p><p>Heroes &amp; loot.</p></body></html>";

    readonly LoopbackHttpServer server = new((request, stream, cancel) => request.Path.EndsWith("/news.html", StringComparison.Ordinal)
        ? LoopbackHttpServer.Respond(stream, 200, "OK", Encoding.UTF8.GetBytes(News), cancel)
        : LoopbackHttpServer.Respond(stream, 404, "Not Found", [], cancel));

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The failed page has no title to show, so its sheet falls back to the host. In the loaded
    /// page the heading that repeats the title is left out of the text, style rules are dropped and
    /// paragraphs are parted by a blank line.
    /// </summary>
    [Theory]
    [InlineData("/news.html", "Dungeon Dispatch", "The rock is soft this season.\n\nHeroes & loot.")]
    [InlineData("/gone.html", "127.0.0.1", "This page could not be loaded. Try again later.")]
    public void A_page_on_this_machine_shows_its_words_or_says_it_could_not_load(string path, string title, string text)
    {
        var view = PhoneServices.WebView;
        view.Show(server.BaseUrl + path, 0, 0, 800, 400);
        // The view counts as showing from the call on, before its sheet is up.
        Assert.True(view.IsShowing);
        TickUntil(() => PhoneSheets.IsShowing);
        Assert.Equal(title, PhoneSheets.Current!.Title);
        Assert.Equal(text, PhoneSheets.Current.Text);
    }

    [Fact]
    public void A_page_closed_while_it_loads_never_shows()
    {
        var view = PhoneServices.WebView;
        view.Show(server.BaseUrl + "/news.html", 0, 0, 800, 400);
        view.Close();
        Assert.False(view.IsShowing);
        // Twenty rounds of ten milliseconds give the abandoned request about 200 ms of real time,
        // so a late reply that still raised a sheet would be caught.
        for (int i = 0; i < 20; i++)
        {
            Thread.Sleep(10);
            Tick();
        }
        Assert.False(PhoneSheets.IsShowing);
    }

    /// <summary>
    /// Without a title element the title is empty. A line break and spaces inside an item collapse
    /// to one space, giving "two lines".
    /// </summary>
    [Theory]
    [InlineData("<html><body>Just words</body></html>", "", "Just words")]
    [InlineData("<title>T &lt;1&gt;</title><li>one</li><li> two\n  lines </li>", "T <1>", "one\n\ntwo lines")]
    public void A_page_reads_as_its_title_and_paragraphs(string html, string title, string body)
    {
        var page = WebPageText.Read(html)!;
        Assert.Equal(title, page.Title);
        Assert.Equal(body, page.Body);
    }

    [Fact]
    public void An_empty_page_holds_no_words() => Assert.Null(WebPageText.Read("<html><head><title></title></head><body> </body></html>"));
}
