using System.Collections;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Web;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Net.Http;

/// <summary>
/// One request of the HTTP road: the address and page, the form, the answer callback and how often it was sent.
/// Disposing it discards its web request.
/// </summary>
public class HttpCarrier : IDisposable
{
    public string url = "";
    public string paramUrl = "";
    public Action<Command>? callBack;
    public float timeOutSec = 30f;
    public float startRequestTime;
    public Dictionary<string, string>? paramHeader;
    public HttpStatus state;
    public int sendTime;

    List<KeyValuePair<string, string>>? form;

    public HttpCarrier() => state = HttpStatus.InActive;

    /// <summary>The web request of the last send; none before the first.</summary>
    public WebRequest? www { get; private set; }

    public string FullUrl => url + paramUrl;

    /// <summary>Builds the form from the pairs; an empty one still carries a placeholder pair.</summary>
    public void SetParamHeader(Dictionary<string, string>? param)
    {
        paramHeader = param is { Count: > 0 } ? param : new Dictionary<string, string> { ["dummyParam"] = "dummyValue" };
        form = [.. paramHeader];
    }

    public virtual HttpCarrier Duplicate()
    {
        var copy = new HttpCarrier();
        copy.CopyData(this);
        return copy;
    }

    public void CopyData(HttpCarrier source)
    {
        url = source.url;
        paramUrl = source.paramUrl;
        callBack = source.callBack;
        if (source.paramHeader is not null) SetParamHeader(new Dictionary<string, string>(source.paramHeader));
    }

    /// <summary>Sends (again): the form as a POST, or a plain GET when there is none.</summary>
    public virtual void StartRequest()
    {
        www?.Dispose();
        www = form is null ? WebRequest.Get(FullUrl) : WebRequest.PostForm(FullUrl, form);
        www.Send();
        sendTime++;
        startRequestTime = Time.RealtimeSinceStartup;
        state = HttpStatus.Requesting;
    }

    /// <summary>Waits until the web request of this send has finished (or was discarded by a resend).</summary>
    public virtual IEnumerator GetRequestFetched()
    {
        var request = www;
        while (request is { IsDone: false, IsDisposed: false }) yield return null;
    }

    public virtual string GetWWWText() => www?.Text ?? "";

    public virtual string GetWWWError()
    {
        if (www is null)
        {
            Log.Warning("GetWWWError() null == www");
            return "";
        }
        return www.Error ?? "";
    }

    public bool IsTimeOut() => Time.RealtimeSinceStartup - startRequestTime > timeOutSec;

    public void SetInActive() => state = HttpStatus.InActive;

    public void SetStateComplete() => state = HttpStatus.Complete;

    public void ReSetSendCount() => sendTime = 0;

    public void SetUrl(string address) => url = address;

    public void SetConnectACK(Action<Command>? answer) => callBack = answer;

    public void Dispose()
    {
        www?.Dispose();
        www = null;
        GC.SuppressFinalize(this);
    }
}
