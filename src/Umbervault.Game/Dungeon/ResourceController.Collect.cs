using System.Collections;
using ProtoBuf;
using Umbervault.Engine;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Dungeon;

// Collecting the mine's stock through its bubble, and the answer that pays it to the player.
public partial class ResourceController
{
    /// <summary>Shown when the player's storage of the mine's resource is full.</summary>
    public const string StorageFullText = Text.StorageFull;

    static readonly object[] updateResPayload = [NormalEventArgs.Action.UpdateRes];

    /// <summary>The mine's stock bubble; only maps shown at home or in the tutorial have one.</summary>
    public ResBubbleView? GetResBubbleView() => GetBuildingUIView()?.GetResBubble();

    /// <summary>
    /// Sends the collection of what the player's storage can take, once at a time, while the bubble shows; with
    /// nothing to take and the storage full, says so.
    /// </summary>
    public void CollectionRes()
    {
        if (GetResBubbleView() is not { } bubble || !bubble.SceneObject.ActiveSelf) return;
        if (GetResourceModel() is not { } model) return;
        int count = model.GetRealCount();
        if (isSend) return;
        if (count > 0)
        {
            isSend = true;
            FlowLinks.SendResource(model, ReciveResource);
        }
        else if (model.IsMaxValue()) MessageService.ShowTip(Localization.Get(StorageFullText));
    }

    /// <summary>
    /// The collection's answer: the player gains what was collected, the mine loses it and restarts its clock from
    /// the answer's time mark, the bubble shows the amount and flies it to the top bar, and the player's record follows.
    /// </summary>
    public void ReciveResource(Command answer, ResourceModel model)
    {
        var ack = Serializer.Deserialize<DungeonCollectResourcesACK>(answer.Data ?? []);
        int collected = ack.collectedResource;
        switch (model.GetResType())
        {
            case ResourceType.Soul: MainGameModel.AddSoul(collected); break;
            case ResourceType.Stone: MainGameModel.AddStone(collected); break;
            case ResourceType.Gold: MainGameModel.AddGold(collected); break;
        }
        if (ReferenceEquals(model, buildModel)) isSend = false;
        model.ResetResCount(collected, ack.architecture?.EndTime ?? model.buildingState?.EndTime ?? 0);
        GetResBubbleView()?.PlayGetRes(collected);
        StartRoutine(WaitToUpdate(model));
        if (ack.architecture is { } arch) UserData.instance.UpdateUserBuildFromArch(arch);
        PushNotificationService.Instance.ResetPushNotification();
    }

    /// <summary>Waits for the bubble's collect animation to end, then lets the bubble redraw from the model.</summary>
    public IEnumerator WaitToUpdate(ResourceModel model)
    {
        while (GetResBubbleView() is { ani: not null } bubble && EngineObject.IsAlive(bubble) && !bubble.IsPlayEnd()) yield return null;
        if (EngineObject.IsAlive(model)) model.Notify(NormalEventArgs.GetInstance(updateResPayload));
    }
}
