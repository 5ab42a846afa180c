using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;

namespace Umbervault.Game.Flow.Net;

// The buildings, walls and mines reach the sender through their link tables; it installs itself there while it lives.
public partial class NetController
{
    void InstallLinks()
    {
        FlowLinks.addNetNotify = AddNotify;
        FlowLinks.removeNetNotify = RemoveNotify;
        FlowLinks.sendLevelUpConfirm = SendLevelUpConfirm;
        FlowLinks.sendResource = SendResource;
        FlowLinks.sendResourceUnlock = SendResourceUnlock;
        ActionLinks.sendDeleteWall = SendDeleteWall;
        ActionLinks.sendInstant = SendInstant;
    }

    static void UninstallLinks()
    {
        FlowLinks.addNetNotify = FlowLinks.removeNetNotify = null;
        FlowLinks.sendLevelUpConfirm = null;
        FlowLinks.sendResource = null;
        FlowLinks.sendResourceUnlock = null;
        ActionLinks.sendDeleteWall = null;
        ActionLinks.sendInstant = null;
    }

    /// <summary>A mine's collection whose answer goes to the mine's handler with its model.</summary>
    void SendResource(ResourceModel model, Action<Protocol.Messages.Command, ResourceModel> onAnswer)
    {
        var transfer = new TempTransfer(model);
        transfer.callback += (cmd, _) => onAnswer(cmd, model);
        SendResource(model, transfer);
    }
}
