using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>The size chain's last step: adds up what an update would download.</summary>
public sealed class CheckDownloadSize(TolmicSoftUpdatesTask? nextTask) : TolmicSoftUpdatesTask(nextTask)
{
    public override void Work()
    {
        if (HasError)
        {
            Finish();
            return;
        }
        if (State.DownloadList is not { } download)
        {
            Log.Warning(FormatNode("The NodeID:{0}({1}) has nothing to download."));
            NextTask();
            return;
        }
        Log.Info("File Path: " + TolmicSoftUpdatesConfig.MergeLocalFilePath(""));
        uint total = 0;
        foreach (uint size in download.Values) total = unchecked(total + size);
        State.ProgressInfo!.TotalSize = total;
        NextTask();
    }
}
