/*
 * Plays whole raids, a revenge, replays and a visit by tapping, and checks them against the game's
 * models, the screen and the server's answers. A raid goes in a fixed order: arm the army, search,
 * take the cards, put units down, run until a condition holds, then leave by the button on the
 * result. The conditions handed to Play often sample as well as decide, feeding watchers that are
 * questioned once the fight is over. The battle, the resources and the game's state are reached
 * through static access, so figures needed later are copied out before the next step changes them.
 * Replays start from a report in the mailbox and end in a result state and view of their own.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// Raids on the computer players' dungeons played by pointer on the seeded clock, with the demon and every troop
/// kind: nothing may log an error or stand for ever, the server must book what the result showed, and the replay
/// from the mailbox must end as the battle did.
/// </summary>
public sealed class BattleJourneys
{
    /// <summary>
    /// The steps lean on each other: the demon is tried alone before the troops join, the gold is
    /// noted before the plunder is paid out, and the room id taken from the result finds both the
    /// server's report and the mailbox row whose replay is watched.
    /// </summary>
    [Fact]
    public void A_raid_with_the_demon_and_every_troop_kind_is_booked_as_its_result_showed_and_its_replay_ends_alike() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var kinds = TroopKinds();
        // With no kinds the raid would still run on the demon alone and say nothing about the
        // troops.
        Assert.NotEmpty(kinds);
        RaidPlay.Arm(game, kinds, demon: true);
        var hud = RaidPlay.Search(game);
        // The pattern fails both when there is no hint and when the hint is inactive, so either
        // one passes.
        Assert.False(Game.Quests.QuestService.Instance.questHint is { } hint && hint.SceneObject.ActiveInHierarchy, "the quest hint shows in battle");
        var battle = MainGameModel.GetBattleModel()!;
        var cards = RaidPlay.Cards(hud);
        var demonCard = cards.Single(c => c.IsDevil());
        var spot = RaidByHandJourneys.MineSpot(game);

        // The demon goes down at the mine; a tap on a room sends it there, and a tap elsewhere puts nothing down.
        RaidPlay.PutDown(game, demonCard, spot);
        var demon = battle.GetPutDevil() as DevilController ?? throw new JourneyFailedException("The demon was not put down");
        // A second and a half, at the thirty frames a second by which the limits below are
        // counted, passes before the demon gets its order.
        Run(game, 45);
        var (room, roomSpot) = RaidPlay.RoomInView() ?? throw new JourneyFailedException("No room in view to send the demon to");
        // Summed over all the cards, the demon's included, so a unit put down from whichever card
        // by the next tap would show.
        int troopsLeft = cards.Sum(c => c.GetRemainPutCount());
        game.TapAt(roomSpot);
        Assert.Equal(troopsLeft, cards.Sum(c => c.GetRemainPutCount()));
        // The search state is fetched by its id, whether or not it is the current one, and must
        // already hold the tapped room.
        Assert.Same(room, ((DevilFASearchState)demon.fsm!.GetState((int)Fighter.StateID.DevilFASearchState)!).bc);
        float far = Vector3.Distance(demon.Transform.Position, room.Transform.Position);
        // Setting off is enough: from 6 away, anything under 5 counts. Arrival is not asked for,
        // and the fall of the room or the demon ends the wait too.
        Play(game, () => ReferenceEquals(demon.GetAtkTarget(), room) || room.IsDie() || demon.IsDie()
            || Vector3.Distance(demon.Transform.Position, room.Transform.Position) < far - 1, "the demon to go for the tapped room", 30 * 20);
        game.Snap("demon-sent");

        // Once its card has cooled down, a tap casts the skill: the camera cuts to the demon, which takes no harm meanwhile.
        var skill = ((DevilModel)demon.actorModel!).skillDatas![1];
        // A trap's throw or freeze, and the entry replayed after it, hear no skill: the demon must be at its own work.
        Play(game, () => battle.IsCanUseSkill() && skill.IsCanUse() && demon.fsm?.currentState?.stateID is >= (int)Fighter.StateID.DevilFAIdleState and <= (int)Fighter.StateID.DevilFASearchState || demon.IsDie() || battle.resultData.battleResult != BattleResult.Fighting, "the demon's skill to cool down", 30 * 60);
        // The wait above also ends when the demon falls or the battle is over. Then nobody is left
        // to cast, and the whole check of the skill is passed over.
        if (!demon.IsDie() && battle.resultData.battleResult == BattleResult.Fighting)
        {
            game.Tap(demonCard.button!.SceneObject);
            // Read straight after the tap, with no wait between, so the card itself must have put
            // the demon into the skill's state.
            Assert.Equal((int)Fighter.StateID.DevilFASkillState, demon.fsm!.currentState!.stateID);
            Assert.True(((DevilModel)demon.actorModel!).invincible, "the demon takes no harm during its skill");
            Assert.NotNull(SceneObject.FindObjectOfType<CameraItem>());
            game.Snap("demon-skill");
            // The skill's cut sees the demon whole, over the rock round it.
            var sight = new List<string>();
            // InSight adds what it finds to the list, so both pictures are taken before the
            // assertion at the end reports everything together.
            Looks.DungeonCheck.InSight(sight, "demon-skill", demon.Transform, Looks.DungeonCheck.CutCamera()!);
            // The gathered power goes off: the demon's own burst shows where it lands.
            Play(game, () => EffectManager.Instance.onceList.Exists(o => o.SceneObject.ActiveSelf && o.SceneObject.Name.StartsWith("Blast_", StringComparison.Ordinal))
                || demon.IsDie() || battle.resultData.battleResult != BattleResult.Fighting, "the demon's skill to go off", 30 * 10);
            game.Snap("demon-skill-burst");
            // The cut may be over when the blast shows, or the wait may have ended with the
            // demon's death, so the second look is taken only while there is a cut camera.
            if (Looks.DungeonCheck.CutCamera() is { } cut) Looks.DungeonCheck.InSight(sight, "demon-skill-burst", demon.Transform, cut);
            Assert.True(sight.Count == 0, string.Join("\n", sight));
        }

        // Every troop card in turn, each unit put down by a tap on the mine; the fight runs to its end.
        foreach (var card in cards.Where(c => !c.IsDevil())) RaidPlay.PutDown(game, card, spot);
        // Both watchers start once the troops are down. They take a sample on each pass of the
        // condition below and are questioned only after the result has come.
        var watch = new StillUnits();
        var stages = new StageTips();
        // The sum checked after the result adds the whole plunder to this figure, so it must be
        // read before any of the plunder reaches the purse.
        int gold = UserData.instance.userOwnedResources!.gold!.value, shots = 0, rate = 0, tipShown = 0;
        // The fight runs until its first stage has shown its tip a while, or to its own end; then the player gives up.
        Play(game, () =>
        {
            watch.Sample();
            stages.Sample(battle.resultData);
            // Keeps the highest number of projectiles in the air at one time, because none may be
            // flying when the fight stops; the check below asks only that it is above zero.
            shots = Math.Max(shots, SceneObject.FindObjectsOfType<FlyItem>().Count(f => f.SceneObject.ActiveInHierarchy));
            // Compared with the rate of the pass before. Standing still is allowed, and the first
            // pass compares with zero.
            Assert.True(battle.resultData.destructionRate >= rate, "the destruction never falls");
            rate = battle.resultData.destructionRate;
            // The count starts only when a stage has been reached, since the && leaves the
            // increment out until then. The 20th pass takes the picture, and the 241st, one past
            // 30 * 8, ends the wait.
            if (stages.Reached.Count > 0 && ++tipShown == 20) game.Snap("fighting");
            return Current == (int)StateID.FightResultState || tipShown > 30 * 8 || battle.resultData.battleResult != BattleResult.Fighting;
        }, "a stage of destruction");
        // The wait may have ended with the battle itself, and then there is no fight to give up
        // and no question to wait for.
        if (battle.resultData.battleResult == BattleResult.Fighting)
        {
            string question = Game.Data.Localization.Get(Game.Text.GiveUpQuestion);
            game.Back().UntilDisplays(question).Tap(Game.Data.Localization.Get(Game.Text.Confirm));
        }
        Play(game, () => Current == (int)StateID.FightResultState, "the battle's result");
        Assert.Empty(watch.StoodStill());
        Assert.Empty(stages.Unshown());
        Assert.True(shots > 0, "no projectile flew");
        var result = battle.resultData;
        Assert.True(result.destructionRate > 0, "nothing was destroyed");
        // Gold stops at the purse's maximum: with 900 held, 300 plundered and room for 1000, the
        // player must have 1000 and not 1200.
        Assert.Equal(Math.Min(gold + result.plunderGold, UserData.instance.userOwnedResources!.gold!.maxValue), UserData.instance.userOwnedResources!.gold!.value);

        // The server books what the result shows, also after a new login.
        var end = game.Part<FightUIView>().battleResultView!;
        game.Until(() => end.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Snap("result");
        var state = (FightResultState)Controller.fsm!.GetState((int)StateID.FightResultState)!;
        // The room id is empty until the end of the battle has been answered. The questions below
        // need it, and the booked figures are only worth comparing after that answer.
        game.Until(() => state.battleRoomId.Length > 0, "the battle's end to be answered").Settle();
        string roomId = state.battleRoomId;
        // Copied as plain values, to be held against the server's report now and the replay's
        // outcome later.
        var (rateShown, stars) = (result.destructionRate, result.starCount);
        // Asked of the server directly, so the client's own reckoning is compared with what was
        // booked and not with itself.
        var booked = Ask<GetUserGameDataACK>(game, CMD_ID.GetUserGameData, null).userGameData;
        var owned = UserData.instance.userOwnedResources!;
        Assert.Equal((owned.gold!.value, owned.stones!.value, owned.souls!.value, owned.exp!.value),
            (booked.userGameAssets.ownedGold, booked.userGameAssets.ownedStones, booked.userGameAssets.ownedSouls, booked.userGameAssets.exp));
        Assert.Equal((UserData.instance.GetTrophyQuantity(), UserData.instance.GetRank()), (booked.trophyQuantity, booked.rank));
        var report = Ask<GetBattleReportByRoomIdACK>(game, CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = roomId }).battleReport!;
        Assert.Equal((rateShown, stars, true), (report.damageRate, report.damageStar, report.isReplayExit));

        // At home no blast or projectile is left over.
        game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<FlyItem>(), f => f.SceneObject.ActiveInHierarchy);
        // Only effects at the root of the scene count as left over; those hanging under another
        // object are not looked at.
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<EffectView>(), e => e.SceneObject.ActiveInHierarchy && e.Transform.Parent is null);

        // The replay from the mailbox, at double speed, ends with the same destruction and stars.
        var row = RaidPlay.AttackReport(game, roomId);
        // The state is entered before the screen is sure to be up, so the view is awaited as well;
        // the tap on its speed button needs it.
        game.Tap(row.mailReportView!.uIMailReport!.replayButton!.SceneObject).UntilState(StateID.RePlayingState, "the replay")
            .Until(() => SceneObject.FindObjectOfType<ReplayingUIView>() is { IsActiveAndEnabled: true }, "the replay's screen").Settle().Frames(20);
        game.Tap(game.Part<ReplayingUIView>().buttonSpeed!.SceneObject);
        Play(game, () => Current == (int)StateID.ReplayResultState, "the replay's end");
        // The model is asked for again, so that the figures are those the replay reckoned and not
        // those of the raid's battle held above.
        var replayed = MainGameModel.GetBattleModel()!.resultData;
        Assert.Equal((rateShown, stars), (replayed.destructionRate, replayed.starCount));
        var replayResult = game.Part<ReplayResultUIView>();
        // The destruction rate counts up on the screen, so the picture waits until the number
        // shown has reached the final one.
        game.Until(() => replayResult.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home")
            .Until(() => replayResult.damageView!.destoryRate!.value == rateShown, "the replay's score counted").Frames(30).Snap("replay-result");
        game.Tap(replayResult.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        // The time scale is global. Were the replay's speed to outlast it, the home dungeon and
        // every later battle would run at that pace.
        Assert.Equal(1f, Time.TimeScale);
    });

    /// <summary>
    /// The raid has two weak units and no demon, so the fall of the troops alone must end it. The
    /// maintenance notice is dealt with before the first unit goes down and still counts down over
    /// the result, where it is checked once more.
    /// </summary>
    [Fact]
    public void A_raid_whose_troops_all_fall_ends_at_once_and_leaves_everything_standing_still() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // Takes the first two kinds, but replaces their level and count with one unit of level 1
        // each, so that they do not last.
        RaidPlay.Arm(game, TroopKinds().Take(2).Select(k => new UserHybrid { hybridId = k.hybridId, level = 1, count = 1 }).ToList(), demon: false);
        // The same dungeon every time, the troops put down where its defence meets them: they fall well before time.
        var hud = RaidPlay.Search(game, highest: true);
        // A maintenance announced during the raid counts down clear of the raid's clock, loot and buttons, and a
        // window widened mid-fight wraps it anew to the wider room.
        var start = game.Operator.Now.AddMinutes(20);
        // The narrow window comes first and the wide one after, so the notice has to wrap anew.
        // The size is changed for the last time before the spot for the troops is looked up, since
        // a place on the screen holds only for the window it was found in.
        game.Resize(1024, 768);
        game.Operator.AnnounceMaintenanceAsync(start, start.AddMinutes(30)).GetAwaiter().GetResult();
        game.Until(() => SceneObject.FindObjectsOfType<Game.UI.Tips.SystemMessageTipUIView>().Any(t => t.IsActiveAndEnabled), "the maintenance notice").Frames(20).Snap("maintenance");
        // ToList carries the check out now, while the window is still narrow. The findings of the
        // wide window join the same list, and all are reported together.
        var faults = Looks.LookSteps.SystemTipsClearOf("maintenance", hud.SceneObject).ToList();
        game.Resize(2520, 1080).Frames(10).Snap("maintenance-widened");
        faults.AddRange(Looks.LookSteps.SystemTipsClearOf("maintenance-widened", hud.SceneObject));
        faults.AddRange(Looks.LookSteps.SystemTipsWrappedToTheRoom("maintenance-widened"));
        Looks.ScreenCheck.AssertNone(faults);
        game.Resize(1280, 720);
        var battle = MainGameModel.GetBattleModel()!;
        var spot = RaidByHandJourneys.DefendedMineSpot(game);
        foreach (var card in RaidPlay.Cards(hud).Where(c => !c.IsDevil())) RaidPlay.PutDown(game, card, spot);
        var deaths = new Dictionary<ActorController, int>();
        var watch = new StillUnits();
        Play(game, () =>
        {
            watch.Sample();
            foreach (var unit in battle.putAttackList) deaths[unit] = deaths.GetValueOrDefault(unit) + (unit.fsm?.currentState?.stateID == (int)Fighter.StateID.DeadState ? 1 : 0);
            return battle.resultData.battleResult != BattleResult.Fighting;
        }, "the last troop to fall");
        // Rules out an end by the clock or by giving up, which would also have ended the wait
        // above.
        Assert.Equal(BattleResult.AttackersAllDead, battle.resultData.battleResult);
        Assert.Empty(watch.StoodStill());

        // After the end nothing fights on and no fallen unit falls again.
        var enteredDead = battle.putAttackList.ToDictionary(u => u, u => u.fsm?.currentState?.stateID);
        // Two seconds pass between noting each unit's state and comparing it, time enough for a
        // unit that still acts to change state.
        Run(game, 60);
        Assert.All(battle.putAttackList, u => Assert.Equal(enteredDead[u], u.fsm?.currentState?.stateID));
        // Each defender must be stopped or dead. One without a state machine or a current state
        // gives null, which is not in the list, and so fails.
        Assert.All(battle.listDef ?? [], d => Assert.Contains(d.fsm?.currentState?.stateID, new int?[] { (int)Fighter.StateID.StopState, (int)Fighter.StateID.DeadState }));
        Play(game, () => Current == (int)StateID.FightResultState, "the result");
        var end = game.Part<FightUIView>().battleResultView!;
        game.Until(() => end.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Snap("all-fallen");
        // The countdown still runs: it stands clear of the result's headline and figures, which read whole.
        Looks.ScreenCheck.AssertNone([.. Looks.LookSteps.SystemTipsClearOf("all-fallen", end.Transform.Find("Panel")!.SceneObject)]);
        game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
    });

    /// <summary>
    /// The three windows have the shapes 4:3, 16:9 and 7:3. The size goes both to the game and to
    /// Journey.Run, and the two have to agree.
    /// </summary>
    [Theory]
    [InlineData(1024, 768), InlineData(1280, 720), InlineData(2520, 1080)]
    public void A_raid_left_as_its_last_troop_falls_comes_home_to_the_home_as_it_opened(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(width: width, height: height);
        RaidPlay.Arm(game, TroopKinds().Take(2).Select(k => new UserHybrid { hybridId = k.hybridId, level = 1, count = 1 }).ToList(), demon: false);
        var hud = RaidPlay.Search(game, highest: true);
        var battle = MainGameModel.GetBattleModel()!;
        var spot = RaidByHandJourneys.DefendedMineSpot(game);
        foreach (var card in RaidPlay.Cards(hud).Where(c => !c.IsDevil())) RaidPlay.PutDown(game, card, spot);
        // Waits for the result's state and not just for the battle's end, so that the next lines
        // run as soon as that state is entered.
        Play(game, () => Current == (int)StateID.FightResultState, "the last troop to fall");
        Assert.Equal(BattleResult.AttackersAllDead, battle.resultData.battleResult);
        // The result is left the frame it comes, while its cut to the fallen troop still plays.
        Assert.Contains(SceneObject.FindObjectsOfType<CameraItem>(), cut => cut.SceneObject.ActiveInHierarchy);
        // Sent to the state directly instead of by a tap: waiting for the button to appear, as the
        // other journeys do, would let frames go by, and the cut must still be playing when the
        // result is left.
        Controller.fsm!.GetState((int)StateID.FightResultState)!.OnNotification(null, NormalEventArgs.CreateInst([NormalEventArgs.Action.FightResultBackToMain]));
        game.UntilHomeUncovered().UntilHomeReady();
        // The camera's place when home is first ready is the measure for both looks, one at once
        // and one 90 frames later, so a camera that is moved late is caught too.
        var openedAt = CameraManager.instance!.Transform.LocalPosition;
        var faults = new List<string>();
        game.Snap("home again");
        Looks.DungeonCheck.HomeAsItOpened(faults, "home again", openedAt);
        game.Frames(90).Snap("home again, a while on");
        Looks.DungeonCheck.HomeAsItOpened(faults, "home again, a while on", openedAt);
        Looks.ScreenCheck.AssertNone(faults);
    }, width, height);

    /// <summary>
    /// The only replay here that ends under a maintenance notice, which is why it stops at the
    /// result and does not go home.
    /// </summary>
    [Fact]
    public void A_replays_result_reads_whole_under_the_maintenance_countdown() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var report = DefenceReportJourneys.RaidedWhileAway(game);
        game.Tap(report.mailReportView!.uIMailReport!.replayButton!.SceneObject).UntilState(StateID.RePlayingState, "the replay");
        var start = game.Operator.Now.AddMinutes(20);
        // Announced once the replay is already running, so the result opens with the countdown on
        // the screen.
        game.Operator.AnnounceMaintenanceAsync(start, start.AddMinutes(30)).GetAwaiter().GetResult();
        Play(game, () => Current == (int)StateID.ReplayResultState, "the raid's replay to end");
        var result = game.Part<ReplayResultUIView>();
        game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Frames(30).Snap("replay-result");
        // Both sides' plunder make the replay's result taller than a raid's: the countdown keeps off its headline all the same.
        Looks.ScreenCheck.AssertNone([.. Looks.LookSteps.SystemTipsClearOf("replay-result", result.Transform.Find("Panel")!.SceneObject)]);
    });

    /// <summary>
    /// One report is used twice: first its replay is watched, then its revenge is fought, and at
    /// the end the server must have marked that same report as avenged.
    /// </summary>
    [Fact]
    public void A_computer_players_failed_raid_can_be_watched_and_avenged_once() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var report = DefenceReportJourneys.RaidedWhileAway(game);
        // Kept under a name of its own, because report is assigned again after the replay while
        // the raid's room id is needed to the end.
        var raid = report.mailReport!;

        game.Tap(report.mailReportView!.uIMailReport!.replayButton!.SceneObject).UntilState(StateID.RePlayingState, "the replay");
        Play(game, () => Current == (int)StateID.ReplayResultState, "the raid's replay to end");
        // No destruction and no stars is what makes this a failed raid, and the replay must come
        // to the same.
        Assert.Equal((0, 0), (MainGameModel.GetBattleModel()!.resultData.destructionRate, MainGameModel.GetBattleModel()!.resultData.starCount));
        var replayResult = game.Part<ReplayResultUIView>();
        game.Until(() => replayResult.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Frames(30).Snap("raid-replay-result");
        game.Tap(replayResult.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();

        // The player has been away from home and back, so the row is looked up afresh by its room
        // id and the old view is not used again.
        report = DefenceReportJourneys.OpenDefences(game, raid.roomId);
        // The state can be entered while the loading page still covers the scene. The page's
        // existence is tested first, so Instance is not touched when there is none.
        game.Tap(report.mailReportView!.uIMailReport!.revengeButton!.SceneObject).UntilState(StateID.RevengeDetectState, "the revenge's scouting")
            .Until(() => !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the scouting uncovered").Settle().Frames(30);
        var detect = (FightDetectState)Controller.fsm!.GetState((int)StateID.RevengeDetectState)!;
        // The roads must have been worked out before a spot is chosen and a unit put down.
        game.Until(() => detect.checkRoadFinish, "the revenge's roads");
        var spot = RaidByHandJourneys.MineSpot(game);
        // This journey arms no army itself, so it takes the first troop card with a unit left;
        // First throws if there is none.
        var card = RaidPlay.Cards(game.Part<FightUIView>()).First(c => !c.IsDevil() && c.GetRemainPutCount() > 0);
        game.Tap(card.button!.SceneObject).TapAt(spot);
        Run(game, 10);
        Assert.True(MainGameModel.GetBattleModel()!.putAttackList.Count > 0, "the lifted finger put a unit down");
        // Nobody gives up here, so the fight runs to its own end. A revenge has its own result
        // state but shows it in the same view as a raid.
        Play(game, () => Current == (int)StateID.RevengeResultState, "the revenge's result");
        var end = game.Part<FightUIView>().battleResultView!;
        game.Until(() => end.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle();
        // Asked with the room id of the raid that was avenged, not of the revenge just fought,
        // because the flag belongs to the earlier report.
        var avenged = Ask<GetBattleReportByRoomIdACK>(game, CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = raid.roomId });
        Assert.Equal(RoomRevengeFlag.HasBeenRevenged, avenged.battleReport!.revengeFlag);
        game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
    });

    /// <summary>
    /// The stranger is found by asking the server, and the screen is used from the visit onwards:
    /// hall, guild window, members, rank rights, back to the dungeon, profile and home.
    /// </summary>
    [Fact]
    public void A_visit_to_a_guilded_stranger_hides_the_floor_traps_opens_the_guild_from_its_hall_and_goes_home() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string? stranger = null;
        // Stops at the first account that has both a guild and a guild hall. The hall is tapped
        // later, and the guild's name is awaited in the profile, so one without the other will not
        // do.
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

        // The visit opens as a name's visit action opens it; from there on the player's pointer does the rest.
        ResourceService.ChangeToVisit(stranger, false);
        game.UntilState(StateID.VisitState, "the visit").UntilHomeUncovered().Settle().Frames(30);
        var map = MainGameModel.GetCurrentMapModel()!;
        Assert.All(map.buildingArray.OfType<TrapController>().Where(t => t.IsHide()), trap => Assert.False(trap.SceneObject.ActiveSelf));
        var hall = map.GetBuildingController(BuildingUnitID.GuildRoom)!;
        var hud = game.Part<VisitUIView>();
        // The hall is brought into view first, since TapAt needs an open spot of it on the screen.
        game.CenterOn(hall.GetRow() + 1, hall.GetCol() + 1);
        game.TapAt(Journey.OpenSpotOf(hall)).UntilState(StateID.VisitSelectBuildState, "the guild hall selected").Frames(20);
        game.Tap(hud.buidingInfoUIView!.GetButton(ButtonType.Button_Bu011)!.SceneObject).UntilState(StateID.VisitGuildState, "the stranger's guild")
            .Until(() => SceneObject.FindObjectOfType<Game.Guild.Home.InfoMainView>() is { IsActiveAndEnabled: true }, "the guild's window").Frames(20);
        // A stranger's guild offers no halls of the player's own, only its members.
        var page = SceneObject.FindObjectOfType<Game.Guild.Home.InfoMainView>()!;
        // The buttons exist but must be inactive. One that is missing altogether throws here and
        // does not pass for hidden.
        Assert.All([page.mineButton, page.treasuryButton, page.guildPrivilegeButton, page.guildWarButton], hall => Assert.False(hall!.SceneObject.ActiveSelf));
        // Its members, and over them the table of what each rank may do; the way back closes one at a time.
        game.Tap(SceneObject.FindObjectOfType<Game.Guild.Home.InfoMainView>()!.memberButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<Game.Guild.Members.MemberView>() is { IsActiveAndEnabled: true }, "the guild's members").Frames(20);
        game.Tap(SceneObject.FindObjectOfType<Game.Guild.Members.MemberView>()!.authorityButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<Game.Guild.Members.AuthorityView>() is { IsActiveAndEnabled: true }, "the rank rights").Frames(20)
            .Snap("visited-guild-rights");
        game.Back().Frames(10);
        // A view that is found but inactive or disabled counts as closed, so the pattern turns
        // everything except an open table into null.
        Assert.Null(SceneObject.FindObjectOfType<Game.Guild.Members.AuthorityView>() is { IsActiveAndEnabled: true } table ? table : null);
        Assert.True(SceneObject.FindObjectOfType<Game.Guild.Members.MemberView>() is { IsActiveAndEnabled: true });
        game.Back().Frames(10);
        game.Back().UntilState(StateID.VisitState, "looking round again").Frames(30);

        // The player bar opens the stranger's profile, not the player's own.
        string name = MainGameModel.instance!.visitModel!.GetPlayerName();
        game.Tap(hud.playerInfoBtn!.SceneObject);
        var profile = hud.playerInfoView!.GetComponent<Game.Ranking.Profile.UIPlayerInfo>()!;
        // The name is compared only once the guild's label has text, which shows that the profile
        // has been filled; a stranger without a guild would keep this waiting.
        game.Until(() => profile.guildNameLabel!.Text.Length > 0, "the stranger's guild in the profile").Snap("visited-profile");
        Assert.Equal(name, profile.nameLabel!.Text);
        // Being equal to the visited name is not enough by itself: this also shows that the name
        // held for the visit is not the player's own.
        Assert.NotEqual(UserData.instance.GetUserName(), profile.nameLabel.Text);
        game.Tap(profile.closeButton!.SceneObject);
        Assert.False(hud.playerInfoView.ActiveSelf);
        // During a visit this button leads home and not into a raid, as the state checked next
        // confirms.
        game.Tap(hud.buttonBattle!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
    });
}
