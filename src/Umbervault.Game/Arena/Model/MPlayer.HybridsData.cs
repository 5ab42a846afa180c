namespace Umbervault.Game.Arena.Model;

public sealed partial class MPlayer
{
    /// <summary>One troop group a player brings: kind, level and how many (the count does not change any value).</summary>
    public sealed class HybridsData(long id, int lv, int count)
    {
        public long ID { get; } = id;
        public int LV { get; } = lv;
        public int Count { get; } = count;
    }
}
