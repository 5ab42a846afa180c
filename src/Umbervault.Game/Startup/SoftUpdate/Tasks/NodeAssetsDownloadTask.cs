using System.Collections;
using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Storage;
using Umbervault.Game.Core.Web;

namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>
/// The download loop of the update chain: the files of the download list one at a time, each retried up to the
/// state's resend time, under a watchdog that aborts a request whose progress stands still for a whole time-out.
/// A file whose bytes do not match the list's MD5 counts as a failed attempt. What becomes of a fetched file is up
/// to the step.
/// </summary>
public abstract class NodeAssetsDownloadTask(TolmicSoftUpdatesTask? nextTask) : TolmicSoftUpdatesTask(nextTask)
{
    public string tempFileName = "";
    public float tempProgress;
    public bool isCheckTimeOut;

    readonly Queue<string> queue = new();
    OrderedDictionary<string, uint> downloads = [];
    int attempts;
    TolmicWWW? current;
    TolmicWWW? seen;
    string lastError = "";

    /// <summary>Whether the watchdog writes its checks to the log.</summary>
    protected abstract bool LogsWatchdog { get; }

    /// <summary>Bytes and files of the whole node, as the progress shows them.</summary>
    protected abstract (uint Size, int Count) NodeTotals(OrderedDictionary<string, uint> downloads);

    protected virtual void BeforeDownloads() { }

    /// <summary>Keeps a fetched file; false when that failed, the error recorded and the step ended.</summary>
    protected abstract bool Keep(string subPath, byte[] bytes);

    public override void Work()
    {
        if (HasError)
        {
            Stop();
            return;
        }
        if (State.DownloadList is not { } list)
        {
            NextTask();
            return;
        }
        BeforeDownloads();
        downloads = list;
        queue.Clear();
        uint total = 0;
        foreach (var (subPath, size) in list)
        {
            queue.Enqueue(subPath);
            total = unchecked(total + size);
        }
        if (queue.Count == 0)
        {
            NextTask();
            return;
        }
        attempts = 0;
        Request(queue.Peek());
        var progress = State.ProgressInfo!;
        var (nodeSize, nodeCount) = NodeTotals(list);
        progress.TotalSize = total;
        progress.TotalCount = list.Count;
        progress.NodeTotalSize = nodeSize;
        progress.NodeTotalCount = nodeCount;
        progress.Speed = Math.Max(0f, Time.RealtimeSinceStartup);
        isCheckTimeOut = true;
        TolmicThread.Start(CheckTimeOut());
    }

    public void EndAndNextTask()
    {
        isCheckTimeOut = false;
        if (State.ProgressInfo is { } progress) progress.Speed = 0;
        NextTask();
    }

    void Request(string subPath)
    {
        var request = Config.PostRequestNodeAsset(subPath);
        current = request;
        request.Send(() => OnResponse(request));
        var progress = State.ProgressInfo!;
        progress.FileSize = downloads.GetValueOrDefault(subPath);
        progress.FileHttpHelper = request;
        progress.FileName = subPath[(subPath.LastIndexOf('/') + 1)..];
    }

    void OnResponse(TolmicWWW request)
    {
        if (!ReferenceEquals(request, current)) return;
        current = null;
        var state = State;
        var progress = state.ProgressInfo!;
        string head = queue.Peek();
        if (Verified(head, request) is { } bytes)
        {
            attempts = 0;
            progress.CurrentCount += 1;
            progress.DestSize = unchecked(progress.DestSize + downloads.GetValueOrDefault(head));
            if (!Keep(head, bytes)) return;
            queue.Dequeue();
        }
        else if (attempts >= state.ResendTime)
        {
            lastError = string.Format(CultureInfo.InvariantCulture, "Request Asset {0}({1}) fail.", head, state.NodeType.ToString());
            Fail(lastError, TolmicSoftUpdatesData.ErrorCode.RequestFileFail);
            queue.Dequeue();
            EndAndNextTask();
            return;
        }
        else attempts++;
        progress.FileName = "";
        progress.FileSize = 0;
        progress.FileHttpHelper = null;
        if (queue.Count == 0) EndAndNextTask();
        else Request(queue.Peek());
    }

    /// <summary>The fetched bytes when the request succeeded and they match the MD5 the new list gives.</summary>
    byte[]? Verified(string subPath, TolmicWWW request)
    {
        if (request.bytes is not { } bytes) return null;
        if (NodeList.Md5(State.DestList?[subPath]) is not { Length: > 0 } listed
            || string.Equals(Md5.Hex(bytes), listed, StringComparison.OrdinalIgnoreCase))
            return bytes;
        Log.Warning($"{subPath} does not match its MD5 {listed}.");
        return null;
    }

    /// <summary>The stall watchdog: a check now, then one every time-out while the step runs.</summary>
    public IEnumerator CheckTimeOut()
    {
        while (true)
        {
            if (!isCheckTimeOut)
            {
                if (LogsWatchdog) Log.Warning("CheckTimeOut() End");
                yield break;
            }
            try
            {
                Check();
            }
            catch (Exception e)
            {
                Log.Warning(e.Message);
            }
            yield return Wait.RealSeconds(TolmicSoftUpdatesData.Instance?.Timeout ?? 0f);
        }
    }

    void Check()
    {
        var progress = State.ProgressInfo!;
        float now = current?.progress ?? 0f;
        if (LogsWatchdog)
        {
            Log.Info("isCheckTimeOut:" + State.Timeout.ToString(CultureInfo.InvariantCulture));
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}, {1}", tempFileName, progress.FileName));
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}, {1}", tempProgress, now));
        }
        // A request sent since the last check (a resend after a quick failure) has not stood still for a whole
        // interval yet, even when its file and progress look like the one it replaced.
        if (ReferenceEquals(seen, current) && tempFileName == progress.FileName && tempProgress == now)
        {
            // Nothing moved for a whole interval: give the request up and count it as a failed attempt.
            if (current is not { } stalled) return;
            stalled.Dispose();
            OnResponse(stalled);
            // The resend's interval starts now.
            Record(progress, current?.progress ?? 0f);
            return;
        }
        Record(progress, now);
    }

    void Record(ProgressData progress, float now)
    {
        seen = current;
        tempFileName = progress.FileName;
        tempProgress = now;
    }
}
