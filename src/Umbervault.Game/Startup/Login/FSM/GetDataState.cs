/*
 * Loads the player's data in two counted rounds before the login moves on. OnEnter starts the
 * first round, where each request raises a request counter and each handled answer raises an
 * answer counter; the round ends when the two meet. The second round works the same way with its
 * own pair of counters, but runs only for a player with a guild. Both ways lead to GetLocalData,
 * and AllDone then hands over to the player set-up. The answer handlers decode a message and store
 * it in the shared UserData instance, some also gathering templates from it.
 */
using System.Diagnostics;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.GuildWar;
using Umbervault.Game.Net;
using Umbervault.Game.Ranking;
using Umbervault.Game.Shop;
using Umbervault.Game.Social;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>
/// State 11: fills the player state after login. Sixteen requests go out at once (the transport sends one a frame)
/// and their answers are counted; a guild member's guild data and two guild chat logs follow; then the marks kept on
/// the device are read, and the player set-up follows.
/// </summary>
[StateClass(StatePrefixes.Login)]
public sealed partial class GetDataState : LoginFSMState
{
    /// <summary>
    /// Multiplied by the answers of the current round, so the fifteenth of sixteen first-round
    /// answers reports 0.15. The last answer of a round reports nothing and starts the next step
    /// instead.
    /// </summary>
    const double PercentPerAnswer = 0.01;

    readonly Transition toPlayerInit = new((int)StateID.PlayerInitState);
    /// <summary>
    /// Requests and answers are counted apart for each round, because a round is over only when its
    /// own answers have caught up. Nothing here sets the counters back to zero.
    /// </summary>
    int firstStepDataREQCount;
    int firstStepDataACKCount;
    int secondStepDataREQCount;
    int secondStepDataACKCount;

    public GetDataState(LoginController controller, int stateID) : base(controller, stateID) { }

    static UserData Player => UserData.instance;

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message) => GetFirstStepData();

    /// <summary>
    /// The requests are counted one by one as they are made, so no answer may be handled before
    /// this method has returned: an answer arriving after the first request would find 1 of 1 and
    /// end the round early.
    /// </summary>
    public void GetFirstStepData()
    {
        Request(CMD_ID.GetUserGameData, GetGetUserGameDataACK);
        Request(CMD_ID.GetUserDecoration, GetUserDecoration);
        Request(CMD_ID.GetDungeonDeploy, GetDungeonDeployACK);
        Request(CMD_ID.GetUserDevil, GetDevilACK);
        Request(CMD_ID.GetUserHybrid, GetHybridACK);
        Request(CMD_ID.GetUserAchievement, GetAchievementACK);
        Request(CMD_ID.GetUserBackPack, GetBackPackACK);
        Request(CMD_ID.GetInvasionRecord, GetChallengerInvasionRecordACK);
        // Calls that go through a service take a callback without a Command, so they cannot use
        // Request and must raise the counter themselves. Each such increment needs exactly one
        // callback; a missing one would end the round early, a surplus one would keep it from
        // ending.
        firstStepDataREQCount++;
        ChallengerInvasionService.GetRandomInvasion(GetFirstStepACKAndCheckDone);
        Request(CMD_ID.GetUserNotification, GetUserNotificationACK);
        firstStepDataREQCount++;
        GuildWarService.GetGuildWarStatus(GetFirstStepACKAndCheckDone);
        Request(CMD_ID.GetBattleReportDuringOffline, GetLoginReportACK);
        firstStepDataREQCount++;
        ChatroomService.GetWorldChannelChatMessage(GetFirstStepACKAndCheckDone);
        firstStepDataREQCount++;
        StoreService.Instance.GetShopProduct(GetFirstStepACKAndCheckDone);
        Request(CMD_ID.GetUserBuff, GetUserBuffACK);
        Request(CMD_ID.GetAdDailyData, GetAdDailyDataACK);
    }

    /// <summary>
    /// Wraps the handler so that counting cannot be forgotten: a request added through here needs
    /// no other change to the totals.
    /// </summary>
    void Request(CMD_ID command, Action<Command> handle)
    {
        firstStepDataREQCount++;
        NetworkManager.instance.SendRequest(command, null, cmd =>
        {
            // The data is stored before the answer is counted, since the sixteenth count starts
            // the next step at once. A handler that throws leaves its answer uncounted, and the
            // round then stays short by one.
            handle(cmd);
            GetFirstStepACKAndCheckDone();
        });
    }

    public void GetFirstStepACKAndCheckDone()
    {
        firstStepDataACKCount++;
        if (firstStepDataACKCount >= firstStepDataREQCount) GetSecondStepData();
        else LoadingView.Instance.SetRuningPercent(firstStepDataACKCount * PercentPerAnswer);
    }

    public void GetSecondStepData()
    {
        // Without a guild there is nothing to wait for, so the second round's counters stay
        // untouched and the device data is read directly.
        if (!Player.HasGuild())
        {
            GetLocalData();
            return;
        }
        secondStepDataREQCount++;
        Guild.GuildService.GetGuildData(GetSecondStepACKAndCheckDone);
        secondStepDataREQCount++;
        Guild.GuildService.GetGuildMember(GetSecondStepACKAndCheckDone);
        secondStepDataREQCount++;
        ChatroomService.GetGuildChannelChatMessage(GetSecondStepACKAndCheckDone);
        secondStepDataREQCount++;
        ChatroomService.GetGuildBattleChannelChatMessage(GetSecondStepACKAndCheckDone);
    }

    public void GetSecondStepACKAndCheckDone()
    {
        secondStepDataACKCount++;
        if (secondStepDataACKCount >= secondStepDataREQCount) GetLocalData();
        else LoadingView.Instance.SetRuningPercent(secondStepDataACKCount * PercentPerAnswer);
    }

    /// <summary>
    /// Does nothing when the controller has no state machine.
    /// </summary>
    public void AllDone() => controller.fsm?.PerformTransition(toPlayerInit);

    /// <summary>
    /// A null body is decoded as an empty array, here and in the handlers below. The check's result
    /// is ignored, so figures over their maximum are still stored.
    /// </summary>
    public void GetGetUserGameDataACK(Command cmd)
    {
        var ack = Serializer.Deserialize<GetUserGameDataACK>(cmd.Data ?? []);
        VerifyUserGameDataACK(ack);
        Player.SetUserGameData(ack.userGameData);
    }

    public void GetUserDecoration(Command cmd) =>
        Player.SetDecorationList(Serializer.Deserialize<GetUserDecorationACK>(cmd.Data ?? []).decorationList);

    public void GetDungeonDeployACK(Command cmd)
    {
        var ack = Serializer.Deserialize<DungeonDeployACK>(cmd.Data ?? []);
        Player.SetUsingDecoationList(ack.decorationList);
        Player.SetUserBuildingStruct(ack.architectureList, ack.layoutStructList);
        // Must follow SetUserBuildingStruct, because the dungeon data is made from the building
        // list that Player holds by then.
        Player.SetUserDungeonData(Player.GetUserBuildingStructList());
        GatherDungeonTemplates(ack);
    }

    public void GetDevilACK(Command cmd)
    {
        var devils = Serializer.Deserialize<GetUserDevilACK>(cmd.Data ?? []).userDevilList;
        Player.SetUserDevilData(devils);
        GatherDevilTemplates(devils);
    }

    public void GetHybridACK(Command cmd)
    {
        var hybrids = Serializer.Deserialize<GetUserHybridACK>(cmd.Data ?? []).userHybridData;
        Player.SetUserHybridData(hybrids);
        GatherHybridTemplates(hybrids);
    }

    public void GetAchievementACK(Command cmd) =>
        Player.SetUserAchievementData(Serializer.Deserialize<GetUserAchievementACK>(cmd.Data ?? []));

    public void GetBackPackACK(Command cmd) =>
        Player.SetUserBackPackData(Serializer.Deserialize<GetUserBackPackACK>(cmd.Data ?? []).packList);

    public void GetChallengerInvasionRecordACK(Command cmd) =>
        Player.SetChallengerInvasionRecord(Serializer.Deserialize<GetInvasionRecordACK>(cmd.Data ?? []).challengerInvasionRecord);

    public void GetUserNotificationACK(Command cmd) => NotificationReadService.GetNotificationReadACK(cmd);

    public void GetLoginReportACK(Command cmd) =>
        Player.loginReportData = Serializer.Deserialize<GetBattleReportDuringOfflineACK>(cmd.Data ?? []);

    public void GetUserBuffACK(Command cmd) => Player.SetUserBuffData(Serializer.Deserialize<GetUserBuffACK>(cmd.Data ?? []));

    public void GetAdDailyDataACK(Command cmd) =>
        Player.SetUserAdDailyData(Serializer.Deserialize<WatchAdACK>(cmd.Data ?? []).userAdDailyData);

    /// <summary>
    /// Logs any of workers, gold, stones and souls owned beyond its maximum, and then stops in an attached debugger;
    /// the answer is taken as it is.
    /// </summary>
    public static bool VerifyUserGameDataACK(GetUserGameDataACK ack)
    {
        // An answer without assets has nothing to compare and counts as not over.
        if (ack.userGameData?.userGameAssets is not { } assets) return false;
        // The results are joined with |=, which does not short-circuit, so one excess does not
        // hide the others and each gets its own log line.
        bool over = Check("擁有的工人:{0}比對大值:{1}還多", assets.ownedSlaves, assets.maxSlaves);
        over |= Check("擁有的黃金:{0}比對大值:{1}還多", assets.ownedGold, assets.maxGold);
        over |= Check("擁有的石頭:{0}比對大值:{1}還多", assets.ownedStones, assets.maxStones);
        over |= Check("擁有的靈魂:{0}比對大值:{1}還多", assets.ownedSouls, assets.maxSouls);
        if (over && Debugger.IsAttached) Debugger.Break();
        return over;

        static bool Check(string format, int owned, int maximum)
        {
            // Owning exactly the maximum is allowed: 10 of 10 passes, 11 of 10 is logged and
            // returns true.
            if (owned <= maximum) return false;
            Log.Error(string.Format(format, owned, maximum));
            return true;
        }
    }
}
