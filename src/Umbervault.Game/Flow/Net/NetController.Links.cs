using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;

namespace Umbervault.Game.Flow.Net;

// The buildings, walls and mines reach the sender through their link tables. The live sender takes its places there
// and, when it goes, clears only those still its own.
public partial class NetController
{
    Action<EventHandler>? addNotify, removeNotify;
    Action<BuildingController>? confirm;
    Action<ResourceModel, Action<Protocol.Messages.Command, ResourceModel>>? collect;
    Action<ResourceModel, Action<Protocol.Messages.Command>>? unlock;
    Action<BuildingModel>? dig;
    Action<BuildingController, int>? instant;

    void InstallLinks()
    {
        FlowLinks.addNetNotify = addNotify = AddNotify;
        FlowLinks.removeNetNotify = removeNotify = RemoveNotify;
        FlowLinks.sendLevelUpConfirm = confirm = SendLevelUpConfirm;
        FlowLinks.sendResource = collect = SendResource;
        FlowLinks.sendResourceUnlock = unlock = SendResourceUnlock;
        ActionLinks.sendDeleteWall = dig = SendDeleteWall;
        ActionLinks.sendInstant = instant = SendInstant;
    }

    void UninstallLinks()
    {
        if (FlowLinks.addNetNotify == addNotify) FlowLinks.addNetNotify = null;
        if (FlowLinks.removeNetNotify == removeNotify) FlowLinks.removeNetNotify = null;
        if (FlowLinks.sendLevelUpConfirm == confirm) FlowLinks.sendLevelUpConfirm = null;
        if (FlowLinks.sendResource == collect) FlowLinks.sendResource = null;
        if (FlowLinks.sendResourceUnlock == unlock) FlowLinks.sendResourceUnlock = null;
        if (ActionLinks.sendDeleteWall == dig) ActionLinks.sendDeleteWall = null;
        if (ActionLinks.sendInstant == instant) ActionLinks.sendInstant = null;
    }

    /// <summary>A mine's collection whose answer goes to the mine's handler with its model.</summary>
    void SendResource(ResourceModel model, Action<Protocol.Messages.Command, ResourceModel> onAnswer)
    {
        var transfer = new TempTransfer(model);
        transfer.callback += (cmd, _) => onAnswer(cmd, model);
        SendResource(model, transfer);
    }
}
