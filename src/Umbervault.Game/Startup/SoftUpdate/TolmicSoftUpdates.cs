using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Web;
using Umbervault.Game.Startup.SoftUpdate.Tasks;

namespace Umbervault.Game.Startup.SoftUpdate;

/// <summary>
/// The soft-update library's entry: checks whether a node needs an update, updates it, works out the size of an
/// update, and loads single files of a node, from the device first. Each operation runs one chain of steps; while a
/// chain runs, another is refused with a warning and its caller is never called back.
/// </summary>
public sealed partial class TolmicSoftUpdates
{
    public const int RESEND_TIME = 3;
    public const float TIMEOUT = 30;

    static TolmicSoftUpdates? instance;

    static TolmicSoftUpdates() => EngineRuntime.Resetting += () => instance = null;

    bool _isWorking;
    bool _isSuccess;

    TolmicSoftUpdates() { }

    public static TolmicSoftUpdates? Instance => instance;

    /// <summary>Makes the library with its configuration and state; a missing configuration throws.</summary>
    public static TolmicSoftUpdates CreateInstance(string appId)
    {
        if (instance is not null) return instance;
        TolmicSoftUpdatesConfig.CreateInstance();
        TolmicSoftUpdatesData.CreateInstance(appId);
        return instance = new TolmicSoftUpdates();
    }

    public static void DestroyInstance() => instance = null;

    public bool IsWorking => _isWorking;

    /// <summary>The result of the last finished update or size check.</summary>
    public bool IsSuccess => _isSuccess;

    public ProgressData? ProgressInfo => State.ProgressInfo;

    static TolmicSoftUpdatesData State => TolmicSoftUpdatesData.Instance!;

    static TolmicSoftUpdatesConfig Config => TolmicSoftUpdatesConfig.Instance!;

    /// <summary>Reports true when the node needs an update (also when the check itself failed).</summary>
    public void CheckPatch(string nodeId, NodeType nodeType, Action<bool>? finishCallBack, int resendTime, float timeout)
    {
        if (!Begin(nodeId, nodeType, resendTime, timeout, "UpdateNode is handle, can't jump the queue.")) return;
        Run(Chain(() =>
        {
            bool needed = State.IsNeedUpdate;
            State.Init();
            _isWorking = false;
            finishCallBack?.Invoke(needed);
        }, n => new CheckSoftUpdatesServer(n), n => new RequestNodeInfo(n), n => new CompareNodeMd5(n)), logParameters: false);
    }

    /// <summary>Brings the node's files in step with the server; true on success.</summary>
    public void UpdateNode(string nodeName, NodeType nodeType, int resendTime, float timeout, Action<bool>? finishEvent)
    {
        if (!Begin(nodeName, nodeType, resendTime, timeout, "UpdateNode is handle, can't jump the queue.")) return;
        Run(Chain(() => End(finishEvent, reset: true),
            n => new CheckSoftUpdatesServer(n), n => new RequestNodeInfo(n), n => new CompareNodeMd5(n),
            n => new LoadLocalNodeList(n), n => new RequestNodeList(n), n => new CompareFileMd5(n),
            n => new RequestAndWriteNodeAssets(n), n => new DeleteNodeAssets(n), n => new WriteNodeListAndMd5(n)),
            logParameters: true);
    }

    /// <summary>Works out what an update would download; afterwards <see cref="ProgressInfo"/> holds the size.</summary>
    public void CheckDownloadSize(string nodeName, NodeType nodeType, Action<bool>? finishEvent, int resendTime, float timeout)
    {
        if (!Begin(nodeName, nodeType, resendTime, timeout, "UpdateNode is handle, can't jump the queue.")) return;
        Run(Chain(() => End(finishEvent, reset: false),
            n => new CheckSoftUpdatesServer(n), n => new RequestNodeInfo(n), n => new CompareNodeMd5(n),
            n => new LoadLocalNodeList(n), n => new RequestNodeList(n), n => new CompareFileMd5(n),
            n => new Tasks.CheckDownloadSize(n)), logParameters: true);
    }

    /// <summary>Fetches one file of the node from the server, without storing it.</summary>
    public void LoadAssetWWW(string subPath, Action<TolmicWWW>? getRequest, string nodeId, NodeType nodeType, int resendTime, float timeout)
    {
        if (!Begin(nodeId, nodeType, resendTime, timeout, "LoadAsset is handle, can't jump the queue.")) return;
        Run(Chain(() =>
        {
            _isWorking = false;
            var request = Config.PostRequestNodeAsset(subPath);
            request.Send(() => getRequest?.Invoke(request));
            State.Init();
        }, n => new CheckSoftUpdatesServer(n), n => new RequestNodeInfo(n)), logParameters: false);
    }

    /// <summary>Reads one file of the node from the device.</summary>
    public void LoadAssetLocal(string subPath, Action<TolmicWWW>? finishEvent)
    {
        var request = Config.PostLoadLocalNodeAsset(subPath);
        request.Send(() => finishEvent?.Invoke(request));
    }

    /// <summary>Reads the node list stored on the device.</summary>
    public void LoadUpdateList(string nodeId, Action<TolmicWWW>? finishEvent)
    {
        var request = Config.PostLoadLocalNodeList(nodeId);
        request.Send(() => finishEvent?.Invoke(request));
    }

    bool Begin(string nodeId, NodeType nodeType, int resendTime, float timeout, string busy)
    {
        if (_isWorking)
        {
            Log.Warning(busy);
            return false;
        }
        _isWorking = true;
        State.Init(nodeId, nodeType, resendTime, timeout);
        return true;
    }

    void End(Action<bool>? finishEvent, bool reset)
    {
        var state = State;
        _isSuccess = state.Error.Length == 0;
        if (_isSuccess)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "SoftUpdates success! NodeID: {0}({1})", state.NodeId, state.NodeType));
        else
            Log.Info(string.Format(CultureInfo.InvariantCulture, "SoftUpdates fail! NodeID: {0}({1}), error: \n{2}",
                state.NodeId, state.NodeType, state.Error));
        if (reset) state.Init();
        _isWorking = false;
        finishEvent?.Invoke(_isSuccess);
    }

    /// <summary>
    /// The steps in order, built from the closing step backwards so each takes the end handler. The end handler runs
    /// once, however the chain ends.
    /// </summary>
    static (TolmicSoftUpdatesTask First, UpdateEnd End) Chain(Action end, params Func<TolmicSoftUpdatesTask, TolmicSoftUpdatesTask>[] steps)
    {
        var closing = new UpdateEnd();
        bool ended = false;
        closing.OnUpdateFinish += _ =>
        {
            if (ended) return;
            ended = true;
            end();
        };
        TolmicSoftUpdatesTask next = closing;
        for (int i = steps.Length - 1; i >= 0; i--) next = steps[i](next);
        return (next, closing);
    }

    /// <summary>Starts the first step; should it end the chain itself, the closing step runs after it.</summary>
    static void Run((TolmicSoftUpdatesTask First, UpdateEnd End) chain, bool logParameters)
    {
        chain.First.OnUpdateFinish += parameters =>
        {
            if (logParameters)
                foreach (var parameter in parameters ?? []) Log.Warning(parameter?.ToString() ?? "");
            chain.End.Work();
        };
        chain.First.Work();
    }
}
