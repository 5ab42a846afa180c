namespace Umbervault.Game.UI.Tips;

/// <summary>What a tip shows.</summary>
public class TipData
{
    public string text = "";
}
