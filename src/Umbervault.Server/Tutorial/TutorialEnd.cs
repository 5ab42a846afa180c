using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.General;
using Umbervault.Server.Army;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Layout;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Tutorial;

/// <summary>
/// What the tutorial leaves in a keeper's home. The tutorial plays on staged maps and reports only its progress,
/// so the code of its last chapter (whose map holds all the tutorial built) or its end code, after a skip, hands
/// the home what that map holds: the heart a level up, the gold and stone stores, the hatchery with the tutorial's
/// demon on guard, the cannon, and ten of the troops it trained. The real dungeon opens after that chapter and
/// before the epilogue reports the end, so waiting for the end code alone would show it bare.
/// </summary>
public static class TutorialEnd
{
    public const long Cannon = 220005, Demon = 120003, Troop = 130307;
    public const int HeartLevel = 2, Troops = 10;

    public static readonly long[] Rooms = [BuildingIds.GoldVault, BuildingIds.StoneVault, BuildingIds.Hatchery, Cannon];

    /// <summary>The progress code of the last chapter; every later code (the epilogue's too) is a larger number.</summary>
    public const int LastChapter = 14;

    /// <summary>The end code of the tables, which no progress code shares.</summary>
    public static string Code(ServerTables tables) => tables.Constant(ConstantKeys.TutorialEnd) ?? Outfitter.TutorialDone;

    /// <summary>Whether the progress has come as far as the last chapter, or to the end.</summary>
    public static bool Reached(string progress, ServerTables tables) =>
        progress == Code(tables) || int.TryParse(progress, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int code) && code >= LastChapter;

    /// <summary>Hands the home what it lacks of the tutorial's end; a home that has it already stays as it is.</summary>
    public static void Hand(SaveTransaction save, string userId, ServerTables tables)
    {
        var owned = save.AccountState.Read(userId, DungeonState.Key)?.Buildings.Select(b => b.BuildingID).ToHashSet() ?? [];
        foreach (var kind in Rooms.Where(kind => !owned.Contains(kind)))
            BuildingGrant.Give(save, userId, tables, kind);
        ThroneGrant.Raise(save, userId, tables, HeartLevel);

        var devils = save.AccountState.ReadOrNew(userId, DevilState.Devils);
        if (!devils.userDevilList.Exists(devil => devil.devilId == Demon))
        {
            bool guarded = devils.userDevilList.Exists(devil => devil.status == DevilStatus.ATTACK);
            devils.userDevilList.Add(new UserDevil { devilId = Demon, level = 1, status = guarded ? DevilStatus.NORMAL : DevilStatus.ATTACK });
            save.AccountState.Write(userId, DevilState.Devils, devils);
        }

        var troops = save.AccountState.ReadOrNew(userId, ArmyState.Hybrids);
        if (!troops.unlockedHybrids.Exists(kind => kind.hybridId == Troop)) troops.unlockedHybrids.Add(new UnlockedHybrid { hybridId = Troop, level = 1 });
        if (!troops.battleUserHybridList.Exists(group => group.hybridId == Troop))
            troops.battleUserHybridList.Add(new UserHybrid { hybridId = Troop, level = 1, count = Troops });
        save.AccountState.Write(userId, ArmyState.Hybrids, troops);
    }
}
