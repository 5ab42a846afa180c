/*
 * Exercises the HTTP road, which posts queued requests to pages and hands the answers back,
 * against a scripted local server or canned carriers. OpenRoad establishes the connection on the
 * shared transport and returns its HttpHandler, and the tests send through that handler directly.
 * Frames are pumped by RunUntil and RunFor, while time-outs are reached by moving the virtual
 * clock. Retries, refusals and the message boxes they raise are read from the server's request
 * count and the recorded boxes, warnings and errors.
 */
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Net;
using Umbervault.Game.Net.Http;
using Umbervault.Game.Tests.Net.Support;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;
using GameSerializer = Umbervault.Game.Core.Serialization.Serializer;

namespace Umbervault.Game.Tests.Net.Http;

public sealed class HttpTransportTests : NetTest
{
    static readonly LoginREQ Login = new() { userAccountInfo = new UserAccountInfo { deviceUID = "d" }, Version = "1.0.0", DeviceOS = "test", lang = "EN" };

    /// <summary>The server's answer: the request's code back, with a login answer for the login.</summary>
    static (int, string) Success(IReadOnlyDictionary<string, string> form)
    {
        // The envelope travels as Base64 text in one form field; its first command tells which
        // code to answer.
        var request = GameSerializer.Deserialize<ProtocolMessageClient>(form[HttpHandler.PROTOCOLBUFFERS_KEY]);
        var code = request.command[0].Type;
        object? body = code == CMD_ID.Login ? new LoginACK { serverTimeStamp = 42 } : null;
        return (200, Convert.ToBase64String(Envelopes.Answer(0, StatusCode.Success, Envelopes.Command(code, body))));
    }

    /// <summary>
    /// Opening over HTTP calls back before EstablishConnection returns, which is why opened can be
    /// asserted without running a frame. DoHandle is set on the road itself, since the tests bypass
    /// the transport when sending.
    /// </summary>
    HttpHandler OpenRoad(string url)
    {
        bool opened = false;
        Net.EstablishConnection(ConnectionType.Http, url, () => opened = true, null, new ZEMPNetworkDataHandler());
        Assert.True(opened);
        var road = Net.GetComponent<HttpHandler>()!;
        road.DoHandle = new ZEMPNetworkDataHandler().DoHandle;
        return road;
    }

    [Fact]
    public void Requests_are_posted_to_their_pages_one_at_a_time_and_answers_reach_their_callbacks()
    {
        var pages = new List<string>();
        using var server = new ScriptedHttpServer((page, form) =>
        {
            // The server's handler runs while the test thread is pumping frames, so the shared
            // list is locked.
            lock (pages) pages.Add(page);
            return Success(form);
        });
        var road = OpenRoad(server.Url);
        var answers = new List<Command>();

        // Sent through the transport instead of the road, this must reach neither a page nor its
        // callback; the page list below holds only the road's two requests.
        Net.SendRequest(CMD_ID.Login, Login, _ => Assert.Fail("the transport's own road carries nothing"));
        road.SendRequest(CMD_ID.Login, Login, answers.Add);
        road.SendRequest(CMD_ID.GetUserGameData, null, answers.Add);
        // The login is already the current request, so of the two sent only the second is waiting.
        Assert.Equal(1, road.WaitingRequests);
        RunUntil(() => answers.Count == 2);

        Assert.Equal(["User/Login", "User/GetUserGameData"], pages);
        Assert.Equal(42, GameSerializer.Deserialize<LoginACK>(answers[0].Data!).serverTimeStamp);
        Assert.Equal(CMD_ID.GetUserGameData, answers[1].Type);
        // A code with no page is reported at once as an error, with no frame run in between.
        road.SendRequest(CMD_ID.Rename, null, answers.Add);
        Assert.Equal(["Rename without page"], Errors);
    }

    [Fact]
    public void A_failing_page_is_tried_three_times_then_the_players_button_starts_three_more()
    {
        int calls = 0;
        // Calls 1 to 3 get status 500 and call 4 succeeds, so the first round of three tries is
        // used up exactly.
        using var server = new ScriptedHttpServer((_, form) => Interlocked.Increment(ref calls) <= 3 ? (500, "") : Success(form));
        var road = OpenRoad(server.Url);
        Command? answer = null;

        road.SendRequest(CMD_ID.Login, Login, cmd => answer = cmd);
        RunUntil(() => Boxes.Count == 1);

        Assert.Equal(3, server.Requests);
        Assert.Equal(("", "Network down", "OK"), (Boxes[0].Title(), Boxes[0].Body(), Boxes[0].ButtonText()));
        Assert.Equal("網路連線似乎有問題", Warnings.Last());
        // The failed request is kept as the current one, merely inactive, so that the button can
        // send it again.
        Assert.Equal(HttpStatus.InActive, road.CurrentRequest!.state);

        ((MessageBox_PatternA)QueuedBoxes.Queue!.currentMessageBox!).ButtonOnClick();
        RunUntil(() => answer is not null);
        // Three failed tries plus the first of the new round, which succeeds.
        Assert.Equal(4, server.Requests);
    }

    [Fact]
    public void A_page_that_does_not_answer_in_30_seconds_is_sent_again()
    {
        // Holds back the first answer until the test releases it; the 10-second wait is real time
        // and only keeps a failing test from blocking the server forever.
        using var held = new ManualResetEventSlim();
        int calls = 0;
        using var server = new ScriptedHttpServer((_, form) =>
        {
            if (Interlocked.Increment(ref calls) == 1) held.Wait(TimeSpan.FromSeconds(10));
            return Success(form);
        });
        var road = OpenRoad(server.Url);
        int answers = 0;
        road.SendRequest(CMD_ID.Login, Login, _ => answers++);
        // The clock may move only after the server has the first request, or the time-out would
        // not be tested on a request in flight.
        RunUntil(() => server.Requests == 1);
        RunFor(0.1);
        Assert.Equal(0, answers);

        // One second past the 30-second limit, on the virtual clock, so the test does not wait for
        // it.
        Clock.Advance(TimeSpan.FromSeconds(31));
        RunUntil(() => answers > 0);
        // Releases the late first answer; two requests but only one callback shows that it is
        // dropped.
        held.Set();
        RunFor(0.2);

        Assert.Equal((2, 1), (server.Requests, answers));
        Assert.Contains(Warnings, w => w.StartsWith("重新傳送" + server.Url + "User/Login 第 2 次", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_answer_stops_the_road_until_it_is_opened_again()
    {
        // The HTTP status is 200, so the refusal lies in the envelope's own status code and is not
        // retried like a failing page.
        using var server = new ScriptedHttpServer((_, _) => (200, Convert.ToBase64String(Envelopes.Answer(0, StatusCode.LackJewel))));
        var road = OpenRoad(server.Url);

        road.SendRequest(CMD_ID.Login, Login, _ => Assert.Fail("refused"));
        // Queued behind the refused login, this request is discarded with it; the one sent after
        // the error is not accepted either, so the server counts 1.
        road.SendRequest(CMD_ID.GetUserGameData, null, null);
        RunUntil(() => road.gameLogicError);
        road.SendRequest(CMD_ID.GetUserGameData, null, null);
        RunFor(0.2);

        Assert.Equal(1, server.Requests);
        Assert.Null(road.CurrentRequest);
        Assert.Equal(0, road.WaitingRequests);
        Assert.Equal("Error 1005", Assert.Single(Boxes).Body());
        Assert.Contains("DoHandle fail from: " + server.Url + "User/Login", Errors);
    }

    [Theory]
    [InlineData("User/Login", CMD_ID.Login)]
    [InlineData("Hybrid/GetUserHybrid", null)]
    public void Canned_answers_serve_the_first_pages(string page, CMD_ID? command)
    {
        var carrier = new FakeHttpCarrier { paramUrl = page };
        carrier.StartRequest();

        var answer = ProtocolEnvelope.ReadBase64(carrier.GetWWWText())!;

        Assert.Equal(StatusCode.Success, answer.statusCode);
        // The cast to a nullable code lets an answer without commands give null, as the Hybrid
        // page expects, instead of the enum's default value.
        Assert.Equal(command, answer.Commands.Select(c => (CMD_ID?)c.Type).SingleOrDefault());
        Assert.Equal("", carrier.GetWWWError());
    }

    [Fact]
    public void A_road_of_canned_carriers_logs_in_through_its_router_without_the_network()
    {
        var road = OpenRoad("http://127.0.0.1:9/");
        // The maker must be replaced before the first send, so that the login is carried by a
        // canned carrier and never goes to the URL above.
        road.carrierMaker = static () => new FakeHttpCarrier();
        var answers = new List<Command>();

        road.SendRequest(CMD_ID.Login, Login, answers.Add);
        RunUntil(() => answers.Count == 1);

        Assert.Equal(CMD_ID.Login, answers[0].Type);
        Assert.Null(road.CurrentRequest);
        Assert.Empty(Boxes);
    }

    [Fact]
    public void A_page_without_a_canned_answer_is_an_error()
    {
        // A missing canned answer gives empty text and logs the page name instead of throwing.
        Assert.Equal("", new FakeHttpCarrier { paramUrl = "Battle/BattleEnd" }.GetWWWText());
        Assert.Equal(["沒有: Battle/BattleEnd 對應的回覆"], Errors);
    }
}
