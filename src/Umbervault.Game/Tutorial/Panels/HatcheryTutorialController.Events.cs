/*
 * Answers the hatchery's notices with simulated work on the player's local data, pointing at the
 * next button after each press. OnNotification stores the chosen entry and passes the press to
 * Act. A summon runs from SummonDevilConfirm through SummonDevil to a DevilSettingStart notice,
 * then by way of InstantDevil and ConfirmInstantUpgrade to GarrisonDevil, which opens the way out.
 * The handlers share selectDevilPanel for the entry last pressed, settingDevil for the one at
 * work, currentGarrisonDevil for the guard and isOpenSecondView for an open dialog. Prices go
 * through SpendResource.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tutorial.Panels;

// What each press in the tutorial hatchery does: the summon, its instant finish, the garrison and the way out.
public sealed partial class HatcheryTutorialController
{
    public const string UpgradeRunsText = "230025", SummonRunsText = "230026";
    public const string InstantSummonText = "470008", InstantUpgradeText = "470009", InstantReviveText = "470010";

    public override void OnNotification(object? sender, EventArgs e)
    {
        // Notices of other kinds and ones with an empty model are dropped here, so payload[0]
        // below exists.
        if (e is not HatcheryEventArgs { model: { Length: > 0 } model }) return;
        object?[] payload = [.. model];
        switch (payload[0])
        {
            case HatcheryEventArgs.Action action when payload.Length > 1 && payload[1] is DevilPanelController entry:
                // Stored before Act runs, because the summon, garrison and confirm handlers read
                // the field rather than take the entry as an argument.
                selectDevilPanel = entry;
                Act(action, entry);
                break;
            case HatcheryEventArgs.DevilSettingAction.DevilSettingFinish:
                // Frees the single work place; until this notice comes, CheckSettingDevil refuses
                // new work.
                settingDevil = null;
                break;
            case HatcheryEventArgs.DevilSettingAction.DevilSettingStart when payload.Length > 1 && payload[1] is DevilPanelController started:
                if (settingView?.InstantBtn is { } instant) Point(instant, false);
                // From here on CheckSettingDevil answers with a tip. SummonDevil and Upgrade both
                // end with this notice, so the view of running work is set up in one place for the
                // two.
                settingDevil = started;
                settingView?.ShowView(started);
                HatcherySettingController.instance?.HideTimeView();
                break;
            case HatcheryEventArgs.DevilSettingAction.CloseSecondView:
                ShowModels(true);
                break;
        }
    }

    void Act(HatcheryEventArgs.Action action, DevilPanelController entry)
    {
        switch (action)
        {
            case HatcheryEventArgs.Action.OpenUpgradeView or HatcheryEventArgs.Action.OpenSummonView:
                // The check runs first, so a busy hatchery gives its tip even while a dialog is
                // open. The flag then keeps a second dialog from opening over the first, and the
                // close callback clears it.
                if (!CheckSettingDevil() || isOpenSecondView) return;
                isOpenSecondView = true;
                upgradeUIView?.UpdateView(entry.devilData, () => isOpenSecondView = false, action);
                ShowModels(false);
                // With no close button on the dialog, the cost button pointed at next is the way
                // forward.
                upgradeUIView?.HideCloseBtn();
                Point(upgradeUIView?.costButton, true);
                break;
            case HatcheryEventArgs.Action.Summon:
                // Checked here and again in SummonDevilConfirm, which can also be called directly.
                // A failed check stops here, so the tip shows once.
                if (CheckSettingDevil()) SummonDevilConfirm();
                break;
            case HatcheryEventArgs.Action.Garrison: GarrisonDevil(); break;
            case HatcheryEventArgs.Action.UnGarrison: UnGarrisonDevil(); break;
            case HatcheryEventArgs.Action.Instant: InstantDevil(entry); break;
            case HatcheryEventArgs.Action.Upgrade: Upgrade(entry); break;
            // Reading about a demon is allowed while another is at work, hence no
            // CheckSettingDevil, but not over an open dialog.
            case HatcheryEventArgs.Action.OpenInfoView:
                if (isOpenSecondView) return;
                isOpenSecondView = true;
                infoView?.OpenView(entry.devilData, () => isOpenSecondView = false);
                ShowModels(false);
                break;
        }
    }

    /// <summary>
    /// The demon models of both views go away while a dialog is open and come back with the
    /// CloseSecondView notice.
    /// </summary>
    void ShowModels(bool shown)
    {
        stationedView?.IsShowDemon(shown);
        settingView?.IsShowDemon(shown);
    }

    /// <summary>Only one demon works at a time; a second request gets a tip and nothing opens.</summary>
    public bool CheckSettingDevil()
    {
        if (settingDevil is null) return true;
        // The tip names the kind of work that blocks: a summon if the busy entry is In_Summon,
        // otherwise an upgrade.
        Tip(settingDevil.currentStatus == DevilPanelStatus.In_Summon ? SummonRunsText : UpgradeRunsText);
        return false;
    }

    /// <summary>The summon dialog of the scripted entry, its cost button pointed at and bound to the summon.</summary>
    public void SummonDevilConfirm()
    {
        if (selectDevilPanel is not { } entry || !CheckSettingDevil()) return;
        // Opened without a close callback and without setting isOpenSecondView, unlike the dialogs
        // in Act; the button's action below puts it away itself.
        upgradeUIView?.UpdateView(entry.devilData, null, HatcheryEventArgs.Action.OpenSummonView);
        upgradeUIView?.HideCloseBtn();
        Point(upgradeUIView?.costButton, false);
        settingView?.IsShowDemon(false);
        upgradeUIView?.SetUpgradeBtnAction(() =>
        {
            SummonDevil();
            upgradeUIView?.SceneObject.SetActive(false);
        });
    }

    /// <summary>The summon, simulated: paid with the first level's price and timed by it.</summary>
    public void SummonDevil()
    {
        // Needs both the demon's setting and its level setting; if either is missing, nothing is
        // paid and no work starts.
        if (selectDevilPanel is not { GetSetting: { } kind, GetLevelSetting: { } first } entry) return;
        SpendResource(kind.upgradeResourceType, first.upgradeResource);
        long now = UserData.instance.ServerTime;
        // Level 0 together with UPGRADE is what marks a summon; InstantDevil picks its text by it.
        // A time of 0 is set one tick into the past so that it already counts as over: at now =
        // 1000 it gives 999, while a time of 30 gives 1030.
        entry.UpdateStatus(new UserDevil
        {
            devilId = first.id, level = 0, status = DevilStatus.UPGRADE,
            finishTime = first.upgradeTime == 0 ? now - 1 : now + first.upgradeTime,
        });
        Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.DevilSettingAction.DevilSettingStart, entry]));
    }

    void Upgrade(DevilPanelController entry)
    {
        // An entry with no next level or no record is left alone before anything is paid.
        if (entry.GetSetting is not { } kind || entry.GetNextLevelSetting is not { } next || entry.GetDevilData is not { } record) return;
        SpendResource(kind.upgradeResourceType, next.upgradeResource);
        // The existing record is changed in place and keeps its level, so InstantDevil can tell
        // this work from a summon.
        record.status = DevilStatus.UPGRADE;
        record.finishTime = UserData.instance.ServerTime + next.upgradeTime;
        entry.UpdateStatus(record);
        Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.DevilSettingAction.DevilSettingStart, entry]));
    }

    /// <summary>The tutorial's box offering to finish the work at once for a few jewels.</summary>
    public void InstantDevil(DevilPanelController entry)
    {
        // The level decides between the two UPGRADE texts: level 0 is a summon, level 3 an
        // upgrade. An entry without a record, or with another status, gets a box with an empty
        // text.
        string key = entry.GetDevilData switch
        {
            { status: DevilStatus.DEAD } => InstantReviveText,
            { status: DevilStatus.UPGRADE, level: not 0 } => InstantUpgradeText,
            { status: DevilStatus.UPGRADE } => InstantSummonText,
            _ => "",
        };
        // Kept in a field because the box's button runs ConfirmInstantUpgrade later without
        // arguments, and the amount charged must match the one shown.
        instantJewels = firstTeach ? FirstInstantJewels : SecondInstantJewels;
        teachUI?.ShowMsg(key.Length == 0 ? "" : Named(key, entry), instantJewels, ConfirmInstantUpgrade);
    }

    public void ConfirmInstantUpgrade()
    {
        // The status is read again, since the box may be confirmed some time after it was opened;
        // only work still running is finished.
        if (selectDevilPanel is { GetDevilData: { status: DevilStatus.UPGRADE } record } entry)
        {
            AudioPlay.Instance.PlayEffect(FinishSound);
            entry.UpgradeFinish(record);
            settingView?.FinishUpdateView(entry);
            teachUI?.SetShowFinger(false);
            var garrison = entry.devilPanelView?.garrsionButton;
            // In the first lesson the pointer waits for the garrison speech to end. In the later
            // one it comes at once, with the garrison button made live and the upgrade button shut
            // so that only the garrison press is left.
            if (firstTeach) StartRoutine(Speak(GarrisonSpeech, () => PointAt(garrison)));
            else
            {
                SetButtonLive(garrison, true);
                SetButtonLive(entry.devilPanelView?.upgradeButton, false);
                PointAt(garrison);
            }
        }
        SpendResource(ResourceType.Jewel, instantJewels);
    }

    void PointAt(Button? button) => Point(button, false);

    /// <summary>The pointer (or the upward one) on a button, keeping to it while the window settles.</summary>
    void Point(Component? button, bool up)
    {
        // With no button to point at, the pointer stays as it was.
        if (button is null) return;
        if (up) teachUI?.UpdateShowFingerUp(button.Transform.Position, "", PointerUp);
        else teachUI?.UpdateShowFinger(button.Transform.Position, "");
        teachUI?.FollowFinger(button.Transform);
    }

    /// <summary>The scripted demon guards the dungeon; the way out opens.</summary>
    public void GarrisonDevil()
    {
        if (selectDevilPanel is not { GetDevilData: { } record } entry) return;
        // Written to the record before UpdateStatus, which passes that record on to the panel.
        record.status = DevilStatus.ATTACK;
        entry.UpdateStatus(record);
        // Only one demon guards at a time, so the former guard goes back to NORMAL. The reference
        // check covers a second press on the same entry, which would otherwise lose the ATTACK
        // status just set.
        if (currentGarrisonDevil is { } previous && !ReferenceEquals(previous, entry) && previous.GetDevilData is { } old)
        {
            old.status = DevilStatus.NORMAL;
            previous.UpdateStatus(old);
        }
        currentGarrisonDevil = entry;
        stationedView?.ShowDevil(entry);
        // Inactive buttons are included, so one that appears later in this view is dead too and
        // the garrison cannot be changed on the way out.
        foreach (var button in stationedView?.GetComponentsInChildren<Button>(includeInactive: true) ?? []) SetButtonLive(button, false);
        teachUI?.SetShowFinger(false);
        Point(closeBtnCollider, true);
        SetTouchLive(closeBtnCollider, true);
    }

    void UnGarrisonDevil()
    {
        if (selectDevilPanel is not { GetDevilData: { } record } entry) return;
        record.status = DevilStatus.NORMAL;
        entry.UpdateStatus(record);
        currentGarrisonDevil = null;
        // The garrison button is shut and the pointer goes to the upgrade button, so that the
        // demon is not simply sent back on guard.
        SetButtonLive(entry.devilPanelView?.garrsionButton, false);
        Point(entry.devilPanelView?.upgradeButton, true);
    }

    /// <summary>Takes the price from the player's amount, then sets it from the tutorial's own counter.</summary>
    public void SpendResource(ResourceType type, int value)
    {
        // Holds the price asked for, despite the name, and is written even for a type that is not
        // charged.
        oldResourceValue = value;
        var owned = UserData.instance.userOwnedResources;
        TeachChangeResourcesStep.AwardType? award = type switch
        {
            ResourceType.Gold => TeachChangeResourcesStep.AwardType.Gold,
            ResourceType.Stone => TeachChangeResourcesStep.AwardType.Stone,
            ResourceType.Soul => TeachChangeResourcesStep.AwardType.Soul,
            ResourceType.Jewel => TeachChangeResourcesStep.AwardType.Jewel,
            _ => null,
        };
        // Any other price changes nothing at all.
        if (award is not { } kind) return;
        // A missing stock is skipped here, yet the tutorial's counter below is still lowered.
        switch (type)
        {
            case ResourceType.Gold: owned?.gold?.Spend(value); break;
            case ResourceType.Stone: owned?.stones?.Spend(value); break;
            case ResourceType.Soul: owned?.souls?.Spend(value); break;
            case ResourceType.Jewel: owned?.jewels?.Spend(value); break;
        }
        // The counter takes a change, not a new amount: a price of 50 is passed as -50.
        TeachChangeResourcesStep.ChangeResource(kind, -value, 1);
    }
}
