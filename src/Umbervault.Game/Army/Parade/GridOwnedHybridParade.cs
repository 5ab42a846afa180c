/*
 * Keeps the gallery's troop buttons laid out and passes them their tap callback. Enabling the
 * object triggers a layout, and PanelParade calls Setup from its OnStart.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.Parade;

/// <summary>The gallery's grid of troop buttons; it lays them out each time it shows and may clear itself when hidden.</summary>
public sealed class GridOwnedHybridParade : Component
{
    [NonSerialized] public List<HybridButtonControllerParade> buttonList = [];
    [NonSerialized] public Action<HybridButtonControllerParade>? clickButtonAction;
    public Sprite? buttonTemplate;
    public Grid? grid;
    public ScrollView? belongScrollView;
    public bool clearChildWhenDisable;

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        if (!clearChildWhenDisable) return;
        // Takes every child of this transform, not just the listed buttons, and counts down so
        // that a removal cannot shift an index still to be visited.
        for (int i = Transform.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(Transform.GetChild(i).SceneObject);
        buttonList.Clear();
    }

    public void Refresh()
    {
        if (grid is null) return;
        grid.Enabled = true;
        grid.Reposition();
    }

    public void Setup(Action<HybridButtonControllerParade>? callback)
    {
        clickButtonAction = callback;
        // Reaches only the buttons in the list at this moment.
        foreach (var button in buttonList) button.Setup(callback);
    }
}
