namespace Umbervault.Game.Data.Tables;

public sealed partial class StaticTableData
{
    /// <summary>A level table (player or guild levels) by level; answers the level of an experience total.</summary>
    public struct LevelSetting
    {
        public LevelSettingStruct[]? levelSettings;

        /// <summary>Keeps the levels, sorted by level.</summary>
        public void SetLevelSetting(LevelSettingStruct[] levels)
        {
            Array.Sort(levels, SortUserLevelSettingByLevelAscending);
            levelSettings = levels;
        }

        public static int SortUserLevelSettingByLevelAscending(LevelSettingStruct a, LevelSettingStruct b) =>
            a.level < b.level ? -1 : a.level > b.level ? 1 : 0;

        /// <summary>The level before the first threshold above the experience; the last level past the end; 0 without levels.</summary>
        public readonly int GetLevel(long exp)
        {
            if (levelSettings is not { Length: > 0 } levels) return 0;
            foreach (var entry in levels)
                if (entry.exp > exp) return entry.level - 1;
            return levels[^1].level;
        }

        /// <summary>The threshold of the level; -1 for a level the table lacks, 0 without levels.</summary>
        public readonly long GetEXP(int level)
        {
            if (levelSettings is not { Length: > 0 } levels) return 0;
            foreach (var entry in levels)
                if (entry.level == level) return entry.exp;
            return -1;
        }

        /// <summary>
        /// The level and how far the experience has come toward the next one, 0 to 1. The last level, an empty table
        /// and two levels sharing a threshold give 0 rather than a division by zero.
        /// </summary>
        public readonly void CalculateLevelAndExpPercent(long exp, out int level, out float percent)
        {
            level = GetLevel(exp);
            long current = GetEXP(level), next = GetEXP(level + 1);
            percent = 0f;
            if (next == -1) return;
            float span = next - current;
            if (span != 0f) percent = (float)(exp - current) / span;
        }
    }
}
