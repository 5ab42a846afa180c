/*
 * Passes the tab named in a notification to every tab view found at creation, so each compares
 * itself with the same tab; DecoTabView registers OnNotification here through instance.
 */
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.LayoutEdit.Deco;

/// <summary>Moves the decoration tabs' highlight to the tab pressed.</summary>
public sealed class DecoTabController : BaseComponet
{
    public static DecoTabController? instance;

    [NonSerialized] public DecoTabItemView[] tabItemViews = [];

    protected override void OnCreate()
    {
        instance = this;
        AddNotify(OnNotification);
        tabItemViews = [.. GetComponentsInChildren<DecoTabItemView>(true)];
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        // Tapped entries send DecoItemSelect, which does not match, so the highlight stays where
        // it is.
        if (e is not DecoEventArgs { model: [DecoEventArgs.SelectAction tab, ..] }) return;
        foreach (var item in tabItemViews) item.ShowSelect(tab);
    }
}
