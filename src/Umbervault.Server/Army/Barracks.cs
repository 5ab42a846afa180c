using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Army;

/// <summary>A player's estate with the troops, played forward to now: what the troop requests read and change.</summary>
public sealed class Barracks
{
    private Barracks(Estate estate, UserHybridData troops)
    {
        Estate = estate;
        Troops = troops;
    }

    public Estate Estate { get; }

    public UserHybridData Troops { get; }

    public static Barracks? Load(SaveTransaction save, string userId, ServerTables tables, long now) =>
        Estate.Load(save, userId, tables) is { } estate ? On(save, estate, now) : null;

    /// <summary>The troops beside an estate already loaded (with the backpack, for the item speed-ups).</summary>
    public static Barracks On(SaveTransaction save, Estate estate, long now)
    {
        var troops = save.AccountState.ReadOrNew(estate.UserId, ArmyState.Hybrids);
        TroopKinds.Complete(estate, troops);
        TroopQueues.UpdateUpgrades(troops, now);
        Training.Settle(estate, troops, now);
        return new Barracks(estate, troops);
    }

    public void Store(SaveTransaction save)
    {
        Estate.Store(save);
        save.AccountState.Write(Estate.UserId, ArmyState.Hybrids, Troops);
    }
}
