namespace Umbervault.Game.Data.Tables;

public sealed partial class StaticTableData
{
    /// <summary>One level of a level table: the experience total at which it begins.</summary>
    public struct LevelSettingStruct
    {
        public int level;
        public long exp;
    }
}
