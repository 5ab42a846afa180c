using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;

namespace Umbervault.Game.Army.HybridInfo;

/// <summary>One row of a strengths-and-weaknesses section: the other building and the percent.</summary>
public sealed class HybridProsnconsContentView : BaseComponet
{
    public Label? targetNameLabel, percentLabel;

    public void SetView(string nameKey, string percent)
    {
        if (targetNameLabel is not null) targetNameLabel.Text = Localization.Get(nameKey);
        if (percentLabel is null) return;
        percentLabel.Text = percent;
        percentLabel.SceneObject.SetActive(true);
    }

    /// <summary>The one row of a section with nothing to list.</summary>
    public void SetEmptyView()
    {
        if (targetNameLabel is not null) targetNameLabel.Text = Localization.Get(HybridProsncons.EmptyKey);
        percentLabel?.SceneObject.SetActive(false);
    }
}
