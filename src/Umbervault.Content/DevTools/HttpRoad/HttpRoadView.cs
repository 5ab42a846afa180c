using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Net;
using Umbervault.Game.Net.Http;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.DevTools.HttpRoad;

/// <summary>
/// The http-road window's view: opens the transport's HTTP road, sends over it and reports what came back and how
/// often the request in flight has been posted.
/// </summary>
public sealed class HttpRoadView : Component
{
    /// <summary>Nothing listens on the discard port, so every post there fails at once.</summary>
    public const string SilentServer = "http://127.0.0.1:9/";

    public Label? attempts;
    public Label? lastAction;

    [NonSerialized] HttpHandler? road;
    [NonSerialized] int shownAttempts = -1;

    /// <summary>How often the request in flight has been posted in its current series; 0 with none.</summary>
    public int PostsInFlight => road?.CurrentRequest?.sendTime ?? 0;

    protected override void OnStart() => Report("The road is closed. Send something to open it.");

    protected override void OnUpdate()
    {
        int sent = PostsInFlight;
        if (sent == shownAttempts || attempts is null) return;
        shownAttempts = sent;
        attempts.Text = sent == 0 ? "Nothing in flight."
            : $"Posted {sent.ToString(CultureInfo.InvariantCulture)} of {HttpHandler.AUTO_RESEND_COUNT.ToString(CultureInfo.InvariantCulture)} times.";
    }

    /// <summary>A login over the road whose carriers answer from the canned pages.</summary>
    public void LogIn()
    {
        var open = Open(SilentServer);
        open.carrierMaker = static () => new FakeHttpCarrier();
        var login = new LoginREQ { userAccountInfo = new UserAccountInfo { deviceUID = "http-road" }, Version = "0", DeviceOS = "development", lang = "EN" };
        open.SendRequest(CMD_ID.Login, login, answer =>
        {
            var ack = Serializer.Deserialize<LoginACK>(answer.Data ?? []);
            Report($"Answered through the router: {answer.Type}, server time {ack.serverTimeStamp.ToString(CultureInfo.InvariantCulture)}.");
        });
        Report("Logging in over the canned pages.");
    }

    /// <summary>A real post to an address where no server listens: resent, then handed to the retry box.</summary>
    public void PostToSilentServer()
    {
        Open(SilentServer).SendRequest(CMD_ID.GetUserGameData, null, _ => Report("The silent server answered after all."));
        Report("Posting the game data request to " + SilentServer + ".");
    }

    HttpHandler Open(string url)
    {
        var transport = NetworkManager.instance;
        transport.EstablishConnection(ConnectionType.Http, url, null, null, null);
        road = transport.GetComponent<HttpHandler>()!;
        road.DoHandle = new ZEMPNetworkDataHandler().DoHandle;
        shownAttempts = -1;
        return road;
    }

    void Report(string text)
    {
        if (lastAction is not null) lastAction.Text = text;
    }
}
