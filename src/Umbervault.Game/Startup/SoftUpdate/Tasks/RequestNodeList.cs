/*
 * Puts the server's node list in the shared `State.DestList`, from which later steps take download
 * entries and the list to store.
 */
namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>Fetches the node's current list from the address the node info gave.</summary>
public sealed class RequestNodeList(TolmicSoftUpdatesTask? nextTask) : TolmicSoftUpdatesTask(nextTask)
{
    public override void Work()
    {
        if (HasError)
        {
            Stop();
            return;
        }
        // With nothing to update, `DestList` stays null, as `Init` left it.
        if (State.NodeMd5.Length == 0 || !State.IsNeedUpdate)
        {
            NextTask();
            return;
        }
        var request = Config.PostRequestNodeList();
        request.Send(() =>
        {
            if (NodeList.Parse(TextOf(request)) is { } list) State.DestList = list;
            else Fail(FormatNode("Request the NodeList(NodeID:{0},{1}) fail."), TolmicSoftUpdatesData.ErrorCode.RequestNodeListFail);
            // Runs after a failure too, since `Fail` only records it for later `HasError` checks.
            NextTask();
        });
    }
}
