using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Startup.SoftUpdate;

/// <summary>
/// The panel of the soft-update development scene: buttons for the operations of <see cref="TolmicSoftUpdatesModule"/>
/// and, every frame, what the library is doing, the queued node ids and the results so far.
/// </summary>
public class SoftUpdateModuleView : BaseComponet
{
    const int ResultLines = 6;

    public TolmicSoftUpdatesModule? module;
    public Label? statusLabel;
    public Label? progressLabel;
    public Label? queueLabel;
    public Label? resultLabel;
    public Button? updateRootButton;
    public Button? updateListButton;
    public Button? checkButton;
    public Button? updateAllButton;
    public Button? sizeButton;

    readonly List<string> results = [];

    protected override void OnStart()
    {
        updateRootButton?.OnClick.Add(() => Run("Root node updated", m => m.CheckUpdate(ok => Result("Root node updated", ok))));
        updateListButton?.OnClick.Add(() => Run("Node list fetched", m => m.UpdateList(ok => Result("Node list fetched", ok))));
        checkButton?.OnClick.Add(() => Run("A node needs an update", m =>
        {
            m.ReSetNodeNum();
            m.CheckIsRequireUpdate(ok => Result("A node needs an update", ok));
        }));
        // The module's own queue goes in, as a host hands it over: each node leaves it as it is updated.
        updateAllButton?.OnClick.Add(() => Run("Every queued node updated",
            m => m.UpdateAllNode(m._updateQueue, ok => Result("Every queued node updated", ok))));
        sizeButton?.OnClick.Add(() => Run("Download size", m => m.CheckDownloadSize(TolmicSoftUpdatesModule.RootNodeId,
            NodeType.Regist, ok => Result($"Download size {TolmicSoftUpdates.Instance?.ProgressInfo?.TotalSize ?? 0} bytes", ok))));
    }

    void Run(string what, Action<TolmicSoftUpdatesModule> operation)
    {
        if (!IsAlive(module) || TolmicSoftUpdates.Instance is null)
        {
            Result(what + ": no node server is configured", false);
            return;
        }
        if (TolmicSoftUpdates.Instance.IsWorking)
        {
            Result(what + ": wait for the running operation", false);
            return;
        }
        operation(module!);
    }

    void Result(string what, bool ok)
    {
        results.Insert(0, (ok ? "[8fd18f]yes[-]  " : "[e0765a]no[-]  ") + what);
        if (results.Count > ResultLines) results.RemoveAt(results.Count - 1);
    }

    protected override void OnUpdate()
    {
        var library = TolmicSoftUpdates.Instance;
        var data = TolmicSoftUpdatesData.Instance;
        if (statusLabel is not null)
            statusLabel.Text = library is null ? "The library could not start: no \"UrlSetting\" configuration."
                : library.IsWorking ? $"Working on node \"{data?.NodeId}\"" : "Idle";
        if (progressLabel is not null) progressLabel.Text = ProgressText(library?.ProgressInfo);
        if (queueLabel is not null)
            queueLabel.Text = IsAlive(module) && module!.UpdateQueue.Count > 0
                ? "Queued nodes: " + string.Join(", ", module.UpdateQueue.Select(id => id.Length == 0 ? "(empty)" : id))
                : "Queued nodes: none";
        if (resultLabel is not null) resultLabel.Text = results.Count == 0 ? "Nothing run yet." : string.Join("\n", results);
    }

    static string ProgressText(ProgressData? progress)
    {
        if (progress is null || progress.TotalCount == 0) return "No download running.";
        string file = progress.FileName.Length == 0 ? "" : $"  {progress.FileName}";
        return string.Format(CultureInfo.InvariantCulture, "{0} of {1} files, {2:0.0} of {3:0.0} KB, {4:0} B/s{5}",
            progress.CurrentCount, progress.TotalCount, progress.CurrentSize / 1024f, progress.TotalSize / 1024f, progress.Speed, file);
    }
}
