using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The check before a build or an upgrade: is a worker free? When every worker builds, the player is offered to
/// finish the construction that ends first for jewels; otherwise a tip says the workers are busy.
/// </summary>
public sealed class BuildingCheckSlave
{
    public const string BoxTitle = Text.AllWorkersBusyTitle, BoxText = Text.AllWorkersBusyAsk, WorkersBusy = Text.WorkersBusy,
        AlreadyDone = Text.FinishedBeforePaying, Finished = Text.InstantFinished;
    public const string JewelIcon = "icon_demonstone";

    /// <summary>The quickest construction's remaining seconds when the box was opened.</summary>
    public long minTime;

    /// <summary>The construction that finishes first, kept for the box's confirm.</summary>
    public BuildingController? minBuilding;

    public static BuildingCheckSlave Instance => SingletonInstanceBase<BuildingCheckSlave>.instance;

    /// <summary>
    /// True when a worker is free. Otherwise, when every worker is on a construction, the finish-quickest box
    /// opens; when some are held by finished work waiting for its confirmation, the busy tip shows. The action is
    /// not used.
    /// </summary>
    public bool BulidingCheckSlaveMsg(Action? notEnoughAction)
    {
        if (MainGameModel.GetWorkerModel() is not { } workers || workers.CheckSlave(1)) return true;
        var building = new List<BuildingController>();
        foreach (var bc in MainGameModel.GetCurrentMapModel()?.buildingArray ?? [])
            if (bc.IsCreating()) building.Add(bc);
        if (building.Count > 0 && building.Count == workers.GetOwenMaxSlave())
        {
            minBuilding = null;
            minTime = long.MaxValue;
            foreach (var bc in building)
            {
                long remain = bc.buildModel.GetRemainCreatingTime();
                if (remain >= minTime) continue;
                minTime = remain;
                minBuilding = bc;
            }
            int price = CommonFunction.CalculateTimeToJewels(minTime);
            string text = Amounts.Of(price);
            bool enough = CommonFunction.IsResourceEnough(Protocol.Messages.Player.Resource.ResourceType.Jewel, price);
            UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternC.MessageContent
            {
                Title = Localization.Get(BoxTitle),
                Content = Localization.Get(BoxText),
                resourceTypeIconName = JewelIcon,
                ConfirmBtnString = enough ? text : "",
                RedConfirmBtnString = enough ? "" : text,
                Confirm_OnClick = ConfirmInstant,
            }, false);
            return false;
        }
        MessageService.ShowTip(Localization.Get(WorkersBusy));
        return false;
    }

    /// <summary>
    /// Finishes the quickest construction: refused with a tip when it has ended meanwhile and with the shop offer
    /// when jewels are short; otherwise it says so and finishes it.
    /// </summary>
    public void ConfirmInstant()
    {
        if (minBuilding is not { IsDestroyed: false } building) return;
        if (UserData.instance.IsTimeUp(building.buildModel.buildingState?.EndTime ?? 0))
        {
            MessageService.ShowTip(Localization.Get(AlreadyDone));
            return;
        }
        int price = CommonFunction.CalculateTimeToJewels(building.buildModel.GetRemainCreatingTime());
        if (!CommonFunction.IsResourceEnough(Protocol.Messages.Player.Resource.ResourceType.Jewel, price))
        {
            MessageShowService.NotEnoughJewelsAndShowShop(null);
            return;
        }
        MessageService.ShowTip(Localization.Get(Finished).Replace(Constants.LocalizationFormatKeywords.BUILDING_NAME, building.buildModel.GetName(), StringComparison.Ordinal));
        BuildingService.SetInstantBuilding(building, price);
    }
}
