using Umbervault.Game.Data;

namespace Umbervault.Game.UI.Hints;

/// <summary>A hint with a fixed text, by localization key.</summary>
public class HintText : HintBase
{
    public string LocalizationID = "";

    public override string GetText() => Localization.Get(LocalizationID);
}
