/*
 * Fills the model with both guilds' squads, names, attack situations and the current battle
 * situation, then draws the map. GetGuildBattleData raises totalGetDataDone for each request it
 * sends, and every callback goes through Answered, which stores the data and lets CheckDone count
 * it. When the two counters meet, the overlay goes down and GetDataDone shows the map, marks
 * attacks under way and subscribes to the pushes. The answers may come in any order, since each
 * one writes its own part of the model.
 */
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.Battle;

// Loading the war: six requests at once behind the overlay; the map is drawn when the last answer is in.
public abstract partial class GuildWarBattleCommonState
{
    public const int LoadRequests = 6;

    /// <summary>
    /// Without a model nothing is sent and the overlay stays down. Starting with both counters at
    /// 0, the six requests raise the total to 6; the first five answers leave the count short, and
    /// the sixth makes it 6 and draws the map.
    /// </summary>
    public void GetGuildBattleData(string enemyGuildId)
    {
        if (Model is not { } model) return;
        Loading(true);
        string own = UserData.instance.GetGuildID();
        var net = NetworkManager.instance;
        totalGetDataDone++;
        net.SendRequest(CMD_ID.GetGuildBattleSquad, new GetGuildBattleSquadREQ { guildId = own, intention = BattleIntentionSquad.GetBothSquad },
            cmd => Answered(() => SetSquad(model.ourGuildWarBattleData, Serializer.Deserialize<GetGuildBattleSquadACK>(cmd.Data ?? []))));
        // The own guild's name and flag come from the player's data already held locally, so they
        // need no request and no count. Missing info gives an empty name and flag 0.
        var ownInfo = UserData.instance.GetGuildData()?.guildInfo;
        model.ourGuildWarBattleData.guildName = ownInfo?.guildName ?? "";
        model.ourGuildWarBattleData.flagID = ownInfo?.guildPortraitId ?? 0;
        totalGetDataDone++;
        net.SendRequest(CMD_ID.GetGuildBattleAttackSituation, new GetGuildBattleAttackSituationREQ { guildId = own, option = GetAllGuildAttackSquadOrNotOption.AllAttackSquad },
            cmd => Answered(() => model.ourGuildWarBattleData.guildBattleAttackSituations = Serializer.Deserialize<GetGuildBattleAttackSituationACK>(cmd.Data ?? [])));
        totalGetDataDone++;
        net.SendRequest(CMD_ID.GetGuildBattleSquad, new GetGuildBattleSquadREQ { guildId = enemyGuildId, intention = BattleIntentionSquad.GetBothSquad },
            cmd => Answered(() => SetSquad(model.enemyGuildWarBattleData, Serializer.Deserialize<GetGuildBattleSquadACK>(cmd.Data ?? []))));
        totalGetDataDone++;
        net.SendRequest(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = enemyGuildId }, cmd => Answered(() =>
        {
            // Any missing link in the answer gives null here, which becomes an empty name and flag
            // 0.
            var info = Serializer.Deserialize<GetGuildDataACK>(cmd.Data ?? []).guildData?.guildInfo;
            model.enemyGuildWarBattleData.guildName = info?.guildName ?? "";
            model.enemyGuildWarBattleData.flagID = info?.guildPortraitId ?? 0;
        }));
        totalGetDataDone++;
        net.SendRequest(CMD_ID.GetGuildBattleAttackSituation, new GetGuildBattleAttackSituationREQ { guildId = enemyGuildId, option = GetAllGuildAttackSquadOrNotOption.AllAttackSquad },
            cmd => Answered(() => model.enemyGuildWarBattleData.guildBattleAttackSituations = Serializer.Deserialize<GetGuildBattleAttackSituationACK>(cmd.Data ?? [])));
        totalGetDataDone++;
        net.SendRequest(CMD_ID.GetGuildBattleSituation, new GetGuildBattleSituationREQ { guildId = own, opponentGuildId = enemyGuildId },
            cmd => Answered(() => SetSituation(model, Serializer.Deserialize<GetGuildBattleSituationACK>(cmd.Data ?? []))));
    }

    /// <summary>
    /// Serves both sides. The sections and formation stored here are later used to work out the
    /// score when an attack ends, and the attacker count gives the total of attacks shown.
    /// </summary>
    static void SetSquad(GuildWarBattleData side, GetGuildBattleSquadACK squad)
    {
        side.attackers = squad.attackers;
        side.guildWarFormationData = new GuildWarFormationData(squad.battleFormationId);
        side.defendSections = squad.defendSections;
    }

    /// <summary>
    /// The request was sent with the own guild as guildId, so the requestGuild values belong to our
    /// side and the opponentGuild values to the enemy.
    /// </summary>
    static void SetSituation(GuildWarModel model, GetGuildBattleSituationACK situation)
    {
        var our = model.ourGuildWarBattleData;
        var enemy = model.enemyGuildWarBattleData;
        (our.attackTimes, our.score, our.defenderSituations) = (situation.requestGuildAttackTime, situation.requestGuildBattlePoint, situation.requestGuildDefendSituation);
        (enemy.attackTimes, enemy.score, enemy.defenderSituations) = (situation.opponentGuildAttackTime, situation.opponentGuildBattlePoint, situation.opponentGuildDefendSituation);
        // An attack is told once per battle room, in the order the rooms first appear.
        var rooms = new HashSet<string>();
        // Add returns false for a roomId already seen, so reports from rooms A, B, A leave the
        // first A and B.
        model.guildWarAttackHappening = [.. situation.guildBattleAttackHappening.Where(report => rooms.Add(report.roomId))];
    }

    // An answer for a window that has closed is dropped; each answer counts toward its own load only.
    void Answered(Action store)
    {
        if (!States.WarScreens.IsOpen(controller))
        {
            // CheckDone will not run for a dropped answer, so the overlay has to be lowered here.
            Loading(false);
            return;
        }
        // Stored before counting, because the last count draws the map from the model at once.
        store();
        CheckDone();
    }

    void CheckDone()
    {
        currentGetDataDone++;
        if (currentGetDataDone != totalGetDataDone) return;
        Loading(false);
        GetDataDone();
    }

    /// <summary>
    /// The guilds are set on the map before running attacks are marked on their defenders, and the
    /// handlers are subscribed only then, so pushes reach a map that is already filled. Setting
    /// initialDone last lets Update begin calling CheckGuildWarStatus.
    /// </summary>
    public void GetDataDone()
    {
        if (Model is not { } model) return;
        if (MapView is { } view)
        {
            view.Show(true);
            UpdateGuildWarStatusAndCountDownTime();
            view.SetGuild(model.ourGuildWarBattleData, model.enemyGuildWarBattleData);
        }
        GuildWarOnAttack(model.guildWarAttackHappening);
        Register();
        UpdateChatMessage();
        initialDone = true;
    }
}
