using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Tutorial.Panels;

// The hatchery's own answers and hurry, kept for a lesson that talks to the server; the scripted lessons use none.
public sealed partial class HatcheryTutorialController
{
    public const string SummonedText = "230022", UpgradedText = "230023", GarrisonedText = "230020";

    /// <summary>A summon the server confirmed: its demon is the player's, and a tip names it.</summary>
    public void SummonDevilACK(Command command) => Answered(Serializer.Deserialize<SummonDevilACK>(command.Data ?? []).userDevil, SummonedText);

    public void UpgradeDevilACK(Command command) => Answered(Serializer.Deserialize<UpgradeDevilACK>(command.Data ?? []).userDevil, UpgradedText);

    public void GarrisonDevilACK(Command command) => Answered(Serializer.Deserialize<ToWarDevilACK>(command.Data ?? []).userDevil, GarrisonedText);

    void Answered(UserDevil? devil, string tip)
    {
        UserData.instance.SetUserDevilData(devil);
        ShowTips(tip);
    }

    /// <summary>The tip of the key with the selected demon's name in it.</summary>
    public void ShowTips(string key)
    {
        if (selectDevilPanel is { } entry) MessageService.ShowTip(Named(key, entry));
        else MessageService.ShowTip(Localization.Get(key));
    }

    /// <summary>Asks for the selected demon's upgrade, as the upgrade dialog's button does.</summary>
    public void NofityUpgrade()
    {
        if (selectDevilPanel is { } entry) Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.Action.Upgrade, entry]));
    }

    /// <summary>The speed-up dialog for the selected demon's work while it runs; using an item only shows the wait.</summary>
    public void SpeedUpDevil()
    {
        if (selectDevilPanel is not { GetDevilData: { } record } entry || UserData.instance.IsTimeUp(record.finishTime)) return;
        UIMgr.instance.GetViewModel<VM_SpeedUp>(true)?.Open(record.finishTime, entry.GetNextLevelSetting?.upgradeTime ?? 0,
            BackpackService.Instance.GetUserItemsByType(ItemType.SpeedUp), null, DoUseSpeedUpItem);
    }

    void DoUseSpeedUpItem(Pack _) => NetworkLoading.instance?.Show(true);
}
