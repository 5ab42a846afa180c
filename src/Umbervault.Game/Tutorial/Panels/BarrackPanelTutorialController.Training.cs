/*
 * Carries the training lesson from the first troop press to the open close button.
 * FocusHybridButton points at the troop and binds ClickHybrid, which queues, refreshes the costs
 * and charges per press until the count reaches Presses. FocusSpeedUPButton then binds
 * InstantFinish, whose confirmation box leads to InstantFinishConfirmAction and on to
 * FocusCloseButton. The currentStep and hybridCount fields gate the presses, and the queue itself
 * lives in userData, where the costs are read back through the panel model.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tutorial.Panels;

// The lesson's presses: twenty troops queued, the queue finished at once, and the way out.
public sealed partial class BarrackPanelTutorialController
{
    /// <summary>
    /// Added to the finger's LocalPosition after it has been placed on a button, so these are units
    /// of the finger's parent, not world units.
    /// </summary>
    public static readonly Vector3 TroopPointerShift = new(0, 30, 0), ClosePointerShift = new(0, -10, 0);

    /// <summary>
    /// Looked up afresh on each call by the setting's id; null when the page or its grid is
    /// missing, or when no button carries the troop.
    /// </summary>
    AvailableHybridButtonController? TroopButton() =>
        trainingPageView?.uI?.availableHybridGrid?.GetComponentsInChildren<AvailableHybridButtonController>()
            .FirstOrDefault(b => b.hybridSetting?.id == Troop);

    public void FocusHybridButton()
    {
        // Without the button nothing below is bound, so presses on the list would not reach
        // ClickHybrid.
        if (TroopButton() is not { } button) return;
        teachUIView?.UpdateShowFinger(button.Transform.Position with { Z = 0 }, TroopHint);
        if (teachUIView?.gbFinger is { } finger) finger.Transform.LocalPosition += TroopPointerShift;
        teachUIView?.FollowFinger(button.Transform);
        trainingPageView?.SetAvailableHybridButtonAction(ClickHybrid);
        // The reduce button is given an empty action: taking a troop out would leave hybridCount
        // ahead of what is really queued.
        trainingPageView?.SetTrainingHybridReduceButtonAction(_ => { });
        // Scrolling is held off so that the troop cannot be dragged out of view while the pointer
        // asks for it.
        SetTroopScroll(false);
    }

    public void ClickHybrid(AvailableHybridButtonController button)
    {
        // The step check stops further presses after the twentieth, since the button keeps its
        // ClickHybrid action for the rest of the lesson.
        if (button.hybridSetting is not { } setting || setting.id != Troop || currentStep != (int)Step.FocusHybrid) return;
        button.availableHybridButtonView?.PlayMainSpriteSound();
        QueueOne(setting);
        RefreshCosts();
        Charge(setting);
        // Counts up before comparing: press 19 gives 19 < 20 and returns, press 20 falls through
        // and moves the lesson to FocusInstant.
        if (++hybridCount < Presses) return;
        currentStep += 1;
        FocusSpeedUPButton();
    }

    /// <summary>Adds one troop to the last entry while the budget allows, else starts an entry timed after the rest.</summary>
    public void QueueOne(Protocol.Tables.Units.HybridSetting setting)
    {
        var troops = userData.userHybridData ??= new UserHybridData();
        var queue = troops.userRespawningHybridList;
        int remain = barrackPanelModel?.GetRemainCost() ?? 0;
        // A troop joins the last entry when it fits the room left or when the army is already over
        // it; only 0 <= remain < cost splits. With a cost of 5 and 3 left, a new entry starts, so
        // the entry that goes past the room stands apart and RefreshMaxCostIndicator can mark it.
        if (queue.Count > 0 && queue[^1].hybridId == setting.id && (remain >= setting.cost || remain < 0))
        {
            queue[^1].respawningCount += 1;
            return;
        }
        // Time of all troops already queued, widened to long before multiplying so a large queue
        // cannot overflow int. Two entries of 3 and 1 troops at 60 each give 240, and the new
        // entry ends at ServerTime + 240 + 60. OnUpdate overwrites this time while the lesson
        // runs.
        long queued = queue.Sum(e => (long)(StaticTableData.instance.GetHybridSetting(e.hybridId)?.produceTime ?? 0) * e.respawningCount);
        var entry = new UserRespawningHybrid
        {
            hybridId = setting.id,
            respawningCount = 1,
            respawningFinishTime = userData.ServerTime + queued + setting.produceTime,
        };
        queue.Add(entry);
        trainingPageView?.AddTrainingHybridButton(entry);
        trainingPageView?.SetInstantShown(true);
    }

    void RefreshCosts()
    {
        ShowRoomLeft();
        RefreshMaxCostIndicator();
        trainingPageView?.SetBattleHybridCost(barrackPanelModel?.GetBattleHybridListCostWithSpawn() ?? 0);
        trainingPageView?.SetPreCost(barrackPanelModel?.GetReadyHybridListCostWithSpwan() ?? 0);
    }

    /// <summary>The training price, taken from the amount and then set from the tutorial's counter; other kinds cost nothing.</summary>
    void Charge(Protocol.Tables.Units.HybridSetting setting)
    {
        // A troop without an unlocked record is priced as level 1, and a level without a setting
        // costs 0.
        int level = userData.userHybridData?.unlockedHybrids.Find(h => h.hybridId == setting.id)?.level ?? 1;
        int price = StaticTableData.instance.GetHybridLevelSetting(setting.id, level)?.produceResource ?? 0;
        var owned = userData.userOwnedResources;
        (TeachChangeResourcesStep.AwardType Award, IResourcesValue<int>? Stock)? paid = setting.produceResourceType switch
        {
            ResourceType.Gold => (TeachChangeResourcesStep.AwardType.Gold, owned?.gold),
            ResourceType.Stone => (TeachChangeResourcesStep.AwardType.Stone, owned?.stones),
            ResourceType.Soul => (TeachChangeResourcesStep.AwardType.Soul, owned?.souls),
            ResourceType.Jewel => (TeachChangeResourcesStep.AwardType.Jewel, owned?.jewels),
            _ => null,
        };
        if (paid is not { } p) return;
        p.Stock?.Spend(price);
        TeachChangeResourcesStep.ChangeResource(p.Award, -price, 1);
    }

    public void FocusSpeedUPButton()
    {
        // Hidden first, so that no pointer is left on the troop if the page has no instant button;
        // the action below is bound either way.
        teachUIView?.SetShowFinger(false);
        if (trainingPageView?.uI?.InstantButton is { } instant)
        {
            teachUIView?.UpdateShowFinger(instant.Transform.Position, "");
            teachUIView?.FollowFinger(instant.Transform);
        }
        trainingPageView?.SetSpeedUpAction(InstantFinish);
    }

    public void InstantFinish()
    {
        // The first press moves the step from 1 to 2, so a second press stops here and cannot open
        // another box.
        if (currentStep > (int)Step.FocusInstant) return;
        currentStep += 1;
        // Finished entries are settled before the list is read; if that leaves the queue empty,
        // there is nothing to pay for and no box is shown.
        userData.UpdateTrainingState();
        trainingPageView?.RefreshTrainingHybridList(userData.GetRespawningHybridList ?? []);
        if (userData.GetRespawningHybridList is not { Count: > 0 }) return;
        teachUIView?.ShowMsg(Localization.Get(InstantText), instantJewel, InstantFinishConfirmAction);
    }

    public void InstantFinishConfirmAction()
    {
        userData.userOwnedResources?.jewels?.Spend(instantJewel);
        TeachChangeResourcesStep.ChangeResource(TeachChangeResourcesStep.AwardType.Jewel, -instantJewel, 1);
        // A finish time of 0 lies in the past, so the update on the next line can count the
        // entries as done. Both must stay in one call: a frame in between would let OnUpdate push
        // the times forward again.
        foreach (var entry in userData.GetRespawningHybridList ?? []) entry.respawningFinishTime = 0;
        userData.UpdateTrainingState();
        trainingPageView?.RefreshTrainingHybridList(userData.GetRespawningHybridList ?? []);
        RefreshMaxCostIndicator();
        AudioPlay.Instance.PlayEffect(FinishSound);
        FocusCloseButton();
    }

    public void FocusCloseButton()
    {
        teachUIView?.SetShowFinger(false);
        var close = GetComponent<UIBarrackPanel>()?.closeButton;
        if (close is not null) teachUIView?.UpdateShowFingerUp(close.Transform.Position, "", PointerUp);
        if (teachUIView?.gbFinger is { } finger) finger.Transform.LocalPosition += ClosePointerShift;
        teachUIView?.FollowFinger(close?.Transform);
        // Undoes the lock set in OnCreate; until this point the window's close button is dead.
        SetButtonLive(close, true);
    }

    /// <summary>The mark beside the queue entry that first goes past the army's room, as the training page shows it.</summary>
    public void RefreshMaxCostIndicator()
    {
        if (barrackPanelModel is not { } model) return;
        int remain = model.GetRemainCost(), cost = model.GetBattleListCost(), max = model.GetCurrentMaxCost();
        var queue = userData.GetRespawningHybridList ?? [];
        UserRespawningHybrid? candidate = null;
        foreach (var entry in queue)
        {
            // Taken before the test, so when everything fits the last entry is left as the
            // candidate. With max 100, cost 60 and shares of 30 and 20, the first gives 90 and
            // fits, the second gives 110, so cost goes back to 90 and the second entry is marked.
            candidate = entry;
            int share = (StaticTableData.instance.GetHybridSetting(entry.hybridId)?.cost ?? 0) * entry.respawningCount;
            cost += share;
            if (cost <= max) continue;
            cost -= share;
            break;
        }
        // An overflow at the very first entry has no queued entry before it, so no entry is
        // marked; the same holds when the two sums below fill the army exactly.
        if (candidate is not null && ReferenceEquals(candidate, queue.FirstOrDefault())) candidate = null;
        if (model.GetSpawnHybridListCost() + model.GetBattleHybridListCostWithSpawn() == max) candidate = null;
        trainingPageView?.SetMaxCostIndicator(remain < 0 && model.GetReadyListCost() == 0, cost, candidate);
    }
}
