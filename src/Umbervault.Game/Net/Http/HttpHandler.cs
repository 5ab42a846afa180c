using System.Collections;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Net.Http;

/// <summary>
/// The HTTP road to the game server: one form post at a time, resent up to three times, then the player decides.
/// The transport's <see cref="Send"/> carries nothing here; requests go through this road's own
/// <see cref="SendRequest"/>, and answers reach the router set as <see cref="DoHandle"/>.
/// </summary>
public sealed partial class HttpHandler : ComponentBase, INetworkHandler
{
    public const string PROTOCOLBUFFERS_KEY = "PBMessage";
    public const int AUTO_RESEND_COUNT = 3;

    readonly Queue<HttpCarrier> queueingList = new();
    HttpCarrier? currentRequest;
    readonly Dictionary<CMD_ID, string> cmdIDToPage = Pages();
    string serverURL = "";
    Action? onOpen;

    /// <summary>Set once the router refused an answer: the road is stopped until the next <see cref="Init"/>.</summary>
    public bool gameLogicError { get; private set; }

    public Func<ProtocolMessage?, Action<Command>?, bool>? DoHandle { get; set; }

    /// <summary>Makes the carrier of each new request: a real one, or one that answers from the canned pages.</summary>
    public Func<HttpCarrier> carrierMaker = static () => new HttpCarrier();

    /// <summary>Never raised: the road holds no connection that could be lost.</summary>
    public Action? onDisconnect { get; set; }

    public HttpCarrier? CurrentRequest => currentRequest;

    public int WaitingRequests => queueingList.Count;

    public void Init(string serverURL, Action? onOpen, Action? onError, Action<byte[]>? onReceiveResponse)
    {
        this.serverURL = serverURL;
        this.onOpen = onOpen;
        gameLogicError = false;
    }

    public void Open()
    {
        Enabled = true;
        if (currentRequest is null) StartNext();
        onOpen?.Invoke();
    }

    public void Close()
    {
        Enabled = false;
        Forget();
    }

    public void Send(byte[] data) { }

    public void SendRequest(CMD_ID cmdID, object? data, Action<Command>? callBack)
    {
        if (gameLogicError || !Enabled) return;
        if (!cmdIDToPage.TryGetValue(cmdID, out var page))
        {
            Log.Error(cmdID + " without page");
            return;
        }
        var envelope = ProtocolEnvelope.Request(cmdID, data, UserData.instance.ServerTime, 0);
        var carrier = carrierMaker();
        (carrier.url, carrier.paramUrl, carrier.callBack) = (serverURL, page, callBack);
        carrier.SetParamHeader(new Dictionary<string, string> { [PROTOCOLBUFFERS_KEY] = Serializer.SerializeToBase64String(envelope) });
        queueingList.Enqueue(carrier);
        if (currentRequest is null) StartNext();
    }

    protected override void OnUpdate()
    {
        if (currentRequest is not { } carrier || gameLogicError) return;
        if (carrier.state == HttpStatus.Complete) Complete(carrier);
        else if (carrier.state == HttpStatus.Requesting && carrier.IsTimeOut()) ResendOrAsk(carrier);
    }

    protected override void OnDestroy() => Forget();

    void Complete(HttpCarrier carrier)
    {
        string error = carrier.GetWWWError();
        if (error.Length > 0)
        {
            Log.Warning(error);
            ResendOrAsk(carrier);
            return;
        }
        if (DoHandle is not null && !DoHandle(ProtocolEnvelope.ReadBase64(carrier.GetWWWText()), carrier.callBack))
        {
            gameLogicError = true;
            Log.Error("DoHandle fail from: " + carrier.FullUrl);
            Log.Error("發生連線回應錯誤，清除所有Queue Request");
            Forget();
            return;
        }
        carrier.Dispose();
        currentRequest = null;
        StartNext();
    }

    void ResendOrAsk(HttpCarrier carrier)
    {
        Log.Warning("傳送" + carrier.FullUrl + " 第 " + carrier.sendTime + " 次發生問題");
        if (carrier.sendTime < AUTO_RESEND_COUNT)
        {
            Run(carrier);
            Log.Warning("重新傳送" + carrier.FullUrl + " 第 " + carrier.sendTime + " 次");
            return;
        }
        Log.Warning("網路連線似乎有問題");
        carrier.SetInActive();
        var box = new MessageBox_PatternA.MessageContent
        {
            Content = Localization.Get(Text.NetworkTrouble),
            BtnString = Localization.Get(Text.Ok),
        };
        box.BtnOnClick += () =>
        {
            // A box answered after the road was closed or reset has nothing left to resend.
            if (!ReferenceEquals(currentRequest, carrier) || !Enabled) return;
            carrier.ReSetSendCount();
            Run(carrier);
        };
        MessageShowService.ShowFatalErrorMessage(box);
    }

    void StartNext()
    {
        if (queueingList.Count == 0) return;
        currentRequest = queueingList.Dequeue();
        Run(currentRequest);
    }

    void Run(HttpCarrier carrier) => StartRoutine(Fetch(carrier));

    static IEnumerator Fetch(HttpCarrier carrier)
    {
        carrier.StartRequest();
        var sent = carrier.www;
        yield return carrier.GetRequestFetched();
        // A resend in the meantime replaced this web request; its own routine reports it.
        if (ReferenceEquals(carrier.www, sent) && carrier.state == HttpStatus.Requesting) carrier.SetStateComplete();
    }

    void Forget()
    {
        currentRequest?.Dispose();
        currentRequest = null;
        while (queueingList.Count > 0) queueingList.Dequeue().Dispose();
    }
}
