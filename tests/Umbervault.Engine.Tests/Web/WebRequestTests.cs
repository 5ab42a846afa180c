/*
 * Exercises WebRequest end to end against a loopback HTTP server and the file system. A test
 * builds a request, sends it and ticks the main loop until IsDone, then reads the result from the
 * request itself. Answer picks the server's reply from the path, and the server's Requests list
 * shows what really went over the wire. NetworkActivity.InFlight is shared state, so tests check
 * that it returns to 0 after a finished or abandoned request. The server is disposed before the
 * base fixture.
 */
using System.Net.Sockets;
using System.Text;
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Tests.Support;
using Umbervault.Engine.Web;

namespace Umbervault.Engine.Tests.Web;

public sealed class WebRequestTests : EngineFixture
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so Requests holds only what the
    /// current test sent.
    /// </summary>
    readonly LoopbackHttpServer server = new(Answer);

    static async Task Answer(ReceivedRequest request, NetworkStream stream, CancellationToken cancel)
    {
        switch (request.Path)
        {
            case "/echo":
                await LoopbackHttpServer.Respond(stream, 200, "OK", Encoding.UTF8.GetBytes($"{request.Method} {request.Body}"), cancel);
                break;
            case "/bundle":
                await LoopbackHttpServer.Respond(stream, 200, "OK", new BundleWriter("table-x").AddBytes("X", [7]).ToArray(), cancel);
                break;
            case "/slow":
                // Promises 100000 bytes but sends only 1000, so the client sees progress of about
                // 0.01 and can't finish.
                await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 100000\r\n\r\n"u8.ToArray(), cancel);
                await stream.WriteAsync(new byte[1000], cancel);
                // Hold the rest back; reading returns 0 once the client hangs up.
                if (await stream.ReadAsync(new byte[1], cancel) == 0) throw new IOException("client hung up");
                break;
            default:
                await LoopbackHttpServer.Respond(stream, 404, "Not Found", "no such page"u8.ToArray(), cancel);
                break;
        }
    }

    /// <summary>
    /// Returns the request it was given so that a caller can create, run and own it in one using
    /// declaration.
    /// </summary>
    WebRequest SendAndWait(WebRequest request)
    {
        request.Send();
        TickUntil(() => request.IsDone);
        return request;
    }

    [Fact]
    public void A_file_address_reads_the_file()
    {
        // The space in the name becomes %20 in AbsoluteUri, so the read succeeds only if the
        // address is unescaped again.
        string path = Path.Combine(DataFolder, "shot one.png");
        File.WriteAllBytes(path, [137, 80, 78, 71]);

        using var request = SendAndWait(WebRequest.Get(new Uri(path).AbsoluteUri));

        Assert.Null(request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal([137, 80, 78, 71], request.Bytes);
        Assert.Equal(1f, request.Progress);
    }

    [Theory]
    [InlineData("file:///no/such/file.png", "does not exist")]
    [InlineData("ftp://example.invalid/x", "Unsupported or malformed URL")]
    [InlineData("not a url", "Unsupported or malformed URL")]
    public void A_request_that_cannot_be_made_finishes_with_an_error(string url, string error)
    {
        using var request = SendAndWait(WebRequest.Get(url));
        Assert.Contains(error, request.Error);
        // A failed request still has a byte array, an empty one rather than null.
        Assert.Empty(request.Bytes!);
    }

    [Fact]
    public void A_get_is_polled_until_done_and_its_completion_comes_on_the_main_loop()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        int? completedOn = null;
        using var request = WebRequest.Get(server.BaseUrl + "/echo");
        request.Completed += r => completedOn = Environment.CurrentManagedThreadId;

        Assert.False(request.IsStarted);
        Assert.Equal("", request.Text);
        request.Send();
        // The second Send must do nothing: the server is later found to have received exactly one
        // request.
        request.Send();
        Assert.Equal(0f, request.Progress);
        TickUntil(() => request.IsDone);

        Assert.Equal(mainThread, completedOn);
        // The echo is method, space, body; a GET has no body, which leaves the trailing space.
        Assert.Equal("GET ", request.Text);
        Assert.Single(server.Requests);
        Assert.Equal(0, NetworkActivity.InFlight);
    }

    [Fact]
    public void A_form_post_sends_its_fields_url_encoded()
    {
        using var request = SendAndWait(WebRequest.PostForm(server.BaseUrl + "/echo", [new("q", "hello world"), new("target", "zh-TW&x")]));

        // The & inside the second value has to become %26, or the server would read x as a third
        // field.
        Assert.Equal("POST q=hello+world&target=zh-TW%26x", request.Text);
        Assert.StartsWith("application/x-www-form-urlencoded", server.Requests[0].Headers["Content-Type"]);
    }

    [Fact]
    public void An_http_error_gives_the_status_line_as_error_and_keeps_the_body()
    {
        using var request = SendAndWait(WebRequest.Get(server.BaseUrl + "/missing"));
        Assert.Equal("HTTP/1.1 404 Not Found", request.Error);
        Assert.Equal(404, request.StatusCode);
        // An HTTP error sets Error but still delivers the body, unlike a request that could not be
        // made at all.
        Assert.Equal("no such page", request.Text);
    }

    [Fact]
    public void A_bundle_can_be_opened_straight_from_the_response()
    {
        using var request = SendAndWait(WebRequest.Get(server.BaseUrl + "/bundle"));
        // The asset was written as "X" and is asked for as "x", so the lookup must ignore case.
        Assert.Equal([7], request.AssetBundle!.LoadAsset<TextAsset>("x")!.Bytes.ToArray());
    }

    [Fact]
    public void Disposing_a_running_request_hangs_up_and_it_never_completes()
    {
        bool completed = false;
        var request = WebRequest.Get(server.BaseUrl + "/slow");
        request.Completed += _ => completed = true;
        request.Send();
        // Wait for the first bytes, so that Dispose interrupts a body that is half received and
        // not a request still connecting.
        TickUntil(() => request.Progress > 0);
        Assert.InRange(request.Progress, float.Epsilon, 0.5f);
        Assert.Equal(1, NetworkActivity.InFlight);

        request.Dispose();

        TickUntil(() => server.ClientHungUp.Task.IsCompleted);
        Assert.Equal(0, NetworkActivity.InFlight);
        // Extra ticks give a completion that was already queued the chance to show up, which would
        // fail the checks below.
        Tick(5);
        Assert.False(request.IsDone);
        Assert.False(completed);
        Assert.Throws<ObjectDisposedException>(() => request.Send());
        // A fresh request proves that the abandoned one leaves nothing behind that blocks later
        // traffic.
        using var next = SendAndWait(WebRequest.Get(server.BaseUrl + "/echo"));
        Assert.Null(next.Error);
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }
}
