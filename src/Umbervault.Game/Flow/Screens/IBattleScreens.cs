using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Game.Flow.Screens;

/// <summary>
/// What the battle, replay and visit states ask of their screen layers: the fight screen with its scouting,
/// battle and result phases, the replay screen and the visit screen. <see cref="BattleScreens.Current"/> answers
/// for the layers the main view made; a test puts its own in.
/// </summary>
public interface IBattleScreens
{
    void UpdateDetectView(BattleModel battle);
    void UpdateRevengeDetectView(BattleModel battle);
    void UpdateFightingView();
    void UpdateResult(BattleModel battle, int oldRank);
    bool GetScorePlayIsFinish();
    void SelectActor(FightSoliderItem? item);
    void UpdateDetectCountDown(string text);
    void DetectCountDownWarning();
    void UpdateFightCountDown(string text);
    void FightCountDownWarning();
    void UpdateDamageView(int rate, int stars);

    /// <summary>The marker over the building the attackers head for.</summary>
    void SetFightTarget(Engine.Scene.Transform target);

    /// <summary>The scouting controls go: the battle has begun.</summary>
    void HideDetectView();

    /// <summary>The scouting and battle layer shows or hides.</summary>
    void ShowDetectAndBattle(bool show);

    void ShowBattleResult(bool show);
    void ShowBonus(bool show);
    void UpdateBonus(int gold, int stones, int souls, string iconName);

    /// <summary>The league's rank-change panel, up or down, showing the new rank.</summary>
    void OpenRankChange(bool rankUp, RankSetting rank);

    void UpdateReplaying(BattleModel battle, BattleReport? report);
    void UpdateReplaying(BattleModel battle, GuildBattleReport? report);
    void UpdateReplayResult(BattleModel battle);
    void UpdateReplayGuildResult(BattleModel battle);
    void UpdateReplayDamage(ResultData result);
    void UpdateReplayCountDown(string text);

    /// <summary>The visit screen's player bar shows the visited player.</summary>
    void UpdateVisitUserInfo(VisitModel visit);

    void UpdateVisitRoomShowBtn(List<ButtonType> buttons, BuildingModel model, bool isCreate, bool isMaxLevel);
    void CloseVisitRoomShowBtn();
    void ShowVisitBuildingInfo(BuildingModel model);
    void CloseVisitBuildingInfo();

    /// <summary>The visited player's guild window under the visit screen, filled with the guild and heard by the listener; none without its template.</summary>
    object? OpenGuildInfo(GuildData guild, EventHandler listener);

    /// <summary>The guild's member list under the visit screen, heard by the listener; none without its template.</summary>
    object? OpenGuildMembers(List<GuildMember> members, EventHandler listener);

    /// <summary>The rank-rights table above the member list <paramref name="above"/>, heard by the listener; none without its template.</summary>
    object? OpenGuildAuthority(object? above, EventHandler listener);

    /// <summary>A window the three above opened goes back to the pool.</summary>
    void CloseGuildWindow(object? window);
}
