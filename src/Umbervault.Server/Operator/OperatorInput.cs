/*
 * Guards for operator input that look the named thing up in the server tables and throw an
 * ArgumentException when it is missing. They return nothing and change nothing, so a caller must
 * run them before its first write. OperatorConsole turns such an exception into its answer if it
 * surfaces while a command runs.
 */
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Protocol.Tables.Units;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Operator;

/// <summary>
/// Checks what an operator names against the tables before anything is written: a mistyped id or level would
/// otherwise leave a record in the save that neither the server nor the game can look up.
/// </summary>
public static class OperatorInput
{
    /// <summary>
    /// Kind and level are looked up together, so a known building at a level without a row is
    /// refused too.
    /// </summary>
    public static void Building(ServerTables tables, long kind, int level)
    {
        if (tables.BuildingLevel(kind, level) is null)
            throw new ArgumentException($"There is no building {kind} at level {level}.", nameof(kind));
    }

    public static void Devil(ServerTables tables, long devilId)
    {
        if (!tables.Rows<DevilSetting>().Any(row => row.id == devilId))
            throw new ArgumentException($"There is no demon {devilId}.", nameof(devilId));
    }

    public static void Decoration(ServerTables tables, long decorationId)
    {
        if (!tables.Rows<DecorationSetting>().Any(row => row.id == decorationId))
            throw new ArgumentException($"There is no decoration {decorationId}.", nameof(decorationId));
    }

    public static void Items(ServerTables tables, long itemId, int amount)
    {
        // The id is checked before the amount, so an unknown item with amount 0 is reported as
        // unknown.
        if (tables.Item(itemId) is null)
            throw new ArgumentException($"There is no item {itemId}.", nameof(itemId));
        if (amount <= 0)
            throw new ArgumentOutOfRangeException(nameof(amount), amount, "Give at least one.");
    }

    /// <summary>
    /// Stops at the first bad troop, so a caller must let the whole list pass before storing any of
    /// it. An empty list passes.
    /// </summary>
    public static void Troops(ServerTables tables, IEnumerable<UserHybrid> troops)
    {
        foreach (var troop in troops)
        {
            if (tables.HybridLevel(troop.hybridId, troop.level) is null)
                throw new ArgumentException($"There is no troop {troop.hybridId} at level {troop.level}.", nameof(troops));
            if (troop.count <= 0)
                throw new ArgumentOutOfRangeException(nameof(troops), troop.count, "Give at least one of each troop.");
        }
    }

    public static void InvasionStage(ServerTables tables, long chapter, int stage)
    {
        // Both values must match in the same row: stage 2 of chapter 3 needs a row with id 3 and
        // stage 2, not two separate rows.
        if (!tables.Rows<ChallengerInvasionLevelSetting>().Any(row => row.id == chapter && row.stage == stage))
            throw new ArgumentException($"There is no invasion stage {stage} in chapter {chapter}.", nameof(stage));
    }
}
