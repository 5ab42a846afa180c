using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Save;

namespace Umbervault.Server.Battle;

/// <summary>Where a player's battle settings are kept.</summary>
public static class BattleState
{
    /// <summary>The opponent a development client wants its next search to meet; the search takes it once.</summary>
    public static readonly AccountStateKey<ForceMatchREQ> ForcedOpponent = new("forced-opponent");

    /// <summary>Searches that are to find nobody; each search takes one.</summary>
    public static readonly AccountStateKey<EmptySearches> EmptySearches = new("empty-searches");

    /// <summary>The attack found or begun; the last opponent, so that a rematch meets another.</summary>
    public static readonly AccountStateKey<BattleUnderWay> UnderWay = new("battle-under-way");

    /// <summary>The rooms of the player's attacks and defences, newest last.</summary>
    public static readonly AccountStateKey<BattleRooms> Rooms = new("battle-rooms");
}
