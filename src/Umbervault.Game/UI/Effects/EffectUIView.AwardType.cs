namespace Umbervault.Game.UI.Effects;

public partial class EffectUIView
{
    /// <summary>What a reward flies as. Unlike the resource types, Soul comes before Stone here.</summary>
    public enum AwardType
    {
        Coin = 0,
        Soul = 1,
        Stone = 2,
        Jewel = 3,
        Item = 4,
        GuildBox = 5,
    }
}
