using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;
using Umbervault.Server.Accounts;
using Umbervault.Server.Army;
using Umbervault.Server.Devils;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Arena.Teams;

/// <summary>
/// A member's record as the team room shows it: name, the attack demon, the battle troops and their power, worked
/// out as the client does (each troop entry counts once, whatever its count).
/// </summary>
public static class ArenaMembers
{
    /// <summary>The demon a computer member brings when its own hatchery offers none.</summary>
    public const long StandInDevil = 120003;

    public static TeamMember Of(SaveTransaction save, ServerTables tables, string userId, string name, long now)
    {
        var devil = Hatchery.Load(save, userId, tables, now)?.Devils.FirstOrDefault(d => d.level >= 1 && d.status == DevilStatus.ATTACK);
        var troops = Barracks.Load(save, userId, tables, now)?.Troops.battleUserHybridList ?? [];
        var member = new TeamMember { userId = userId, userName = name, userDevil = devil ?? new UserDevil { devilId = StandInDevil, level = 1, status = DevilStatus.ATTACK } };
        member.userBattleHybrid.AddRange(troops);
        member.power = Power(tables, member.userDevil, troops);
        return member;
    }

    public static int Power(ServerTables tables, UserDevil devil, IEnumerable<UserHybrid> troops) =>
        (tables.Rows<DevilLevelSetting>().FirstOrDefault(r => r.id == devil.devilId && r.lv == devil.level)?.combatStrength ?? 0)
        + troops.Sum(t => tables.Rows<HybridLevelSetting>().FirstOrDefault(r => r.id == t.hybridId && r.lv == t.level)?.combatStrength ?? 0);

    public static string NameOf(SaveTransaction save, string userId) =>
        save.AccountState.Read(userId, PlayerState.GameData)?.userName ?? userId;
}
