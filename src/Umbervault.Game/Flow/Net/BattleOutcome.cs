using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Net;

/// <summary>
/// What the battle reports read of a finished or starting battle: the defender, the brought demon, the plunder,
/// the destruction, the demon used and the units grouped by kind. The battle rules fill it from their battle model.
/// </summary>
public sealed class BattleOutcome
{
    public string defenderUserId = "";

    /// <summary>The room of the battle being avenged, for a revenge.</summary>
    public string revengeRoomId = "";

    /// <summary>The attacker's demon record when one was brought.</summary>
    public UserDevil? attackerDevil;

    public int mineGoldPlund, mineStonePlund, mineSoulPlund;
    public int plunderGold, plunderStones, plunderSouls;

    /// <summary>Percent of the dungeon destroyed.</summary>
    public int destructionRate;

    public int starCount;
    public bool isDestoryHeart;

    /// <summary>Empty without a deployed demon; else its record, dead with its revival time or alive.</summary>
    public List<UserDevil> usedDevil = [];

    /// <summary>The deployed attackers, one entry per kind with its level and count, in order of first deployment.</summary>
    public List<UserHybrid> deployedAttackers = [];

    /// <summary>The defender's dead units grouped the same way.</summary>
    public List<UserHybrid> deadDefenders = [];
}
