using Umbervault.Game.Data;

namespace Umbervault.Game.UI.Hints;

/// <summary>The shield bar's hint: what the shield is.</summary>
public class HintProtect : HintBase
{
    public override string GetText() => Localization.Get(Text.HintShield);
}
