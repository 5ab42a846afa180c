/*
 * Fills a grid with one entry per demon in the user data as the view is created, giving each entry
 * its record through SetDevilData. Closing hides the object and keeps the entries, so a later
 * opening shows the list as it was built.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.LayoutEdit.Devil;

/// <summary>The defender picker: every demon the player has, built once when it first shows.</summary>
public sealed class PanelEditDevilView : BaseComponet
{
    public Button? CloseBtn;
    public Grid? grid;
    public SceneObject? devilPrefab;
    public ScrollView? scrollView;

    /// <summary>Says why the list is empty: the player has hatched no demon yet.</summary>
    public SceneObject? EmptyLabel;

    protected override void OnCreate()
    {
        if (PanelEditGridController.instance is { } slots) AddNotify(slots.OnNotification);
        if (PanelEditSetController.instance is { } screen) AddNotify(screen.OnNotification);
        CloseBtn?.OnClick.Add(Close);
        // The pattern fails for a missing list as well as for an empty one, so both show the
        // label.
        EmptyLabel?.SetActive(UserData.instance.userDevilData is not { Count: > 0 });
        if (devilPrefab is null || grid is null) return;
        foreach (var devil in UserData.instance.userDevilData ?? [])
        {
            // Without a pool manager the entry is a plain new instance.
            var entry = PoolManager.Instance?.Create(devilPrefab, true) ?? SceneObject.Instantiate(devilPrefab);
            ButtonComponent.ResetScaleAndParent(entry, grid.Transform);
            entry.Transform.LocalPosition = Vector3.Zero;
            entry.SetActive(true);
            entry.GetComponent<PanelDevilView>()?.SetDevilData(devil);
        }
        // Entries all sit at zero until the grid lays them out, so this follows the loop and the
        // scroll reset comes last.
        grid.Reposition();
        scrollView?.ResetPosition();
    }

    protected override void OnDestroy() => CloseBtn?.OnClick.Remove(Close);

    void Close() => SceneObject.SetActive(false);
}
