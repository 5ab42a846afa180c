/*
 * Carries out what the battle, replay and visit states ask of their screens by passing it to the
 * views under the main view's layers. No view is kept between calls: each lookup starts again at
 * MainGameView.instance, so a replaced layer is picked up at the next call, and a missing link in
 * the chain makes a request do nothing. The guild windows go another way: they are created through
 * PoolManager, placed under the visit layer, filled and handed to the caller, who keeps the object
 * and gives it back through CloseGuildWindow.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Ranking.Trophy;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Game.Flow.Screens;

/// <summary>The battle, replay and visit screens as the main view made them for the current game state.</summary>
public sealed class LayerScreens : IBattleScreens
{
    public const string GuildInfoPath = "UI/Guild/Panel_GuildInfoMainUI", GuildMemberPath = "UI/Guild/Panel_GuildMember",
        GuildAuthorityPath = "UI/Guild/Panel_Authority";

    /// <summary>
    /// Answers null when the main view, the layer or the component on it is missing; the
    /// null-conditional calls below rely on that.
    /// </summary>
    static T? View<T>(string layerPath) where T : Component =>
        MainGameView.instance?.GetLayer(layerPath)?.GetComponent<T>();

    static FightUIView? Fight => View<FightUIView>(MainGameView.FightLayerPath);
    /// <summary>
    /// Reached through the fight view, so without that view its requests are dropped too.
    /// </summary>
    static DetectAndBattleUIView? DetectAndBattle => Fight?.detectAndBattleView;
    static BattleResultUIView? BattleResult => Fight?.battleResultView;
    static ReplayUIView? Replay => View<ReplayUIView>(MainGameView.ReplayLayerPath);
    static VisitUIView? Visit => View<VisitUIView>(MainGameView.VisitLayerPath);

    public void UpdateDetectView(BattleModel battle) => Fight?.UpdateDetectView(battle);
    public void UpdateRevengeDetectView(BattleModel battle) => Fight?.UpdateRevengeDetectView(battle);
    public void UpdateFightingView() => Fight?.UpdateFightingView();
    public void UpdateResult(BattleModel battle, int oldRank) => Fight?.UpdateResult(battle, oldRank);

    /// <summary>Without a result view there is no score to wait for.</summary>
    public bool GetScorePlayIsFinish() => Fight is not { } fight || fight.GetScorePlayIsFinish();

    public void SelectActor(FightSoliderItem? item) => DetectAndBattle?.SelectActor(item);
    public void UpdateDetectCountDown(string text) => DetectAndBattle?.GetDetectCountDownTimeView()?.UpdateTime(text);
    public void DetectCountDownWarning() => DetectAndBattle?.GetDetectCountDownTimeView()?.UpdateWarning();
    public void UpdateFightCountDown(string text) => DetectAndBattle?.GetFightCountDownTimeView()?.UpdateTime(text);
    public void FightCountDownWarning() => DetectAndBattle?.GetFightCountDownTimeView()?.UpdateWarning();
    public void UpdateDamageView(int rate, int stars) => DetectAndBattle?.UpdateDamageView(rate, stars);
    public void SetFightTarget(Transform target) => Fight?.SetFightTarget(target);
    /// <summary>
    /// Hides only the scouting view inside the layer; ShowDetectAndBattle switches the layer's
    /// whole view.
    /// </summary>
    public void HideDetectView() => DetectAndBattle?.detectView?.HideView();
    public void ShowDetectAndBattle(bool show) => DetectAndBattle?.Show(show);
    public void ShowBattleResult(bool show) => BattleResult?.Show(show);
    public void ShowBonus(bool show) => BattleResult?.bonusView?.Show(show);
    public void UpdateBonus(int gold, int stones, int souls, string iconName) => BattleResult?.bonusView?.UpdateView(gold, stones, souls, iconName);

    public void OpenRankChange(bool rankUp, RankSetting rank)
    {
        // With the panel or its view component missing, neither the direction nor the rank is set.
        if (MainGameView.instance?.CreateDemonClassChangeUI()?.GetComponent<DemonClassChangeUIView>() is not { } panel) return;
        panel.RankUp(rankUp);
        panel.SetDemonClass(rank);
    }

    /// <summary>The replaying screen; the device's own record comes without a report and shows it all the same.</summary>
    public void UpdateReplaying(BattleModel battle, BattleReport? report) => Replay?.UpdateReplaying(battle, report);

    public void UpdateReplaying(BattleModel battle, GuildBattleReport? report)
    {
        // A missing guild report leaves the replay screen as it was, whereas the overload above
        // passes its null on to the view.
        if (report is not null) Replay?.UpdateReplaying(battle, report);
    }

    public void UpdateReplayResult(BattleModel battle) => Replay?.UpdateReplayResult(battle);
    public void UpdateReplayGuildResult(BattleModel battle) => Replay?.UpdateReplayGuildResult(battle);
    public void UpdateReplayDamage(ResultData result) => Replay?.UpdateDamageView(result);
    public void UpdateReplayCountDown(string text) => Replay?.replayingView?.fightCountDownTimeView?.UpdateTime(text);

    /// <summary>
    /// Goes to the main view itself, so it does not depend on a VisitUIView being found.
    /// </summary>
    public void UpdateVisitUserInfo(VisitModel visit) => MainGameView.instance?.UpdateVisitUserInfoView(visit);

    public void UpdateVisitRoomShowBtn(List<ButtonType> buttons, BuildingModel model, bool isCreate, bool isMaxLevel) =>
        Visit?.UpdateRoomShowBtn(buttons, model, isCreate, isMaxLevel);

    public void CloseVisitRoomShowBtn() => Visit?.CloseRoomShowBtn();
    public void ShowVisitBuildingInfo(BuildingModel model) => Visit?.levelUpUIView?.UpdateInfoView(model);
    public void CloseVisitBuildingInfo() => Visit?.levelUpUIView?.CloseView();

    public object? OpenGuildInfo(GuildData guild, EventHandler listener) =>
        OpenGuildWindow(GuildInfoPath, "InfoMainView", listener, view =>
        {
            // ByName matches the member's name, the argument count and each type; the null fits
            // only a parameter that can hold null. If nothing matches, the step is skipped without
            // an error, so a rename or changed signature in the view goes unnoticed by the
            // compiler.
            ByName.Call(view, "UpdateView", guild, null);
            ByName.Call(view, "ShowOwnHalls", false);
        });

    /// <summary>
    /// Needs an Open of exactly three parameters: one taking the list, one that can be null and one
    /// taking a bool.
    /// </summary>
    public object? OpenGuildMembers(List<GuildMember> members, EventHandler listener) =>
        OpenGuildWindow(GuildMemberPath, "MemberView", listener, view => ByName.Call(view, "Open", members, null, false));

    public object? OpenGuildAuthority(object? above, EventHandler listener)
    {
        var table = OpenGuildWindow(GuildAuthorityPath, "AuthorityView", listener, view => (view as BaseComponet)?.Show(true));
        // Reordered only against a list that still exists; for null or a destroyed one the table
        // stays where it was placed.
        if (table is not null && above is SceneObject { IsDestroyed: false } list) Engine.Widgets.UiTools.BringAbove(table, list);
        return table;
    }

    public void CloseGuildWindow(object? window)
    {
        // Null, a destroyed window or an object of another type is ignored.
        if (window is SceneObject { IsDestroyed: false } scene) PoolManager.Instance?.Delete(scene);
    }

    /// <summary>A guild window outside the pool's cache, under the visit screen; its view is filled and heard.</summary>
    static SceneObject? OpenGuildWindow(string path, string viewName, EventHandler listener, Action<object> fill)
    {
        // Without a pool or a template the answer is null, which the three Open methods pass on to
        // their caller.
        if (PoolManager.Instance?.CreateNotCache(path) is not { } window) return null;
        if (MainGameView.instance?.GetLayer(MainGameView.VisitLayerPath) is { } layer) window.Transform.SetParent(layer.Transform, false);
        // Set after the parent, because local position and scale are measured against it.
        window.Transform.LocalPosition = Vector3.Zero;
        window.Transform.LocalScale = Vector3.One;
        // The view is found by its type's short name. If none matches, the window is still
        // returned, but unfilled and without the listener.
        if (window.GetComponents<Component>().FirstOrDefault(c => c.GetType().Name == viewName) is { } view)
        {
            // Filling comes before the listener is added, so notifications raised while filling do
            // not reach it through this registration.
            fill(view);
            (view as BaseComponet)?.AddNotify(listener);
        }
        return window;
    }
}
