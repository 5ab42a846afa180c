using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Tables.League;
using static Umbervault.Game.Flow.Screens.ByName;

namespace Umbervault.Game.Flow.Screens;

/// <summary>The battle, replay and visit screens as the main view made them for the current game state.</summary>
public sealed class LayerScreens : IBattleScreens
{
    public const string GuildInfoPath = "UI/Guild/Panel_GuildInfoMainUI", GuildMemberPath = "UI/Guild/Panel_GuildMember";

    static object? View(string layerPath, string viewName) =>
        MainGameView.instance?.GetLayer(layerPath)?.GetComponents<Component>().FirstOrDefault(c => c.GetType().Name == viewName);

    static object? Fight => View(MainGameView.FightLayerPath, "FightUIView");
    static object? DetectAndBattle => Get(Fight, "detectAndBattleView");
    static object? BattleResult => Get(Fight, "battleResultView");
    static object? Replay => View(MainGameView.ReplayLayerPath, "ReplayUIView");
    static object? Visit => View(MainGameView.VisitLayerPath, "VisitUIView");

    public void UpdateDetectView(BattleModel battle) => Call(Fight, nameof(UpdateDetectView), battle);
    public void UpdateRevengeDetectView(BattleModel battle) => Call(Fight, nameof(UpdateRevengeDetectView), battle);
    public void UpdateFightingView() => Call(Fight, nameof(UpdateFightingView));
    public void UpdateResult(BattleModel battle, int oldRank) => Call(Fight, nameof(UpdateResult), battle, oldRank);

    /// <summary>Without a result view there is no score to wait for.</summary>
    public bool GetScorePlayIsFinish() => Call(Fight, nameof(GetScorePlayIsFinish)) as bool? ?? true;

    public void SelectActor(FightSoliderItem? item) => Call(DetectAndBattle, nameof(SelectActor), item);
    public void UpdateDetectCountDown(string text) => Call(Call(DetectAndBattle, "GetDetectCountDownTimeView"), "UpdateTime", text);
    public void DetectCountDownWarning() => Call(Call(DetectAndBattle, "GetDetectCountDownTimeView"), "UpdateWarning");
    public void UpdateFightCountDown(string text) => Call(Call(DetectAndBattle, "GetFightCountDownTimeView"), "UpdateTime", text);
    public void FightCountDownWarning() => Call(Call(DetectAndBattle, "GetFightCountDownTimeView"), "UpdateWarning");
    public void UpdateDamageView(int rate, int stars) => Call(DetectAndBattle, nameof(UpdateDamageView), rate, stars);
    public void SetFightTarget(Transform target) => Call(Fight, nameof(SetFightTarget), target);
    public void HideDetectView() => Call(Get(DetectAndBattle, "detectView"), "HideView");
    public void ShowDetectAndBattle(bool show) => (DetectAndBattle as BaseComponet)?.Show(show);
    public void ShowBattleResult(bool show) => (BattleResult as BaseComponet)?.Show(show);
    public void ShowBonus(bool show) => (Get(BattleResult, "bonusView") as BaseComponet)?.Show(show);
    public void UpdateBonus(int gold, int stones, int souls, string iconName) =>
        Call(Get(BattleResult, "bonusView"), "UpdateView", gold, stones, souls, iconName);

    public void OpenRankChange(bool rankUp, RankSetting rank)
    {
        var panel = MainGameView.instance?.CreateDemonClassChangeUI()?.GetComponents<Component>()
            .FirstOrDefault(c => c.GetType().Name == "DemonClassChangeUIView");
        Call(panel, "RankUp", rankUp);
        Call(panel, "SetDemonClass", rank);
    }

    public void UpdateReplaying(BattleModel battle, BattleReport? report)
    {
        if (report is not null) Call(Replay, nameof(UpdateReplaying), battle, report);
    }

    public void UpdateReplaying(BattleModel battle, GuildBattleReport? report)
    {
        if (report is not null) Call(Replay, nameof(UpdateReplaying), battle, report);
    }

    public void UpdateReplayResult(BattleModel battle) => Call(Replay, nameof(UpdateReplayResult), battle);
    public void UpdateReplayGuildResult(BattleModel battle) => Call(Replay, nameof(UpdateReplayGuildResult), battle);
    public void UpdateReplayDamage(ResultData result) => Call(Replay, "UpdateDamageView", result);
    public void UpdateReplayCountDown(string text) => Call(Get(Get(Replay, "replayingView"), "fightCountDownTimeView"), "UpdateTime", text);

    public void UpdateVisitUserInfo(VisitModel visit) => Call(Visit, "UpdateUserInfo", visit);

    public void UpdateVisitRoomShowBtn(List<ButtonType> buttons, BuildingModel model, bool isCreate, bool isMaxLevel) =>
        Call(Visit, "UpdateRoomShowBtn", buttons, model, isCreate, isMaxLevel);

    public void CloseVisitRoomShowBtn() => Call(Visit, "CloseRoomShowBtn");
    public void ShowVisitBuildingInfo(BuildingModel model) => (Get(Visit, "levelUpUIView") as LevelUpUIView)?.UpdateInfoView(model);
    public void CloseVisitBuildingInfo() => (Get(Visit, "levelUpUIView") as LevelUpUIView)?.CloseView();

    public object? OpenGuildInfo(GuildData guild, EventHandler listener) =>
        OpenGuildWindow(GuildInfoPath, "InfoMainView", listener, view => Call(view, "UpdateView", guild, null));

    public object? OpenGuildMembers(List<GuildMember> members, EventHandler listener) =>
        OpenGuildWindow(GuildMemberPath, "MemberView", listener, view => Call(view, "Open", members, null, 0));

    public void CloseGuildWindow(object? window)
    {
        if (window is SceneObject { IsDestroyed: false } scene) PoolManager.Instance?.Delete(scene);
    }

    /// <summary>A guild window outside the pool's cache, under the visit screen; its view is filled and heard.</summary>
    static SceneObject? OpenGuildWindow(string path, string viewName, EventHandler listener, Action<object> fill)
    {
        if (PoolManager.Instance?.CreateNotCache(path) is not { } window) return null;
        if (MainGameView.instance?.GetLayer(MainGameView.VisitLayerPath) is { } layer) window.Transform.SetParent(layer.Transform, false);
        window.Transform.LocalPosition = Vector3.Zero;
        window.Transform.LocalScale = Vector3.One;
        if (window.GetComponents<Component>().FirstOrDefault(c => c.GetType().Name == viewName) is { } view)
        {
            fill(view);
            (view as BaseComponet)?.AddNotify(listener);
        }
        return window;
    }
}
