using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Army;

/// <summary>A resource amount in an army window: the number and, for a resource with stores, how full they are.</summary>
[Serializable]
public sealed class ResourceRow
{
    public Label? amount;
    public ProgressBar? fullness;

    public void Show(int value, int maxValue = 0)
    {
        if (amount is not null) amount.Text = Amounts.Of(value);
        if (fullness is null) return;
        fullness.SceneObject.SetActive(maxValue > 0);
        if (maxValue > 0) fullness.Value = Math.Clamp(value / (float)maxValue, 0, 1);
    }
}
