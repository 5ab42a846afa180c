/*
 * Shows the owned-troop buttons with two shared actions, one for the portrait and one for the
 * information button. Enabling it lays the grid out and then resets the scroll view; disabling it
 * clears child objects and list together.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.DevTools.Formation;

/// <summary>The bottom grid of the formation panel: the troops the player owns, as its template lists them.</summary>
public sealed class GridOwnedHybrid : Component
{
    [NonSerialized] public Action<HybridButtonControllerBottom>? clickHybridAction, clickInfoAction;
    public List<HybridButtonControllerBottom> buttonList = [];
    public Grid? grid;
    public SceneObject? buttonTemplate;
    public ScrollView? belongedScrollview;

    protected override void OnEnable()
    {
        grid?.Reposition();
        belongedScrollview?.ResetPosition();
    }

    protected override void OnDisable()
    {
        // Counts down so that the indices still to visit stay valid even if a destroyed child
        // leaves its parent at once.
        for (int i = Transform.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(Transform.GetChild(i).SceneObject);
        buttonList.Clear();
    }

    public void Setup(Action<HybridButtonControllerBottom>? hybridAction, Action<HybridButtonControllerBottom>? infoAction)
    {
        clickHybridAction = hybridAction;
        clickInfoAction = infoAction;
        foreach (var button in buttonList) button.Setup(hybridAction, infoAction);
    }
}
