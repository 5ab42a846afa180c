/*
 * Exercises the request queue of TolmicHttpHelper through TolmicWWW, using real transfers: file
 * addresses that can finish and a loopback listener that never replies. The tests send requests,
 * then pump frames until a callback has set a flag or a request has started. The helper is a
 * shared instance, so some tests also look at its executing and waiting lists to see that nothing
 * is left behind.
 */
using System.Net;
using System.Net.Sockets;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Web;
using Umbervault.Game.Core.Web;

namespace Umbervault.Game.Tests.Core.Web;

public sealed class WebQueueTests : CoreTest
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which HangingUrl reads back from LocalEndpoint, so
    /// the listener has to be started before the address is built.
    /// </summary>
    readonly TcpListener silent = new(IPAddress.Loopback, 0);

    public WebQueueTests() => silent.Start();

    protected override void Cleanup() => silent.Stop();

    /// <summary>An address that takes the connection and never answers.</summary>
    string HangingUrl => $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/never";

    string FileUrl(string name, byte[] contents)
    {
        Directory.CreateDirectory(DataFolder);
        string path = Path.Combine(DataFolder, name);
        File.WriteAllBytes(path, contents);
        return new Uri(path).AbsoluteUri;
    }

    static TolmicHttpHelper Helper => TolmicHttpHelper.Instance!;

    [Fact]
    public void Ten_requests_disposed_while_running_do_not_stall_the_queue()
    {
        int hungCallbacks = 0;
        // ToList matters: the lazy query would build new requests on each pass, and those disposed
        // below would not be the ones that were sent.
        var hung = Enumerable.Range(0, TolmicHttpHelper.MAX_EXECUTE).Select(_ => new TolmicWWW(HangingUrl)).ToList();
        foreach (var request in hung) request.Send(() => hungCallbacks++);
        var next = new TolmicWWW(FileUrl("next.txt", "patch list"u8.ToArray()));
        bool arrived = false;
        next.Send(() => arrived = true);
        Assert.False(next.isStart);

        foreach (var request in hung) request.Dispose();
        FramesUntil(() => arrived);

        Assert.Equal("patch list", next.text);
        Assert.Equal(0, hungCallbacks);
        Assert.All(hung, r => Assert.Equal(0f, r.progress));
        Assert.Empty(Helper.executing);
    }

    [Fact]
    public void At_most_ten_run_and_the_rest_start_in_order_as_places_free()
    {
        var calls = new List<int>();
        var requests = Enumerable.Range(0, 12).Select(i => new TolmicWWW(FileUrl($"f{i}.txt", [(byte)i]))).ToList();
        for (int i = 0; i < requests.Count; i++)
        {
            // The loop variable is shared by the lambdas, so each callback needs its own copy;
            // callbacks running after the loop would otherwise all record 12.
            int index = i;
            requests[i].Send(() => calls.Add(index));
        }

        Assert.Equal(10, requests.Count(r => r.isStart));
        Assert.False(requests[10].isStart || requests[11].isStart);
        FramesUntil(() => requests[10].isStart);
        // The eleventh request starts only once a place is free, so one of the first ten must have
        // called back by now.
        Assert.NotEmpty(calls);
        FramesUntil(() => calls.Count == 12);
        // Transfers may finish in a different order than they started, so the calls are sorted and
        // only checked to hold 0 to 11 once each.
        Assert.Equal(Enumerable.Range(0, 12), calls.Order());
    }

    [Fact]
    public void A_request_disposed_and_sent_again_from_its_own_callback_keeps_the_queue_sound()
    {
        var request = new TolmicWWW(FileUrl("again.txt", "x"u8.ToArray()));
        var neighbour = new TolmicWWW(FileUrl("neighbour.txt", "y"u8.ToArray()));
        int calls = 0;
        bool neighbourCalled = false;
        void Again()
        {
            // The second call stops here; without this guard the request would dispose and resend
            // itself without end.
            if (++calls > 1) return;
            request.Dispose();
            request.Send(Again);
        }
        request.Send(Again);
        neighbour.Send(() => neighbourCalled = true);
        // Sleeping without pumping frames gives both transfers time to finish, so the first
        // callback can change the queue while the neighbour is also due.
        Thread.Sleep(200);

        FramesUntil(() => calls == 2 && neighbourCalled);
        Frames(2);

        Assert.Equal(2, calls);
        Assert.Empty(Helper.executing);
        Assert.Empty(Helper.waiting);
    }

    [Fact]
    public void A_request_reports_not_finished_then_its_failure_and_still_calls_back()
    {
        string missing = new Uri(Path.Combine(DataFolder, "missing.bytes")).AbsoluteUri;
        var request = new TolmicWWW(missing);
        Assert.Equal(TolmicWWW.NotFinishedError, request.error);
        bool called = false;
        request.Send(() => called = true);
        // A second Send on a pending request must not take over its callback; this one would throw
        // if it ever ran.
        request.Send(() => throw new InvalidOperationException("second callback kept"));
        Assert.Equal("", request.text);

        FramesUntil(() => called);

        Assert.NotEmpty(request.error);
        Assert.Null(request.bytes);
        Assert.Null(request.assetBundle);
        // Two lines: where the transfer went, then why it failed; the callback still runs for the caller to answer.
        Assert.Equal([missing, request.error], Errors.TakeLast(2));
    }

    [Fact]
    public void Form_fields_make_a_post_and_picture_answers_read_as_textures()
    {
        var form = new TolmicWWW(HangingUrl);
        form.POST("q", "hello");
        form.Start();
        // The method is set as soon as Start returns, so no answer is needed and the hanging
        // address will do.
        Assert.Equal(WebRequestMethod.PostForm, form.m_WWW!.Method);
        form.Dispose();

        var picture = new RenderTexture(3, 2);
        var request = new TolmicWWW(FileUrl("pic.png", PngImage.Encode(picture)));
        bool called = false;
        request.Send(() => called = true);
        FramesUntil(() => called);

        Assert.Equal((3, 2), (request.texture!.Width, request.texture.Height));
        Assert.Null(request.audioClip);
    }
}
