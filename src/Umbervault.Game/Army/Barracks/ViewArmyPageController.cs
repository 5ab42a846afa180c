/*
 * Connects the army page's view to the player's data and applies removals locally without waiting
 * for the server. Showing the page draws the lists and notes when the head of the training queue
 * will finish; OnUpdate then watches for that time and redraws. In edit mode a button's remove
 * action reaches ReduceBattleHybrid, which sends the request, shrinks the army, refills it from
 * the waiting troops and has the model rebuild the queue. The lists in UserData are changed in
 * place, and the view finds its buttons by those same entry objects.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// Runs the army page: it shows the army and the troops waiting for room in it, and in edit mode, entered after a
/// confirmation, sends units away for good; the waiting troops fill the room at once and the queue is cut again,
/// as the server will do. The server's answer replaces the queue only.
/// </summary>
public sealed class ViewArmyPageController : Component
{
    public const string EditTitle = "230005", EditText = "230006", ConfirmText = "50039", CancelText = "50040";

    [NonSerialized] public ViewArmyPageView? viewArmyPageView;
    [NonSerialized] public TrainingPageModel? trainingPageModel;
    [NonSerialized] public UserData userData = UserData.instance;
    /// <summary>
    /// RespawningFinish records that an empty queue has already been handled, which lets OnUpdate
    /// stop early until units are queued again.
    /// </summary>
    [NonSerialized] public bool isEditing, RespawningFinish;
    /// <summary>
    /// The last head seen; it keeps its value when the queue becomes empty.
    /// </summary>
    [NonSerialized] public UserRespawningHybrid? nowHeadHybrid;
    /// <summary>
    /// The server time at which the lists are next redrawn; zero means nothing is awaited.
    /// </summary>
    [NonSerialized] public long firstRespawinFinishTime;

    protected override void OnCreate()
    {
        viewArmyPageView = GetComponent<ViewArmyPageView>() ?? SceneObject.AddComponent<ViewArmyPageView>();
        // Passed as a function so that buttons the view makes later see the mode of that moment,
        // not the mode at creation.
        viewArmyPageView.isEditing = () => isEditing;
        trainingPageModel = GetComponent<TrainingPageModel>() ?? SceneObject.AddComponent<TrainingPageModel>();
    }

    protected override void OnStart()
    {
        // The actions are set before Shown, so the buttons it makes already carry them.
        viewArmyPageView?.SetBattleHybridButtonReduceAction(ReduceBattleHybrid);
        viewArmyPageView?.SetEditArmyButtonAction(ToggleEditArmy);
        if (trainingPageModel is { } model) viewArmyPageView?.SetReadyCostLebel(model.GetReadyListCost(), model.GetCurrentMaxCost());
        Shown();
    }

    protected override void OnEnable()
    {
        // Enabling can come before OnCreate has filled these fields; in that case OnStart does the
        // drawing.
        if (trainingPageModel is not null && viewArmyPageView is not null) Shown();
    }

    void Shown()
    {
        updateCostAndList();
        // Matches only a list with at least one entry. With an empty or missing queue the awaited
        // time is left alone, and OnDisable has set it to zero if the page was closed before.
        if (userData.GetRespawningHybridList is [var head, ..]) firstRespawinFinishTime = head.respawningFinishTime;
    }

    protected override void OnDisable()
    {
        viewArmyPageView?.ClearBattleGrid();
        viewArmyPageView?.ClearReadyGrid();
        firstRespawinFinishTime = 0;
    }

    protected override void OnUpdate()
    {
        var queue = userData.GetRespawningHybridList ?? [];
        // The frame that first sees an empty queue still goes through once, so that the last
        // unit's finish can be drawn; later frames stop here.
        if (queue.Count == 0 && RespawningFinish) return;
        UpdateTrainingTask();
        RespawningFinish = queue.Count == 0;
    }

    public void updateCostAndList()
    {
        if (trainingPageModel is not { } model || viewArmyPageView is not { } view) return;
        view.SetBattleList(userData.GetBattleHybridList ?? []);
        view.SetReadyList(userData.GetPreBattleHybridList ?? []);
        view.SetAllCostLabel(model.GetBattleListCost(), model.GetReadyListCost(), model.GetCurrentMaxCost());
    }

    /// <summary>Redraws the lists once each time the unit at the head of the queue is done.</summary>
    public void UpdateTrainingTask()
    {
        if (firstRespawinFinishTime <= 0) return;
        if (userData.GetRespawningHybridList is [var head, ..]) nowHeadHybrid = head;
        if (userData.ServerTime < firstRespawinFinishTime) return;
        updateCostAndList();
        // Moves on to the present head: if 100 was awaited and the head now finishes at 130, the
        // first frame at 100 or later redraws and then waits for 130.
        firstRespawinFinishTime = nowHeadHybrid?.respawningFinishTime ?? 0;
    }

    public void ReduceBattleHybrid(BattleHybridButtonController button)
    {
        var army = userData.GetBattleHybridList;
        if (army is null || button.userHybrid is not { } entry || trainingPageModel is not { } model || viewArmyPageView is not { } view) return;
        // Searched by identity, so a button whose entry is no longer in the army list does
        // nothing.
        int index = army.FindIndex(e => ReferenceEquals(e, entry));
        if (index < 0) return;
        // The request carries the position in the army list, so the index is taken before RemoveAt
        // below shifts the entries after it.
        NetworkManager.instance.SendRequest(CMD_ID.RemoveBattleHybrid, new RemoveBattleHybridREQ { indexOfRemovedBattleHybrid = index }, RemoveACK);
        button.battleHybridButtonView?.PlayReduceButtonSound();
        entry.count--;
        view.UpdateBattleHybrid(entry);
        if (entry.count < 1)
        {
            army.RemoveAt(index);
            view.RemoveBattleHybridButton(entry);
        }
        // The order matters: the army must have shrunk before the room is measured, and the
        // waiting list must be settled before the queue is rebuilt. The costs are written last,
        // from the final lists.
        Refill(model, view, army);
        model.RebuildTrainingList();
        view.SetAllCostLabel(model.GetBattleListCost(), model.GetReadyListCost(), model.GetCurrentMaxCost());
    }

    /// <summary>
    /// Moves waiting troops into the army one unit at a time, strictly from the front. Each pass
    /// either stops or takes one unit off the waiting list, so the loop ends even for units that
    /// cost nothing.
    /// </summary>
    void Refill(TrainingPageModel model, ViewArmyPageView view, List<UserHybrid> army)
    {
        var ready = userData.GetPreBattleHybridList ?? [];
        int max = model.GetCurrentMaxCost();
        while (model.GetBattleListCost() < max && ready.Count > 0)
        {
            var first = ready[0];
            int c = model.staticTableData.GetHybridSetting(first.hybridId)?.cost ?? 0;
            // The first troop that does not fit stops the refill, and none behind it is tried:
            // with 48 of 50 used, a front troop costing 5 blocks one costing 1.
            if (model.GetBattleListCost() + c > max) break;
            // Joined by troop kind, so a kind already in the army grows its entry instead of
            // getting a second button.
            if (army.Find(e => e.hybridId == first.hybridId) is { } joined)
            {
                joined.count++;
                view.UpdateBattleHybrid(joined);
            }
            else
            {
                // The level comes from the player's unlocked troops, with 1 when the kind is not
                // among them.
                int level = model.userHybridData.unlockedHybrids.Find(u => u.hybridId == first.hybridId)?.level ?? 1;
                var added = new UserHybrid { hybridId = first.hybridId, count = 1, level = level };
                army.Add(added);
                view.AddBattleHybridButton(added);
            }
            first.count--;
            if (first.count > 0) continue;
            ready.RemoveAt(0);
            view.RemoveReadyHybridButton(first);
        }
    }

    void RemoveACK(Command command)
    {
        // A missing payload is read as empty data, and an answer without troop data leaves the
        // local queue as it is.
        if (Serializer.Deserialize<RemoveBattleHybridACK>(command.Data ?? []).userHybridData is { } troops)
            userData.SetRespawnHybridList(troops.userRespawningHybridList);
    }

    public void ToggleEditArmy()
    {
        // Leaving edit mode needs no confirmation. Entering it happens only through the box's
        // confirm button; cancel has no action, so the mode stays off.
        if (isEditing)
        {
            ToggleEditConfirmAction();
            return;
        }
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBoxB2(new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(EditTitle), Content = Localization.Get(EditText),
            ConfirmBtnString = Localization.Get(ConfirmText), Confirm_OnClick = ToggleEditConfirmAction,
            CancelBtnString = Localization.Get(CancelText),
        }, true);
    }

    public void ToggleEditConfirmAction()
    {
        isEditing = !isEditing;
        viewArmyPageView?.SetEditMode(isEditing);
    }
}
