namespace Umbervault.Game.Core.Shared;

/// <summary>A guild member's request for help with one item, and how often it was helped of how often it may be.</summary>
public class HelpData : ICloneable
{
    public int itemID;
    public int playerID;
    public string playerName = "";
    public int itemKey;
    public int helpTimes;
    public int maxHelpTimes;

    public object Clone() => MemberwiseClone();
}
