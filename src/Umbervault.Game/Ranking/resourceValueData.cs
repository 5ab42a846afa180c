namespace Umbervault.Game.Ranking;

/// <summary>One folded reward entry: the summed amount of an item kind, its icon and the first pack's item id.</summary>
public sealed class resourceValueData
{
    public int amount;
    public string spriteName = "";
    public long itemID;
}
