using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>Compares the server's node MD5 with the stored one; equal means the rest of an update has nothing to do.</summary>
public sealed class CompareNodeMd5(TolmicSoftUpdatesTask? nextTask) : TolmicSoftUpdatesTask(nextTask)
{
    public override void Work()
    {
        if (HasError)
        {
            Finish();
            return;
        }
        var state = State;
        if (state.NodeMd5.Length > 0)
        {
            if (state.HasLocalNodeMd5() && state.NodeMd5 == state.GetNodeMd5()) state.IsNeedUpdate = false;
            else Log.Info(FormatNodeMsg("The NodeID:{0}({1}) Has Latest Node Assets."));
        }
        NextTask();
    }

    public static string FormatNodeMsg(string message) => FormatNode(message);
}
