using Umbervault.Engine.Gestures;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Web;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Net;
using Umbervault.Game.Quests;
using Umbervault.Journeys.Harness;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using static Umbervault.Journeys.Battle.Raids;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// Raids on the computer players' dungeons with a card of every troop kind and the demon, played to their end on
/// the seeded clock: nothing may log an error, the server must book what the result showed, and the replay must
/// end as the battle did.
/// </summary>
public sealed class BattleJourneys
{
    [Fact]
    public void Raids_with_every_troop_kind_end_as_the_server_books_them_and_their_replays_end_alike() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var kinds = TroopKinds();
        Assert.NotEmpty(kinds);
        for (int raid = 0; raid < 2; raid++)
        {
            // The first raid brings the demon and two of every kind; the second a few troops only, which ends it otherwise.
            UserData.instance.SetUserBattleHybridData(raid == 0 ? kinds : kinds.Take(2).Select(k => new UserHybrid { hybridId = k.hybridId, level = 1, count = 1 }).ToList());
            var demon = StaticTableData.instance.GetDevilSettingList()?.FirstOrDefault();
            UserData.instance.SetUserDevilData(raid == 0 && demon is not null ? [new UserDevil { devilId = demon.id, level = 1, status = DevilStatus.ATTACK }] : []);
            Controller.fsm!.PerformTransition((int)StateID.FightSearchOpponentState, []);
            var detect = (FightDetectState)Controller.fsm.GetState((int)StateID.FightDetectState)!;
            game.Until(() => Current == (int)StateID.FightDetectState && detect.checkRoadFinish, "the scouting of an opponent").Settle();
            // The home's quest hint stands on the main panel, outside the home's layer, and must not follow into battle.
            Assert.False(QuestService.Instance.questHint is { } hint && hint.SceneObject.ActiveInHierarchy, "the quest hint shows in battle");
            Deploy(game);
            Assert.NotEmpty(MainGameModel.GetBattleModel()!.putAttackList);
            Assert.True(raid != 0 || MainGameModel.GetBattleModel()!.GetPutDevil() is not null, "the demon was put down");
            var watch = new StillUnits();
            Play(game, () => watch.Sample() && Current == (int)StateID.FightResultState, "the battle's result");
            Assert.Empty(watch.StoodStill());
            game.Settle();

            var result = MainGameModel.GetBattleModel()!.resultData;
            var (rate, stars) = (result.destructionRate, result.starCount);
            var state = (FightResultState)Controller.fsm.GetState((int)StateID.FightResultState)!;
            game.Until(() => state.battleRoomId.Length > 0, "the battle's end to be answered").Settle();
            var booked = Ask<GetUserGameDataACK>(game, CMD_ID.GetUserGameData, null).userGameData;
            var owned = UserData.instance.userOwnedResources!;
            Assert.Equal((owned.gold!.value, owned.stones!.value, owned.souls!.value),
                (booked.userGameAssets.ownedGold, booked.userGameAssets.ownedStones, booked.userGameAssets.ownedSouls));
            Assert.Equal((UserData.instance.GetTrophyQuantity(), UserData.instance.GetRank()), (booked.trophyQuantity, booked.rank));
            Assert.Equal(owned.exp!.value, booked.userGameAssets.exp);
            var report = Ask<GetBattleReportByRoomIdACK>(game, CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = state.battleRoomId }).battleReport!;
            Assert.Equal((rate, stars, true), (report.damageRate, report.damageStar, report.isReplayExit));

            Raise(Action.FightResultBackToMain);
            game.UntilHomeReady();
            ResourceService.ChangeToReplayWithRoom(state.battleRoomId);
            Play(game, () => Current == (int)StateID.ReplayResultState, "the replay's end");
            var replayed = MainGameModel.GetBattleModel()!.resultData;
            Assert.Equal((rate, stars), (replayed.destructionRate, replayed.starCount));
            Raise(Action.FightResultBackToMain);
            game.UntilHomeReady();
        }
    });

    [Fact]
    public void A_computer_players_failed_raid_can_be_watched_and_avenged_once() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        GetBattleReportDuringOfflineACK offline = new();
        for (int round = 0; round < 3 && offline.BattleReportDuringOffline.Count == 0; round++)
        {
            game.Skip(TimeSpan.FromMinutes(21));
            offline = Ask<GetBattleReportDuringOfflineACK>(game, CMD_ID.GetBattleReportDuringOffline, null);
        }
        var raid = Assert.Single(offline.BattleReportDuringOffline);
        Assert.Equal(RoomRevengeFlag.CanRevenge, raid.revengeFlag);

        ResourceService.ChangeToReplayWithRoom(raid.roomId);
        Play(game, () => Current == (int)StateID.ReplayResultState, "the raid's replay to end");
        Assert.Equal((0, 0), (MainGameModel.GetBattleModel()!.resultData.destructionRate, MainGameModel.GetBattleModel()!.resultData.starCount));
        Raise(Action.FightResultBackToMain);
        game.UntilHomeReady();

        UserData.instance.SetUserBattleHybridData(TroopKinds().Take(3).ToList());
        var panel = (EditoringOtherPanelState)Controller.fsm!.GetState((int)StateID.EditoringOtherPanelState)!;
        panel.Revenge([Action.FightSearchOpponent, raid.attackerId, raid.roomId, RoomRevengeFlag.CanRevenge]);
        var detect = (FightDetectState)Controller.fsm.GetState((int)StateID.RevengeDetectState)!;
        game.Until(() => Current == (int)StateID.RevengeDetectState && detect.checkRoadFinish, "the revenge's scouting").Settle();
        Deploy(game, Action.OnTouchUp);
        Assert.True(MainGameModel.GetBattleModel()!.putAttackList.Count > 0);
        Play(game, () => Current == (int)StateID.RevengeResultState, "the revenge's result");
        game.Settle();
        var avenged = Ask<GetBattleReportByRoomIdACK>(game, CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = raid.roomId });
        Assert.Equal(RoomRevengeFlag.HasBeenRevenged, avenged.battleReport!.revengeFlag);
        Raise(Action.FightResultBackToMain);
        game.UntilHomeReady();
    });

    [Fact]
    public void A_visit_to_a_guilded_stranger_hides_the_floor_traps_opens_the_guild_from_its_hall_and_goes_home() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string? stranger = null;
        foreach (var id in game.Operator.AccountsAsync().GetAwaiter().GetResult())
        {
            var look = Ask<VisitACK>(game, CMD_ID.Visit, new VisitREQ { userId = id });
            if (look.TargetUserGameData?.guildId is { Length: > 0 } && look.architectureList.Exists(b => b.BuildingID == BuildingUnitID.GuildRoom))
            {
                stranger = id;
                break;
            }
        }
        Assert.NotNull(stranger);

        ResourceService.ChangeToVisit(stranger, false);
        game.Until(() => Current == (int)StateID.VisitState, "the visit").Settle();
        var map = MainGameModel.GetCurrentMapModel()!;
        Assert.All(map.buildingArray.OfType<TrapController>().Where(t => t.IsHide()), trap => Assert.False(trap.SceneObject.ActiveSelf));
        var hall = map.GetBuildingController(BuildingUnitID.GuildRoom)!;
        Raise(Action.OnTouchUp, new Gesture { PickedObject = hall.SceneObject });
        Assert.Equal((int)StateID.VisitSelectBuildState, Current);
        Raise(Action.BuildingFuncClick, ButtonType.Button_Bu011.ToString());
        Assert.Equal((int)StateID.VisitGuildState, Current);
        game.Settle();

        Controller.fsm!.PerformTransition((int)StateID.VisitState, []);
        // The player bar opens the stranger's profile, not the player's own.
        var visitHud = game.Part<VisitUIView>();
        game.Frames(60);
        string name = MainGameModel.instance!.visitModel!.GetPlayerName();
        game.Tap(visitHud.playerInfoBtn!.SceneObject);
        var profile = visitHud.playerInfoView!.GetComponent<Game.Ranking.Profile.UIPlayerInfo>()!;
        game.Until(() => profile.guildNameLabel!.Text.Length > 0, "the stranger's guild in the profile").Snap("visited-profile");
        Assert.Equal(name, profile.nameLabel!.Text);
        Assert.NotEqual(UserData.instance.GetUserName(), profile.nameLabel.Text);
        game.Tap(profile.closeButton!.SceneObject);
        Assert.False(visitHud.playerInfoView.ActiveSelf);
        Raise(Action.BattleClick);
        game.UntilHomeReady();
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
    });
}
