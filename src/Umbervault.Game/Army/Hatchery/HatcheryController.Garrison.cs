/*
 * Changes which demon stands guard, and remembers the work in progress beyond the life of the
 * window. Garrison and UnGarrison change the records and panels first and then tell the server.
 * SetLastUpgrading stores a copy of the record in UserData and in local storage, and
 * ClearLastUpgrading empties both once the end was handled. OnStart compares the copy's finish
 * time with the clock and calls ShowUpgradeNotify if it has passed.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Startup.Login.FSM;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Hatchery;

// The guard demon, and the record kept on this device of the summon or upgrade in progress, so that one which
// ends while the game is closed is announced at the next opening.
public sealed partial class HatcheryController
{
    public const string GarrisonedText = "230020", WithdrawnText = "230021";
    public const string NoticeSound = "Audios/Effect/sys023";

    void Garrison(DevilPanelController panel)
    {
        if (panel.GetDevilData is not { } record || panel.GetSetting is not { } kind) return;
        record.status = DevilStatus.ATTACK;
        panel.UpdateStatus(record);
        // The former guard goes back to normal, so one demon guards at a time. Without the
        // reference test, choosing the present guard again would set it to ATTACK and straight
        // back to NORMAL.
        if (currentGarrisonDevil is { } previous && !ReferenceEquals(previous, panel) && previous.GetDevilData is { } old)
        {
            old.status = DevilStatus.NORMAL;
            previous.UpdateStatus(old);
        }
        currentGarrisonDevil = panel;
        stationedView?.ShowDevil(panel);
        HatcheryService.Instance.GarrisonDevil(kind.id, command =>
        {
            // The tip waits for the answer, while the panel and the stationed view have already
            // changed.
            MessageService.ShowTip(Named(GarrisonedText, panel));
            UserData.instance.SetUserDevilData(Serializer.Deserialize<ToWarDevilACK>(command.Data ?? []).userDevil);
        });
    }

    void UnGarrison(DevilPanelController panel)
    {
        // Unlike Garrison, this shows its tip at once and takes nothing from an answer.
        if (panel.GetDevilData is not { } record || panel.GetSetting is not { } kind) return;
        record.status = DevilStatus.NORMAL;
        panel.UpdateStatus(record);
        MessageService.ShowTip(Named(WithdrawnText, panel));
        HatcheryService.Instance.UnGarssionDevil(kind.id);
        currentGarrisonDevil = null;
        stationedView?.ShowUnGarssionView();
    }

    /// <summary>
    /// The user ID in the key keeps the records of several accounts on one device apart.
    /// </summary>
    static string LastUpgradingKey => (UserData.instance.userAccountInfo?.userID ?? "") + GetDataState.LastUpgradingDevilKey;

    /// <summary>Keeps a copy of a record at work, at the level it will reach.</summary>
    void SetLastUpgrading(UserDevil? record)
    {
        // Callers pass server answers unchecked; a missing record or one not at work leaves the
        // saved copy as it is.
        if (record is not { status: DevilStatus.UPGRADE }) return;
        // A separate object, so that raising the level does not touch the live record. A summon at
        // level 0 is kept as 1, an upgrade from 4 as 5, which is what the notice will show.
        var copy = new UserDevil { devilId = record.devilId, level = record.level + 1, status = record.status, finishTime = record.finishTime, buffId = record.buffId };
        UserData.instance.lastUpgradeDevil = copy;
        LocalDataService.SaveStringData(LastUpgradingKey, Paser.Serialize(copy));
    }

    void ClearLastUpgrading()
    {
        UserData.instance.lastUpgradeDevil = null;
        LocalDataService.SaveStringData(LastUpgradingKey, "");
    }

    public void ShowUpgradeNotify(UserDevil record)
    {
        // While a notice is showing, a further one is dropped rather than queued. A destroyed or
        // hidden one does not count.
        if (upgradeNotifyView is { IsDestroyed: false } open && open.SceneObject.ActiveInHierarchy) return;
        if (TemplateAssets.Load(UpgradeNotifyView.PrefabPath) is not { } template) return;
        var notice = SceneObject.Instantiate(template);
        var view = notice.GetComponent<UpgradeNotifyView>() ?? notice.AddComponent<UpgradeNotifyView>();
        UIMgr.AddViewToUIChild(notice, CachedTransform?.Parent);
        notice.Transform.LocalPosition = new Vector3(0, 0, -300);
        // Over every part of the window, whichever of its views is up.
        UiTools.BringAbove(notice, SceneObject);
        view.SetConfirmAction(() =>
        {
            SceneObject.Destroy(notice);
            // Forgets the destroyed notice, so the field holds no dead view.
            upgradeNotifyView = null;
        });
        view.SetDevil(record);
        upgradeNotifyView = view;
        AudioPlay.Instance.PlayEffect(NoticeSound);
    }
}
