using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Units;

/// <summary>A buff in force on a unit or a building. The health bar shows its icon.</summary>
public partial class BuffController : BaseComponet
{
    /// <summary>The icon's sprite; none or empty when the buff shows no icon.</summary>
    public string? iconName;

    public string? GetIconName() => iconName;
}
