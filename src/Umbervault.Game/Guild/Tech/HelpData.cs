namespace Umbervault.Game.Guild.Tech;

/// <summary>A member's request for an item, and how often it was helped of how often it may be.</summary>
public sealed class HelpData : ICloneable
{
    public int itemID;
    public int playerID;
    public string playerName = "";
    public int itemKey;
    public int helpTimes;
    public int maxHelpTimes;

    public object Clone() => MemberwiseClone();
}
