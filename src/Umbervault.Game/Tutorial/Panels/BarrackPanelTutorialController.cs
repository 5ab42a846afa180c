/*
 * Sets up and holds the barracks window for the lesson, and ties its start to its end. OnCreate
 * finds or adds the views and the model, locks the ways out and plants the data that unlocks the
 * troop. Initial hands over the overlay and the closing action, and has to come before OnStart for
 * the speech to be seen, as a missing overlay is passed over silently. OnStart fills the page and
 * starts the speech, and the touch that ends it calls FocusHybridButton, from where the presses
 * take over. OnUpdate keeps the queue from finishing by itself, and OnDestroy lets go of the touch
 * event and the resource watch.
 */
using System.Collections;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tutorial.Panels;

/// <summary>
/// Runs the barracks window while the building chapter teaches training: the player presses one troop twenty
/// times, finishes the training at once for a jewel and closes the window. The queue, the costs and the army live
/// only in the tutorial's data; nothing goes to the server.
/// </summary>
public sealed partial class BarrackPanelTutorialController : Component
{
    /// <summary>
    /// Troop picks the button to point at, the presses that count and the record SetFakeData
    /// unlocks. UnlockGroup must be the achievement that unlocks that same troop, so the two change
    /// together.
    /// </summary>
    public const long Troop = 130307, Barracks = BuildingUnitID.BarrackRoom, UnlockGroup = 400306;
    public const int Presses = 20, KeptTroops = 10, UnlockStage = 1;
    /// <summary>
    /// Added to ServerTime on each update, so it is in the same unit as the entries' finish times.
    /// </summary>
    public const long HeldBack = 50000;
    public const string Speech = "300016", TroopHint = "300037", InstantText = "470011", SpeakerName = "72404";
    public const string FinishSound = "Audios/Effect/sys017";
    public const float PointerUp = TeachUIView.PointerUpFactor;

    /// <summary>
    /// The order is part of the logic: the lesson moves on by adding 1 to currentStep, and
    /// InstantFinish compares with greater-than.
    /// </summary>
    public enum Step
    {
        FocusHybrid = 0,
        FocusInstant = 1,
        Finished = 2,
    }

    [NonSerialized] public BarrackPanelView? barrackPanelView;
    [NonSerialized] public BarrackPanelModel? barrackPanelModel;
    [NonSerialized] public TrainingPageView? trainingPageView;
    [NonSerialized] public TeachUIView? teachUIView;
    [NonSerialized] public UserData userData = UserData.instance;
    /// <summary>
    /// instantJewel is both the price shown in the box and the amount spent on confirming.
    /// </summary>
    [NonSerialized] public int hybridCount, currentStep, instantJewel = 1;
    /// <summary>
    /// Set by a touch released anywhere, and cleared only by speakShow just before it waits.
    /// </summary>
    [NonSerialized] public bool isToucUp;

    /// <summary>
    /// Kept only so that OnDestroy can end the watch, whose callbacks write to the panel's view.
    /// </summary>
    ResourceWatch? resources;

    protected override void OnCreate()
    {
        barrackPanelView = GetComponent<BarrackPanelView>() ?? SceneObject.AddComponent<BarrackPanelView>();
        barrackPanelModel = GetComponent<BarrackPanelModel>() ?? SceneObject.AddComponent<BarrackPanelModel>();
        if (GetComponent<UIBarrackPanel>() is { } ui)
        {
            if (ui.uITrainingPage is { } page) trainingPageView = page.GetComponent<TrainingPageView>() ?? page.AddComponent<TrainingPageView>();
            SetButtonLive(ui.closeButton, false);
            // Only the training page is taught; the army tab stays shut.
            SetButtonLive(ui.viewArmyTabButton, false);
        }
        // Comes before the two updates because it creates the hybrid data and the troop's record
        // when the player has none.
        SetFakeData();
        userData.UpdateTrainingState();
        userData.UpdateUpgradeState();
        GestureInput.TouchUp += TouchUp;
    }

    void TouchUp(Gesture _) => isToucUp = true;

    public void Initial(TeachUIView? overlay, Action tutorialFinAction)
    {
        teachUIView = overlay;
        barrackPanelView?.SetCloseAction(tutorialFinAction);
    }

    /// <summary>The troop is unlocked by a barracks of level 1, as a real player's would be.</summary>
    public void SetFakeData()
    {
        var troops = userData.userHybridData ??= new UserHybridData();
        if (!troops.unlockedHybrids.Exists(h => h.hybridId == Troop)) troops.unlockedHybrids.Add(new UnlockedHybrid { hybridId = Troop, level = 1 });
        // A player who already has the troop keeps the achievements as they are. The existence
        // checks here make a repeated call add no second record.
        if (AchievementModel.Instance.GetUnlockedHybrids().Contains(Troop)) return;
        if (userData.userAchievementData?.AchievementList is not { } list)
        {
            userData.SetUserAchievementData([new Achievement { AchievementGroupID = UnlockGroup, AchievementStage = UnlockStage, complete = true }]);
            list = userData.userAchievementData!.AchievementList;
        }
        if (!list.Exists(a => a.AchievementGroupID == UnlockGroup && a.AchievementStage == UnlockStage))
            list.Add(new Achievement { AchievementGroupID = UnlockGroup, AchievementStage = UnlockStage, complete = true });
        // Adding the record alone does not tell the achievement model; this call reports a
        // barracks of level 1 so that the troop can count as unlocked.
        AchievementModel.Instance.UpdateAchievementState(UnLockType.BuildingLevelUp, Barracks, 1);
    }

    protected override void OnEnable()
    {
        ShowRoomLeft();
        RefreshMaxCostIndicator();
    }

    void ShowRoomLeft()
    {
        int remain = barrackPanelModel?.GetRemainCost() ?? 0;
        trainingPageView?.SetRemainCost(remain);
        // The figure is switched off at 0 as well as below it, when the army is full or over its
        // room.
        trainingPageView?.SetRemainCostEnabled(remain > 0);
    }

    protected override void OnStart()
    {
        // The lists go in before the speech starts, because FocusHybridButton later searches the
        // grid for the troop's button.
        trainingPageView?.SetAvailableHybridList(barrackPanelModel?.GetFilteredSortedSettings() ?? []);
        trainingPageView?.SetTrainingHybridList(userData.GetRespawningHybridList ?? []);
        resources = ResourceWatch.Show(userData.userOwnedResources,
            gold: (value, max) => barrackPanelView?.SetOwnedGoldTween(value, max),
            souls: (value, max) => barrackPanelView?.SetOwnedSoulTween(value, max),
            jewels: value => barrackPanelView?.SetOwnedJewelTween(value));
        barrackPanelView?.SetMaxCost(barrackPanelModel?.GetCurrentMaxCost() ?? 0);
        SetTroopScroll(false);
        StartRoutine(speakShow(Speech, FocusHybridButton));
        trainingPageView?.SetBattleHybridCost(barrackPanelModel?.GetBattleHybridListCostWithSpawn() ?? 0);
        trainingPageView?.SetPreCost(0);
        // As on the real page: the room left written out, finish-now put away until troops are queued, and no
        // adverts in the lesson.
        ShowRoomLeft();
        trainingPageView?.SetInstantShown((userData.GetRespawningHybridList?.Count ?? 0) > 0);
        trainingPageView?.SetRemainAd(0);
    }

    void SetTroopScroll(bool on)
    {
        if (trainingPageView?.uI?.availableHybridGridScrollView is { } scroll) scroll.Enabled = on;
    }

    IEnumerator speakShow(string code, Action? callback)
    {
        // Skipping ends the routine before the callback, so the step that should follow the speech
        // is not started.
        if (teachUIView?._isSkiping == true) yield break;
        // Drops a release from before the speech, which would otherwise close it on the spot.
        isToucUp = false;
        teachUIView?.UpdateSpeak(SpeakerName, code, TeachUIView.TalkerAvatar.Meido, true);
        while (!isToucUp) yield return null;
        teachUIView?.CloseSpeakShow();
        callback?.Invoke();
    }

    protected override void OnUpdate()
    {
        // Finish times move along with the clock, so the time left stays at HeldBack and only
        // InstantFinishConfirmAction can complete the queue.
        long due = userData.ServerTime + HeldBack;
        foreach (var entry in userData.GetRespawningHybridList ?? []) entry.respawningFinishTime = due;
        // QueueOne only raises a number when it adds to an existing entry; the new count reaches
        // the button through this refresh.
        foreach (var button in trainingPageView?.uI?.trainingHybridGrid?.GetComponentsInChildren<TrainingHybridButtonController>() ?? []) button.RefreshCount();
    }

    protected override void OnDestroy()
    {
        // The event is static and would keep this component alive, and still called, after the
        // window is gone.
        GestureInput.TouchUp -= TouchUp;
        resources?.Dispose();
    }

    public static void SetButtonLive(Button? button, bool live) => HatcheryTutorialController.SetButtonLive(button, live);
}
