/*
 * Takes the place of the battle screens and turns the calls it records into lines of text in
 * Calls, in the order they arrive. An entry is the operation's name, followed for some operations
 * by arguments separated by spaces, and tests compare these lines as plain strings. A few
 * operations leave no entry, and scoreFinished is the one answer that a test steers.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Hud;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Game.Tests.Flow.Fight;

/// <summary>Screens that write down what the states ask of them, by operation name.</summary>
public sealed class RecordingScreens : IBattleScreens
{
    /// <summary>
    /// Tests match the exact text, such as "UpdateBonus 1000 500 150 Rank_01" or "OpenRankChange
    /// True 2", so a changed format breaks them.
    /// </summary>
    public readonly List<string> Calls = [];
    /// <summary>
    /// True lets a result move on at once; a test sets it to false to hold the states at the
    /// running score.
    /// </summary>
    public bool scoreFinished = true;

    void Add(string call) => Calls.Add(call);

    /// <summary>
    /// Matches the whole entry, so an operation recorded with arguments is not found by its name
    /// alone: "ShowBonus" does not count "ShowBonus True".
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    public void UpdateDetectView(BattleModel battle) => Add(nameof(UpdateDetectView));
    public void UpdateRevengeDetectView(BattleModel battle) => Add(nameof(UpdateRevengeDetectView));
    public void UpdateFightingView() => Add(nameof(UpdateFightingView));
    public void UpdateResult(BattleModel battle, int oldRank) => Add(nameof(UpdateResult));
    public bool GetScorePlayIsFinish() => scoreFinished;
    public void SelectActor(FightSoliderItem? item) => Add(nameof(SelectActor));
    /// <summary>
    /// Leaves no entry, so Calls shows the countdown's warning but not its text updates.
    /// </summary>
    public void UpdateDetectCountDown(string text) { }
    public void DetectCountDownWarning() => Add(nameof(DetectCountDownWarning));
    public void UpdateFightCountDown(string text) { }
    public void FightCountDownWarning() => Add(nameof(FightCountDownWarning));
    public void UpdateDamageView(int rate, int stars) { }
    public void SetFightTarget(Engine.Scene.Transform target) { }
    public void HideDetectView() => Add(nameof(HideDetectView));
    public void ShowDetectAndBattle(bool show) => Add($"{nameof(ShowDetectAndBattle)} {show}");
    public void ShowBattleResult(bool show) => Add($"{nameof(ShowBattleResult)} {show}");
    public void ShowBonus(bool show) => Add($"{nameof(ShowBonus)} {show}");
    public void UpdateBonus(int gold, int stones, int souls, string iconName) => Add($"{nameof(UpdateBonus)} {gold} {stones} {souls} {iconName}");
    public void OpenRankChange(bool rankUp, RankSetting rank) => Add($"{nameof(OpenRankChange)} {rankUp} {rank.rank}");
    public void UpdateReplaying(BattleModel battle, BattleReport? report) => Add(nameof(UpdateReplaying));
    /// <summary>
    /// The overload for guild reports writes a name of its own, since nameof would give both
    /// overloads the same entry.
    /// </summary>
    public void UpdateReplaying(BattleModel battle, GuildBattleReport? report) => Add("UpdateGuildReplaying");
    public void UpdateReplayResult(BattleModel battle) => Add(nameof(UpdateReplayResult));
    public void UpdateReplayGuildResult(BattleModel battle) => Add(nameof(UpdateReplayGuildResult));
    public void UpdateReplayDamage(ResultData result) { }
    public void UpdateReplayCountDown(string text) { }
    public void UpdateVisitUserInfo(VisitModel visit) => Add(nameof(UpdateVisitUserInfo));
    /// <summary>
    /// The buttons follow the name in list order; an empty list leaves the name with a trailing
    /// space.
    /// </summary>
    public void UpdateVisitRoomShowBtn(List<ButtonType> buttons, BuildingModel model, bool isCreate, bool isMaxLevel) =>
        Add($"{nameof(UpdateVisitRoomShowBtn)} {string.Join(" ", buttons)}");
    public void CloseVisitRoomShowBtn() => Add(nameof(CloseVisitRoomShowBtn));
    public void ShowVisitBuildingInfo(BuildingModel model) => Add(nameof(ShowVisitBuildingInfo));
    public void CloseVisitBuildingInfo() => Add(nameof(CloseVisitBuildingInfo));
    /// <summary>
    /// Returns its argument as the window, so the caller holds an object that it can later pass to
    /// CloseGuildWindow.
    /// </summary>
    public object? OpenGuildInfo(GuildData guild, EventHandler listener) { Add(nameof(OpenGuildInfo)); return guild; }
    public object? OpenGuildMembers(List<GuildMember> members, EventHandler listener) { Add(nameof(OpenGuildMembers)); return members; }
    /// <summary>
    /// The window above may be null, so the listener is returned as the window instead.
    /// </summary>
    public object? OpenGuildAuthority(object? above, EventHandler listener) { Add(nameof(OpenGuildAuthority)); return listener; }
    /// <summary>
    /// Closing null leaves no entry, so a recorded close means that a window object was really
    /// passed in.
    /// </summary>
    public void CloseGuildWindow(object? window) { if (window is not null) Add(nameof(CloseGuildWindow)); }
}
