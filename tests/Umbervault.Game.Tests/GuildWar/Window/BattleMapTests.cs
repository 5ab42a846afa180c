/*
 * Drives the battle map of the guild war window against a fake server. EnterBattle opens the
 * window and brings it to the Battle state, where the map sends six load requests; AnswerLoad then
 * answers them by position, and after that the map counts as loaded. The tests go on from there
 * with finished attacks, replays, selection and refused attacks, and read the results from the
 * shared GuildWarModel and the views. Finished attacks arrive either straight at the map or as a
 * serialized push through GuildWarService.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.GuildWar;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Battle;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Tests.GuildWar.Window;

public class BattleMapTests : WarWindowTest
{
    /// <summary>
    /// The order matters, since AnswerLoad matches answers to requests by index. The squad and
    /// attack situation commands each occur twice, first for the player's guild and then for the
    /// opponent.
    /// </summary>
    static readonly CMD_ID[] Load =
    [
        CMD_ID.GetGuildBattleSquad, CMD_ID.GetGuildBattleAttackSituation, CMD_ID.GetGuildBattleSquad,
        CMD_ID.GetGuildData, CMD_ID.GetGuildBattleAttackSituation, CMD_ID.GetGuildBattleSituation,
    ];

    /// <summary>
    /// The cast holds only while the window is in the Battle state, so EnterBattle has to come
    /// first.
    /// </summary>
    Game.GuildWar.Window.Battle.Battle Map => (Game.GuildWar.Window.Battle.Battle)Controller.fsm!.currentState!;

    GuildWarModel Model => Controller.model!;

    /// <summary>Opens the window in the battle phase of a guild that applied and met "g2", up to the six load requests.</summary>
    int EnterBattle()
    {
        Phase(GuildBattleStatus.BattleStarting, 300);
        Open();
        // The phase alone stops at the BattleStarting screen. The Battle state needs both answers:
        // that the guild applied, and that it has an opponent.
        Applied(true);
        Opponent(true);
        Assert.Equal(GuildWarStateID.Battle, State);
        Assert.Equal("g2", Model.enemyID!.opponentGuildId);
        // Gives the map frames enough to send all six requests before they are counted.
        Frames(8);
        // The index of the first load request, which holds because the six are the last ones sent.
        // Callers add an offset to it to reach a particular request.
        return server.requests.Count - Load.Length;
    }

    /// <summary>
    /// Sets up a war in which the player's guild has one defender, boss, and the enemy has y and z,
    /// both in section 1 of formation 1. first must be the index returned by EnterBattle.
    /// </summary>
    void AnswerLoad(int first, int myAttacksLeft = 2, params GuildBattleReport[] running)
    {
        var squad = new GetGuildBattleSquadACK { battleFormationId = 1, attackers = { Member("me") } };
        squad.defendSections.Add(new BattleSection { sectionId = 1, defenderList = { Member("boss") } });
        var enemySquad = new GetGuildBattleSquadACK { battleFormationId = 1, attackers = { Member("x") } };
        enemySquad.defendSections.Add(new BattleSection { sectionId = 1, defenderList = { Member("y"), Member("z") } });
        var mine = new GetGuildBattleAttackSituationACK();
        mine.attackerSituations.Add(new GuildBattleAttackSituation { attackId = "me", attackTimes = myAttacksLeft });
        // The guild starts with one attack already made, and y already stands at 2 stars and 60 %.
        // boss and z get no situation, so their first result has nothing to beat.
        var situation = new GetGuildBattleSituationACK { requestGuildAttackTime = 1 };
        situation.opponentGuildDefendSituation.Add(new GuildBattleDefendSituation { defenderId = "y", damageStar = 2, damageRate = 60 });
        situation.guildBattleAttackHappening.AddRange(running);
        object[] bodies = [squad, mine, enemySquad, new GetGuildDataACK { guildData = new GuildData { guildInfo = new GuildInfo { guildName = "Rot", guildPortraitId = 5 } } },
            new GetGuildBattleAttackSituationACK(), situation];
        // bodies follows the order of Load; swapping two entries would hand a request an answer of
        // the wrong type or the wrong guild.
        for (int i = 0; i < bodies.Length; i++) server.Answer(first + i, bodies[i]);
        Frames(Load.Length + 2);
    }

    static GuildBattleReport Report(string attacker, string defender, int stars, int rate, string room = "r1") => new()
    {
        attackerId = attacker, defenderId = defender, damageStar = stars, damageRate = rate, roomId = room, finishedTime = Now,
    };

    [Fact]
    public void The_map_waits_for_its_six_answers_each_time_it_is_entered_and_keeps_each_battle_room_once()
    {
        int first = EnterBattle();
        Assert.Equal(Load, server.requests.Skip(first).Select(r => r.command[0].Type));
        Assert.Equal("g2", server.Body<GetGuildBattleSquadREQ>(first + 2).guildId);
        // r7 is sent twice on purpose: running attacks are told apart by roomId, so it must be
        // kept once beside r8.
        AnswerLoad(first, 2, Report("x", "boss", 0, 0, "r7"), Report("x", "boss", 0, 0, "r7"), Report("me", "y", 0, 0, "r8"));
        Assert.True(Map.initialDone);
        Assert.Equal(["r7", "r8"], Model.guildWarAttackHappening.Select(r => r.roomId));
        Assert.Equal(("Rot", 5, 1), (Model.enemyGuildWarBattleData.guildName, Model.enemyGuildWarBattleData.flagID, Model.ourGuildWarBattleData.attackTimes));

        // Levels the two counters so that nothing is outstanding before the load is started by
        // hand. With no answers given afterwards, the total must stand exactly six above the done
        // count.
        Map.totalGetDataDone = Map.currentGetDataDone;
        Map.GetData();
        Frames(8);
        Assert.Equal(Map.currentGetDataDone + Load.Length, Map.totalGetDataDone);
    }

    [Fact]
    public void A_finished_attack_keeps_the_defenders_best_result_and_scores_the_attacking_guild()
    {
        AnswerLoad(EnterBattle());
        // Three stars but a lower rate: the kept two stars at 60 % stay.
        Map.GuildWarAttackEnd(new PushGuildBattleAttackFinishedACK { guildBattleReport = { Report("me", "y", 3, 50) } });
        var enemy = Model.enemyGuildWarBattleData;
        Assert.Equal(2, enemy.GetDefenderSituation("y")!.damageStar);
        // The map shows the kept result too: two stars are not the ruin of three.
        var shown = Panels.guildWarMainUIView!.enemyGuildMapController!.GetGuildWarMapElementView("y")!;
        // The sprite is looked up by star count, so index 2 is the look of a defender beaten with
        // two stars.
        Assert.Equal(GuildWarMapElementView.rightSideStarToSideChessSpriteName[2], shown.chess!.SpriteName);
        // An attack counts as made even when its result is not kept: the 1 from the load becomes
        // 2.
        Assert.Equal(2, Model.ourGuildWarBattleData.attackTimes);
        // Section 1 of formation 1 is worth 30: two of six stars.
        Assert.Equal(10, Model.ourGuildWarBattleData.score);
        // boss had no result yet, so this one is stored as it is. It is the only defender of its
        // section, so 1 of 3 stars of a section worth 30 gives the enemy 10.
        Map.GuildWarAttackEnd(new PushGuildBattleAttackFinishedACK { guildBattleReport = { Report("x", "boss", 1, 30) } });
        Assert.Equal(1, Model.ourGuildWarBattleData.GetDefenderSituation("boss")!.damageStar);
        Assert.Equal(10, Model.enemyGuildWarBattleData.score);
    }

    [Fact]
    public void A_replay_that_cannot_be_had_leaves_the_map_following_the_war_until_the_window_closes()
    {
        AnswerLoad(EnterBattle());
        // No replay is supplied here. The push that follows must still reach the map, which shows
        // that asking for a replay did not stop it from listening.
        Map.PlayReplay(Report("x", "boss", 1, 10));
        GuildWarService.GetGuildWarAttackEnd(Pushed(Report("me", "z", 3, 90)));
        Assert.Equal(3, Model.enemyGuildWarBattleData.GetDefenderSituation("z")!.damageStar);

        // Held in a local because the Model property reads through the window's controller, which
        // goes away with the window.
        var model = Model;
        SceneObject.DestroyImmediate(window!);
        GuildWarService.GetGuildWarAttackEnd(Pushed(Report("me", "z", 3, 99)));
        Assert.Equal(90, model.enemyGuildWarBattleData.GetDefenderSituation("z")!.damageRate);
    }

    /// <summary>
    /// The attack button is shown in both cases; attacks left decide only whether it is grey and
    /// what CanAttack returns.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void A_selected_enemy_defender_offers_the_attack_greyed_without_attacks_left(int left, bool allowed)
    {
        AnswerLoad(EnterBattle(), left);
        var first = Element(Member("y"));
        var second = Element(Member("z"));
        Map.SelectEnemyDefender(first);
        // Selecting the same defender again must leave it selected and not toggle it off.
        Map.SelectEnemyDefender(first);
        Assert.True(first.select!.ActiveSelf);
        Assert.Equal(!allowed, first.attackButtonGrayView!.GetSprite()!.Grey);
        Assert.Equal(allowed, Map.CanAttack());
        // Each side keeps its own selection: choosing z replaces y among the enemies, while boss
        // stays selected on the player's side.
        var ours = Element(Member("boss"));
        Map.SelectOurDefender(ours);
        Map.SelectEnemyDefender(second);
        Assert.Equal((false, true, true), (first.select.ActiveSelf, second.select!.ActiveSelf, ours.select!.ActiveSelf));
        // A click on the bare enemy map clears the enemy selection alone.
        Map.ClickEnemyMap();
        Assert.Null(Map.selectEnemyGuildWarMapElementView);
        Assert.Same(ours, Map.selectOurGuildWarMapElementView);
    }

    [Fact]
    public void An_attack_without_attacks_left_is_only_logged()
    {
        AnswerLoad(EnterBattle(), 0);
        // Counted after the load, so that any request the refused attack sent would show as a
        // difference. The two frames give such a request time to go out.
        int sent = server.requests.Count;
        Map.AttackEnemyDefender(Element(Member("y")));
        Frames(2);
        Assert.Equal(sent, server.requests.Count);
        Assert.Contains(Logged, l => l.Text == "進攻次數為0 不能打");
    }

    /// <summary>
    /// Wraps a report the way the server delivers it, as serialized bytes in a command, so the
    /// tests using it also pass through the service's decoding.
    /// </summary>
    static Command Pushed(GuildBattleReport report) =>
        new() { Type = CMD_ID.PushGuildBattleAttackFinished, Data = Serializer.SerializeToBytes(new PushGuildBattleAttackFinishedACK { guildBattleReport = { report } }) };

    /// <summary>
    /// Builds by hand just the parts of a map element that selection touches: the select mark, the
    /// attack button and the grey view.
    /// </summary>
    static GuildWarMapElementView Element(GuildMember member)
    {
        var obj = new SceneObject("Element " + member.userId);
        var select = new SceneObject("Select");
        select.Transform.SetParent(obj.Transform);
        var button = new SceneObject("Attack");
        button.Transform.SetParent(obj.Transform);
        var element = obj.AddComponent<GuildWarMapElementView>();
        element.select = select;
        element.attackButton = button.AddComponent<Engine.Widgets.Button>();
        // The sprite sits on the same object as the grey view, whose GetSprite the selection test
        // reads to see whether the button is grey.
        button.AddComponent<Engine.Widgets.Sprite>();
        element.attackButtonGrayView = button.AddComponent<Game.UI.Widgets.UIGrayView>();
        element.guildMember = member;
        return element;
    }
}
