using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// A tab button that knows itself by the end of its object's name: its selected look and label, the label it
/// shows unselected, and a mark for something new behind it.
/// </summary>
public class TabItemView : BaseComponet
{
    public SceneObject? SelectGo, LabelGo, UnSelectLabelGo, NewIconGo;

    /// <summary>Selected when the object's name ends with <paramref name="selectAction"/>; every other tab shows unselected.</summary>
    public void ShowSelect(string selectAction)
    {
        bool selected = SceneObject.Name.EndsWith(selectAction, StringComparison.Ordinal);
        SelectGo?.SetActive(selected);
        LabelGo?.SetActive(selected);
        UnSelectLabelGo?.SetActive(!selected);
    }
}
