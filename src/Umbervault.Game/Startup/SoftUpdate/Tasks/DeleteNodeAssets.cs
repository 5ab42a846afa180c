using System.Globalization;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>Deletes the files the new list no longer has; a failed deletion is only a warning.</summary>
public sealed class DeleteNodeAssets(TolmicSoftUpdatesTask? nextTask) : TolmicSoftUpdatesTask(nextTask)
{
    public override void Work()
    {
        if (HasError)
        {
            Stop();
            return;
        }
        if (State.DeleteList is { Count: > 0 } delete)
        {
            Log.Info("Has delete assets.");
            var writer = new SoftUpdatesWriter();
            foreach (string subPath in delete)
            {
                try
                {
                    writer.DeleteFile(TolmicSoftUpdatesConfig.MergeLocalFilePath(subPath));
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Warning(string.Format(CultureInfo.InvariantCulture, "Delete {0} fail.", subPath));
                }
            }
        }
        NextTask();
    }
}
