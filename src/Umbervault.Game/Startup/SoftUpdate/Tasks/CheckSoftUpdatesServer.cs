using System.Collections;
using System.Net;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Web;

namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>
/// Looks up the node server's host name before anything is asked of it. The lookup only informs the log: whether
/// the server answers is found out by the node-info request that follows.
/// </summary>
public sealed class CheckSoftUpdatesServer(TolmicSoftUpdatesTask? nextTask) : TolmicSoftUpdatesTask(nextTask)
{
    public override void Work() => TolmicThread.Start(CheckTolmicServer());

    public override void Finish() => OnUpdateFinish?.Invoke(["Network error"]);

    /// <summary>The second part of the address once "//" is made "/": the host of "scheme://host/path".</summary>
    public static string GetHostName(string? url)
    {
        string[] parts = (url ?? "").Replace("//", "/", StringComparison.Ordinal).Split('/');
        return parts.Length > 1 ? parts[1] : "";
    }

    IEnumerator CheckTolmicServer()
    {
        string host = GetHostName(Config.JSON_NODE_MD5_URL_ROOT);
        Log.Info("GetHostName(TolmicSoftUpdatesConfig.Instance.JSON_NODE_MD5_URL_ROOT) : " + host);
        var lookup = Lookup(host);
        while (!lookup.IsCompleted) yield return null;
        if (lookup.IsCompletedSuccessfully && lookup.Result.Length > 0) Log.Info("軟更新Ping:" + lookup.Result[0]);
        else
        {
            _ = lookup.Exception;
            Log.Warning("軟更新Ping失敗");
        }
        yield return null;
        NextTask();
    }

    /// <summary>Resolves the host off the main loop; a port after the name is not part of it.</summary>
    static Task<IPAddress[]> Lookup(string host)
    {
        string name = host.StartsWith('[') && host.IndexOf(']') is > 0 and var close ? host[1..close]
            : host.Count(c => c == ':') == 1 ? host[..host.IndexOf(':')] : host;
        if (name.Length == 0) return Task.FromException<IPAddress[]>(new ArgumentException("The node server has no host name."));
        try
        {
            return Dns.GetHostAddressesAsync(name);
        }
        catch (Exception e) when (e is ArgumentException or System.Net.Sockets.SocketException)
        {
            return Task.FromException<IPAddress[]>(e);
        }
    }
}
