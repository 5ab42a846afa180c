using System.Globalization;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>Reads the node list stored on the device; without one every file of the new list is downloaded.</summary>
public sealed class LoadLocalNodeList(TolmicSoftUpdatesTask? nextTask) : TolmicSoftUpdatesTask(nextTask)
{
    public override void Work()
    {
        if (HasError)
        {
            Stop();
            return;
        }
        if (!State.IsNeedUpdate)
        {
            NextTask();
            return;
        }
        // A first update has no stored list; reading none would log a failed request for a normal case.
        string path = Config.MergeLocalListPath(State.NodeId);
        if (!SoftUpdatesWriter.IsInsideStorage(path) || !File.Exists(path))
        {
            OnList("");
            return;
        }
        var request = Config.PostLoadLocalNodeList(State.NodeId);
        request.Send(() => OnList(TextOf(request)));
    }

    void OnList(string text)
    {
        if (text.Length == 0)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Load the local NodeList(NodeID:{0}) fail.", State.NodeId));
        else State.CurrentList = NodeList.Parse(text);
        NextTask();
    }
}
