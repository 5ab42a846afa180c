/*
 * Checks whether a battle may start and passes the choice on to actions supplied from outside. The
 * view reports button presses through OnNotification, which sends them either to the opponent
 * search or to the invasion panel. The page to open first must be set before OnStart, which fills
 * the view and may open the invasion straight away. In teach status some checks are skipped and
 * the invasion panel is handed to a teaching callback. The action points are worked out again
 * every frame.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Ranking;
using Umbervault.Game.Ranking.Invasion;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.Invasion;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Army.BattleSelect;

/// <summary>
/// The gate to the two battles started from home: a search among other players, which needs an army and the gold,
/// and the challenger invasion, whose panel opens over this one. Both wait while a maintenance is near.
/// </summary>
public sealed class BattleSelectController : BaseComponet, IFeatureWindow
{
    public const string ShieldText = "51060", ProtectTimeKey = "{ProtectTime}", MaintenanceText = Text.FlowMaintenanceSoon;
    /// <summary>
    /// Three hours in seconds, 10800, used here only for the shield text.
    /// </summary>
    public const long ShieldSeconds = 3 * 60 * 60;

    [NonSerialized] public BattleSelectView? view;
    [NonSerialized] public Action? toSearchOpponent;
    [NonSerialized] public Action<ChallengerInvasionLevelSetting>? toChallengerInvasion;
    /// <summary>
    /// Lets a search skip the army and gold checks, and the invasion skip the maintenance check; a
    /// search pressed here still waits for maintenance.
    /// </summary>
    [NonSerialized] public bool isTeachStatus;
    [NonSerialized] public BattleSelectEventArgs.Action firstPage = BattleSelectEventArgs.Action.SearchOpponent;
    [NonSerialized] public Action<ChallengerInvasionUIController>? TeachCreateBraveEvent;

    protected override void OnCreate()
    {
        view = GetComponent<BattleSelectView>();
        view?.AddNotify(OnNotification);
    }

    public void SetCloseAction(Action close) => view?.SetCloseAction(close);

    public void SetSearchOpponent(Action? action) => toSearchOpponent = action;

    public void SetChallengerInvasion(Action<ChallengerInvasionLevelSetting>? action) => toChallengerInvasion = action;

    public void SetIsTeachStatus(bool inTeach) => isTeachStatus = inTeach;

    public void SetFirstPage(BattleSelectEventArgs.Action page) => firstPage = page;

    public void SetViewAp(int current, int max) => view?.SetAP(current, max);

    public void SetTeachCreateBraveEvent(Action<ChallengerInvasionUIController>? action) => TeachCreateBraveEvent = action;

    public Engine.Widgets.Button? GetFightButton() => view?.searchOpponentButton;

    public Engine.Widgets.Button? GetBraveButton() => view?.challengerInvasionButton;

    protected override void OnStart()
    {
        InitView();
        // Sent through the same handler as a button press, so the maintenance and teach rules hold
        // here too. With SearchOpponent as the first page, this window is simply shown.
        if (firstPage == BattleSelectEventArgs.Action.ChallengerInvasion)
            OnNotification(this, BattleSelectEventArgs.CreateInst([BattleSelectEventArgs.Action.ChallengerInvasion]));
    }

    protected override void OnUpdate() => CalculateAPAndSetUI();

    /// <summary>
    /// Drops the callback so that a destroyed window no longer holds on to its owner.
    /// </summary>
    protected override void OnDestroy() => TeachCreateBraveEvent = null;

    void InitView()
    {
        int cost = GetSearchOpponentCostGold();
        // With no resource data the gold counts as not enough, so the cost is shown as
        // unaffordable. This is only for display; ToSearchOpponent works the cost out again when
        // pressed.
        bool enough = UserData.instance.userOwnedResources?.gold?.IsEnough(cost) ?? false;
        view?.SetSearchOpponentCost(Amounts.Of(cost), enough);
        view?.SetDeductShieldTime(CommonFunction.StringFormat(Localization.Get(ShieldText), ProtectTimeKey, CommonFunction.TimeToString(ShieldSeconds)) ?? "");
        view?.SetTrophy(UserData.instance.GetTrophyQuantity().ToString(CultureInfo.InvariantCulture));
        CalculateAPAndSetUI();
    }

    void CalculateAPAndSetUI()
    {
        // Must come before the points are read, so that the view gets the newly worked out value.
        ChallengerInvasionService.CalculateAP();
        if (UserData.instance.userOwnedResources?.ap is { } points) view?.SetAP(points.value, points.maxValue);
    }

    /// <summary>
    /// The cost depends on the dungeon level. Missing dungeon data counts as level 0, and a level
    /// without a setting costs 0.
    /// </summary>
    public static int GetSearchOpponentCostGold()
    {
        int level = UserData.instance.GetDungeonData()?.LV ?? 0;
        return StaticTableData.instance.GetSearchOpponentCostSetting(level)?.costGold ?? 0;
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        // Only the first element of the event's model is read, and it must be an action; other
        // events and empty models are ignored.
        if (e is not BattleSelectEventArgs { model: [BattleSelectEventArgs.Action action, ..] }) return;
        switch (action)
        {
            case BattleSelectEventArgs.Action.SearchOpponent:
                if (UserData.instance.IsGoingToMaintenance()) MessageService.ShowTip(Localization.Get(MaintenanceText));
                else ToSearchOpponent();
                break;
            case BattleSelectEventArgs.Action.ChallengerInvasion:
                if (isTeachStatus) CreateTeachChallengerInvasionUI();
                else if (UserData.instance.IsGoingToMaintenance()) MessageService.ShowTip(Localization.Get(MaintenanceText));
                else CreateChallengerInvasionUI();
                break;
        }
    }

    /// <summary>A search needs a trained army and the gold; the gate offers jewels for a shortfall.</summary>
    public void ToSearchOpponent()
    {
        if (isTeachStatus)
        {
            toSearchOpponent?.Invoke();
            return;
        }
        var player = UserData.instance;
        // Training and upgrades are brought up to date before the army is counted, so the check
        // below does not work from an old state.
        player.UpdateTrainingState();
        player.UpdateUpgradeState();
        // The pattern covers both a missing list and an empty one.
        if (player.GetBattleHybridList is not { Count: > 0 })
        {
            MessageShowService.NoEnoughSolider(null);
            return;
        }
        // The search is passed as a callback, so it starts when the resource check lets it
        // through, not when this method returns.
        CommonService.CheckResourceToDoEvent(ResourceType.Gold, GetSearchOpponentCostGold(), SearchOpponent, null);
    }

    public void SearchOpponent() => toSearchOpponent?.Invoke();

    public void CreateChallengerInvasionUI() => createChallenger();

    public void CreateTeachChallengerInvasionUI()
    {
        // When no panel could be opened there is nothing to teach with, and the callback is not
        // run.
        if (createChallenger() is not { } invasion) return;
        // The list is hidden before the callback receives the panel, so the teaching starts from
        // that state.
        invasion.HideScrollView();
        TeachCreateBraveEvent?.Invoke(invasion);
    }

    ChallengerInvasionUIController? createChallenger()
    {
        // Opens under the main view's panel when there is one, and otherwise beside this window
        // under its own parent.
        var parent = MainGameView.instance?.panel ?? CachedTransform?.Parent;
        // The lambda reads the field when a level is chosen, so an action set after the panel
        // opens is still used, and a missing one does nothing.
        return ChallengerInvasionUIController.Open(parent, level => toChallengerInvasion?.Invoke(level), null);
    }
}
