/*
 * Turns a press on a decoration tab into one DecoEventArgs that carries both the tab and its
 * decoration type. DecoTabController reads the tab to move the highlight, and DecoMainController
 * reads the type to rebuild the list. Both are looked up once in OnCreate, so they must exist by
 * then to be told.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Tables.Dungeon;
using Tab = Umbervault.Game.LayoutEdit.Deco.DecoEventArgs.SelectAction;

namespace Umbervault.Game.LayoutEdit.Deco;

/// <summary>The six decoration tabs; each press names its tab and its decoration type.</summary>
public sealed class DecoTabView : BaseComponet
{
    public Button? SceneBtn, DungeonBtn, BridgeBtn, LampBtn, WallBtn, FloorBtn;

    readonly List<(Button Button, Action Press)> _presses = [];

    protected override void OnCreate()
    {
        if (DecoTabController.instance is { } tabs) AddNotify(tabs.OnNotification);
        if (DecoMainController.instance is { } main) AddNotify(main.OnNotification);
        Connect(SceneBtn, Tab.Scene, DecorationType.Scene);
        // DungeonThrone is also the type DecoMainController starts with, so this tab matches the
        // first list shown.
        Connect(DungeonBtn, Tab.Dungeon, DecorationType.DungeonThrone);
        Connect(BridgeBtn, Tab.Bridge, DecorationType.Bridge);
        Connect(LampBtn, Tab.Lamp, DecorationType.WallLamp);
        Connect(WallBtn, Tab.Wall, DecorationType.Wall);
        Connect(FloorBtn, Tab.Floor, DecorationType.Floor);
    }

    protected override void OnDestroy()
    {
        foreach (var (button, press) in _presses) button.OnClick.Remove(press);
        _presses.Clear();
    }

    void Connect(Button? button, Tab tab, DecorationType type)
    {
        if (button is null) return;
        // The order matters: both listeners expect the tab first, and DecoMainController expects
        // the type second.
        Action press = () => Notify(DecoEventArgs.GetInstance([tab, type]));
        button.OnClick.Add(press);
        _presses.Add((button, press));
    }
}
