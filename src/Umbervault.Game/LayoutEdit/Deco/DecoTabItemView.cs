namespace Umbervault.Game.LayoutEdit.Deco;

/// <summary>One decoration tab, named after the tab it opens ("Tab_Lamp" for the lamps).</summary>
public sealed class DecoTabItemView : TabItemView
{
    public void ShowSelect(DecoEventArgs.SelectAction selectAction) => ShowSelect(selectAction.ToString());
}
