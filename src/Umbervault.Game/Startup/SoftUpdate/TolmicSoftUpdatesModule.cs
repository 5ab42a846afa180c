using System.Collections;
using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Web;

namespace Umbervault.Game.Startup.SoftUpdate;

/// <summary>
/// The scene component through which a scene uses the soft-update library: update one node or a queue of nodes,
/// fetch the node ids that the root node "0" lists in "AssetNodeList.txt", check the queued nodes for a pending
/// update, and work out a download size. Always with the library's resend time 3 and time-out 30.
/// </summary>
public sealed class TolmicSoftUpdatesModule : Component
{
    public const string RootNodeId = "0";
    public const string NodeListFile = "AssetNodeList.txt";

    /// <summary>The node server's node folder; the library keeps it as its application id.</summary>
    public string _patchURL = "http://127.0.0.1/production/files/node/";

    public NodeType _nodeType = NodeType.Regist;
    public Queue<string> _updateQueue = new();
    public int _nodeNum;

    public int UPDATE_NODE_ID => 0;

    /// <summary>The node ids still to update or to check.</summary>
    public IReadOnlyCollection<string> UpdateQueue => _updateQueue;

    public int NodeNum => _nodeNum;

    static TolmicSoftUpdates Library => TolmicSoftUpdates.Instance!;

    protected override void OnCreate()
    {
        TolmicThread.InitTolmicThread();
        TolmicSoftUpdates.CreateInstance(_patchURL);
    }

    public void CheckUpdate(Action<bool>? finishEvent) => CheckUpdate(0, finishEvent);

    /// <summary>Updates the one node (node 0 for a negative id).</summary>
    public void CheckUpdate(int nodeID, Action<bool>? finishEvent)
    {
        TolmicSoftUpdatesData.Instance!.errorCodeList.Clear();
        _updateQueue.Clear();
        _updateQueue.Enqueue(Math.Max(0, nodeID).ToString(CultureInfo.InvariantCulture));
        UpdateAllNode(_updateQueue, finishEvent);
    }

    /// <summary>Updates the queued nodes one after another; true only when every one of them was updated.</summary>
    public void UpdateAllNode(Queue<string>? nodeQueue, Action<bool>? finishEvent)
    {
        if (nodeQueue is null || nodeQueue.Count == 0)
        {
            Log.Warning("更新清單為空,無法更新下載內容");
            return;
        }
        UpdateNext(nodeQueue, finishEvent, allUpdated: true);
    }

    void UpdateNext(Queue<string> nodeQueue, Action<bool>? finishEvent, bool allUpdated)
    {
        string nodeId = nodeQueue.Dequeue();
        StartRoutine(UpdateCoroutine(nodeId, _nodeType, ok =>
        {
            if (ok) Log.Info("下載點:{" + nodeId + "}更新完成");
            else Log.Warning(string.Format(CultureInfo.InvariantCulture, "下載點:{0} 更新失敗", nodeId));
            if (nodeQueue.Count > 0) UpdateNext(nodeQueue, finishEvent, allUpdated && ok);
            else finishEvent?.Invoke(allUpdated && ok);
        }));
    }

    /// <summary>
    /// One node update, reporting its own result. When another chain is running the update is refused; the routine
    /// waits for that chain and reports false, since this node was not updated.
    /// </summary>
    public IEnumerator UpdateCoroutine(string nodeID, NodeType nodeType, Action<bool>? finishEvent)
    {
        bool updated = false;
        Library.UpdateNode(nodeID, nodeType, TolmicSoftUpdates.RESEND_TIME, TolmicSoftUpdates.TIMEOUT, ok => updated = ok);
        while (Library.IsWorking) yield return null;
        finishEvent?.Invoke(updated);
    }

    /// <summary>
    /// Updates the root node, then reads its node list into the queue. The callback comes as soon as the root node
    /// is done, before the list has been read.
    /// </summary>
    public void UpdateList(Action<bool>? finishEvent)
    {
        StartRoutine(UpdateCoroutine(RootNodeId, _nodeType, ok =>
        {
            if (ok) Library.LoadTextAsset(NodeListFile, OnNodeList, RootNodeId, _nodeType);
            else Log.Warning("節點清單更新失敗");
            finishEvent?.Invoke(ok);
        }));
    }

    void OnNodeList(string text)
    {
        Log.Warning(text);
        _updateQueue = new Queue<string>(text.Split(';'));
    }

    public void ReSetNodeNum() => _nodeNum = 0;

    /// <summary>Checks the queued nodes from the current one on; true for the first that needs an update.</summary>
    public void CheckIsRequireUpdate(Action<bool>? finishEvent)
    {
        string[] ids = [.. _updateQueue];
        if (_nodeNum >= ids.Length)
        {
            finishEvent?.Invoke(false);
            return;
        }
        StartRoutine(CheckIsRequireCoroutine(ok =>
        {
            Log.Info("IRES : " + ok);
            if (ok)
            {
                finishEvent?.Invoke(true);
                return;
            }
            Log.Info("nodeNum : " + _nodeNum + " : " + ids.Length);
            if (_nodeNum < ids.Length) CheckIsRequireUpdate(finishEvent);
            else finishEvent?.Invoke(false);
        }, ids[_nodeNum]));
    }

    public IEnumerator CheckIsRequireCoroutine(Action<bool>? finishEvent, string nodeID)
    {
        Library.CheckPatch(nodeID, _nodeType, finishEvent, TolmicSoftUpdates.RESEND_TIME, TolmicSoftUpdates.TIMEOUT);
        _nodeNum++;
        while (Library.IsWorking) yield return null;
    }

    public void CheckDownloadSize(string nodeID, NodeType nodeType, Action<bool>? finishEvent) =>
        Library.CheckDownloadSize(nodeID, nodeType, finishEvent, TolmicSoftUpdates.RESEND_TIME, TolmicSoftUpdates.TIMEOUT);
}
