using System.Globalization;

namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>
/// The update's final save: the new list, then the node MD5. The MD5 goes last, so a node counts as up to date only
/// once all its files are fetched, the old ones deleted and the new list stored.
/// </summary>
public sealed class WriteNodeListAndMd5(TolmicSoftUpdatesTask? nextTask) : TolmicSoftUpdatesTask(nextTask)
{
    public override void Work()
    {
        if (HasError)
        {
            Stop();
            return;
        }
        var state = State;
        if (state.NodeMd5.Length > 0 && state.IsNeedUpdate)
        {
            string path = Config.MergeLocalListPath(state.NodeId);
            try
            {
                var writer = new SoftUpdatesWriter();
                writer.WriteToFile(path, (state.DestList ?? []).ToJsonString());
                path = state.LocalNodeMd5Path();
                state.SaveNodeMd5();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Fail(string.Format(CultureInfo.InvariantCulture, "Write the file fail. File name:{0}", path),
                    TolmicSoftUpdatesData.ErrorCode.WriteDataToStorageFail);
            }
        }
        NextTask();
    }
}
