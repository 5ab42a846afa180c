using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Devils;

/// <summary>A player's estate with the demons, every timer that has run out settled: what the demon requests read and change.</summary>
public sealed class Hatchery
{
    private readonly GetUserDevilACK _record;

    private Hatchery(Estate estate, GetUserDevilACK record)
    {
        Estate = estate;
        _record = record;
    }

    public Estate Estate { get; }

    /// <summary>The demons ever summoned; a demon never summoned has no record.</summary>
    public List<UserDevil> Devils => _record.userDevilList;

    public static Hatchery? Load(SaveTransaction save, string userId, ServerTables tables, long now)
    {
        return Estate.Load(save, userId, tables) is { } estate ? On(save, estate, now) : null;
    }

    /// <summary>The demons beside an estate already loaded (with the backpack, for the item speed-ups).</summary>
    public static Hatchery On(SaveTransaction save, Estate estate, long now)
    {
        var hatchery = new Hatchery(estate, save.AccountState.ReadOrNew(estate.UserId, DevilState.Devils));
        DevilWork.Settle(hatchery, now, tolerance: 0);
        return hatchery;
    }

    public void Store(SaveTransaction save)
    {
        Estate.Store(save);
        save.AccountState.Write(Estate.UserId, DevilState.Devils, _record);
    }

    public UserDevil? Find(long devilId) => Devils.Find(devil => devil.devilId == devilId);

    public DevilSetting? Kind(long devilId) =>
        Estate.Tables.Rows<DevilSetting>().FirstOrDefault(kind => kind.id == devilId);

    public DevilLevelSetting? Level(long devilId, int level) =>
        Estate.Tables.Rows<DevilLevelSetting>().FirstOrDefault(row => row.id == devilId && row.lv == level);
}
