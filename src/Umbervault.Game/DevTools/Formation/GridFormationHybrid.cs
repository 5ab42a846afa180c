/*
 * Keeps the chosen-troop buttons and the remove action they share: enabling the object lays the
 * grid out again, and disabling it destroys the child objects and empties the list, so no button
 * carries over to the next showing.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.DevTools.Formation;

/// <summary>The top grid of the formation panel: the troops chosen for the attack, each with a remove button.</summary>
public sealed class GridFormationHybrid : Component
{
    [NonSerialized] public Action<HybridButtonControllerTop>? clickReduceAction;
    [NonSerialized] public List<HybridButtonControllerTop> buttonList = [];
    public Grid? grid;
    public SceneObject? iconTemplate;
    public ScrollView? belongedScrollView;

    protected override void OnEnable()
    {
        if (grid is null) return;
        grid.Enabled = true;
        grid.Reposition();
    }

    protected override void OnDisable()
    {
        for (int i = Transform.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(Transform.GetChild(i).SceneObject);
        buttonList.Clear();
    }

    public void Setup(Action<HybridButtonControllerTop>? reduceAction)
    {
        clickReduceAction = reduceAction;
        // Reaches only the buttons already in the list; one added later gets nothing from this
        // call.
        foreach (var button in buttonList) button.Setup(reduceAction);
    }
}
