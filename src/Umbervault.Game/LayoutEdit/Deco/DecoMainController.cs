/*
 * Holds the decoration type picked and routes the page's notifications. A tab changes the type and
 * rebuilds the list; a tapped entry goes through DecorationModel, whose returned list refreshes
 * the buttons, and then to the callback set by SetSelectDecoAction. The page's other components
 * look up instance in their own OnCreate and skip registering when it is null, so this component
 * must be created before them.
 */
using Umbervault.Game.Core.Components;
using Umbervault.Game.LayoutEdit.PanelEdit;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.LayoutEdit.Deco;

/// <summary>
/// The decoration page: shows the owned decorations of the tab picked, keeps one active a type, and hands each
/// tapped decoration to the editor, which shows it on the map.
/// </summary>
public sealed class DecoMainController : BaseComponet
{
    public static DecoMainController? instance;

    [NonSerialized] public DecorationType _decorationType = DecorationType.DungeonThrone;
    public DecoPanelItemlView? panelItemlView;
    public DecoMainView? decoMainView;
    [NonSerialized] public Action<DecoData>? selectDecoAction;

    protected override void OnCreate()
    {
        instance = this;
        _decorationType = DecorationType.DungeonThrone;
        AddNotify(OnNotification);
        panelItemlView ??= GetComponentInChildren<DecoPanelItemlView>(true);
        decoMainView ??= GetComponentInChildren<DecoMainView>(true);
        panelItemlView?.CreateDecoItem(_decorationType);
    }

    protected override void OnDestroy()
    {
        // A newer page may have taken instance already; its reference must survive this one's end.
        if (instance == this) instance = null;
    }

    public void SwitchViewChange(bool open) => decoMainView?.SetViewToggleValue(open);

    public void SetSelectDecoAction(Action<DecoData>? action) => selectDecoAction = action;

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not DecoEventArgs { model: [var first, ..] } args) return;
        switch (first)
        {
            // SelectAction.Scene and Action.DecoItemSelect are both 0, but the boxed values match
            // by enum type too, so the cases cannot be confused.
            case DecoEventArgs.SelectAction when args.model is [_, DecorationType type, ..]:
                _decorationType = type;
                panelItemlView?.CreateDecoItem(type);
                break;
            case DecoEventArgs.Action.DecoItemSelect when args.model is [_, DecoData deco, ..]:
                // The entry set deco.isActive before notifying, so the model receives the new
                // state.
                var list = DecorationModel.Instance.UpdateDecoList(_decorationType, deco);
                panelItemlView?.UpdateItemActive(list);
                selectDecoAction?.Invoke(deco);
                break;
        }
    }
}
