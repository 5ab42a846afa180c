using Umbervault.Server.Tables;

namespace Umbervault.Server.Battle;

/// <summary>The peace a defender earns by the share of its dungeon destroyed, as the battle's result tip announces it.</summary>
public static class Shields
{
    static readonly (int from, string key)[] Stages = [(91, "autoProtect_91_100"), (61, "autoProtect_61_90"), (30, "autoProtect_30_60")];

    /// <summary>Seconds of protection for the rate; 0 below the first stage.</summary>
    public static long For(ServerTables tables, int rate)
    {
        foreach (var (from, key) in Stages)
            if (rate >= from) return tables.Constant(key, 0);
        return 0;
    }
}
