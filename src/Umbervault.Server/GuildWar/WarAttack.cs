using ProtoBuf;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Accounts;
using Umbervault.Server.Battle;
using Umbervault.Server.Save;

namespace Umbervault.Server.GuildWar;

/// <summary>
/// One attack of a war: a player's, booked when it starts (12005) and when it ends (12006), or a computer
/// attacker's, planned ahead with its times and result and played out by the clock.
/// </summary>
[ProtoContract]
public sealed class WarAttack
{
    [ProtoMember(1)] public string RoomId { get; set; } = "";
    [ProtoMember(2)] public string AttackerGuild { get; set; } = "";
    [ProtoMember(3)] public string DefenderGuild { get; set; } = "";
    [ProtoMember(4)] public string AttackerId { get; set; } = "";
    [ProtoMember(5)] public string AttackerName { get; set; } = "";
    [ProtoMember(6)] public string DefenderId { get; set; } = "";
    [ProtoMember(7)] public string DefenderName { get; set; } = "";
    [ProtoMember(8)] public long StartsAt { get; set; }
    [ProtoMember(9)] public long EndsAt { get; set; }
    [ProtoMember(10)] public bool Started { get; set; }
    [ProtoMember(11)] public bool Finished { get; set; }
    [ProtoMember(12)] public int Stars { get; set; }
    [ProtoMember(13)] public int Rate { get; set; }
    [ProtoMember(14)] public bool Computer { get; set; }

    /// <summary>The computer attacker's draw of its target and result.</summary>
    [ProtoMember(15)] public int Seed { get; set; }

    /// <summary>The demon the attacker brought and the troops spent, as the end of a player's attack tells them.</summary>
    [ProtoMember(16)] public List<UserDevil> Devils { get; set; } = [];

    [ProtoMember(17)] public List<UserHybrid> Troops { get; set; } = [];

    public GuildBattleReport Report(bool replayKept)
    {
        var report = new GuildBattleReport
        {
            attackerId = AttackerId, attackerName = AttackerName, defenderId = DefenderId, defenderName = DefenderName,
            createdTime = StartsAt, finishedTime = Finished ? EndsAt : 0, damageRate = Rate, damageStar = Stars,
            roomId = RoomId, isReplayExit = replayKept,
            // The card is a required field: the replay's player bar names the defender from it.
            defenderInfo = new DefenderInfo { userId = DefenderId, userName = DefenderName, guildId = DefenderGuild },
        };
        report.usedDevil.AddRange(Devils);
        report.usedUserHybrid.AddRange(Troops);
        return report;
    }

    /// <summary>
    /// The report as the war's lists give it, where a replay starts from: whether its record is kept, and a card
    /// with the defender's rank and guild, which the replay's player bar shows beside the name.
    /// </summary>
    public GuildBattleReport Report(SaveTransaction save)
    {
        var report = Report(ReplayStore.Has(save, RoomId));
        var card = report.defenderInfo!;
        card.rank = save.AccountState.Read(DefenderId, PlayerState.GameData)?.rank ?? 0;
        if (Ranking.ComputerGuilds.Find(save, DefenderGuild) is { } guild) (card.guildName, card.guildPortraitId) = (guild.Name, guild.Flag);
        return report;
    }
}
