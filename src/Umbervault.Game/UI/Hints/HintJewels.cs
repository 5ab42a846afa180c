namespace Umbervault.Game.UI.Hints;

/// <summary>The jewel bar's hint: it says nothing, so a tap on it only closes a hint that is open.</summary>
public class HintJewels : HintBase
{
    public override string GetText() => "";
}
