using System.Globalization;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>
/// Downloads the files of the download list below the asset root and records each in the stored list as soon as
/// it is written, so an interrupted update keeps what it fetched.
/// </summary>
public sealed class RequestAndWriteNodeAssets(TolmicSoftUpdatesTask? nextTask) : NodeAssetsDownloadTask(nextTask)
{
    readonly SoftUpdatesWriter writer = new();

    protected override bool LogsWatchdog => true;

    protected override void BeforeDownloads() => Log.Info("File Path: " + TolmicSoftUpdatesConfig.MergeLocalFilePath(""));

    protected override (uint Size, int Count) NodeTotals(OrderedDictionary<string, uint> downloads)
    {
        var latest = State.DestList;
        uint size = 0;
        if (latest is not null)
            foreach (var (_, entry) in latest) size = unchecked(size + NodeList.Size(entry));
        return (size, latest?.Count ?? 0);
    }

    protected override bool Keep(string subPath, byte[] bytes)
    {
        try
        {
            writer.WriteToFile(TolmicSoftUpdatesConfig.MergeLocalFilePath(subPath), bytes);
            writer.WriteToFile(Config.MergeLocalListPath(State.NodeId), UpdateCurrentList(subPath).ToJsonString());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(e.Message);
            Fail(string.Format(CultureInfo.InvariantCulture, "Write the file fail. File name:{0}", subPath),
                TolmicSoftUpdatesData.ErrorCode.WriteDataToStorageFail);
            EndAndNextTask();
            return false;
        }
    }

    /// <summary>Gives the stored list the new list's entry of the file, making the stored list when there is none.</summary>
    public System.Text.Json.Nodes.JsonObject UpdateCurrentList(string subPath)
    {
        var state = State;
        state.CurrentList ??= [];
        state.CurrentList[subPath] = state.DestList?[subPath]?.DeepClone();
        return state.CurrentList;
    }
}
