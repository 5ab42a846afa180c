namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>The download loop without writing: fetched files only count toward the progress.</summary>
public sealed class RequestNodeAssets(TolmicSoftUpdatesTask? nextTask) : NodeAssetsDownloadTask(nextTask)
{
    protected override bool LogsWatchdog => false;

    protected override (uint Size, int Count) NodeTotals(OrderedDictionary<string, uint> downloads)
    {
        uint size = 0;
        foreach (uint each in downloads.Values) size = unchecked(size + each);
        return (size, downloads.Count);
    }

    protected override bool Keep(string subPath, byte[] bytes) => true;
}
