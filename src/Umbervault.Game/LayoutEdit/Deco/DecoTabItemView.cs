using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.LayoutEdit.Deco;

/// <summary>One decoration tab: its selected look and labels.</summary>
public sealed class DecoTabItemView : BaseComponet
{
    public SceneObject? SelectGo, LabelGo, UnSelectLabelGo, NewIconGo;

    /// <summary>Selected when the tab object's name ends with the tab's name.</summary>
    public void ShowSelect(DecoEventArgs.SelectAction selectAction)
    {
        bool selected = SceneObject.Name.EndsWith(selectAction.ToString(), StringComparison.Ordinal);
        SelectGo?.SetActive(selected);
        LabelGo?.SetActive(selected);
        UnSelectLabelGo?.SetActive(!selected);
    }
}
