using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// A shared box's title plate shows while the box has a title, and is put away for one that has none. The plate
/// hangs outside the layout of the box's body, so it is fitted to each new title here.
/// </summary>
public sealed class PlateOnlyWithTitle : Component
{
    public SceneObject? Plate { get; set; }
    public Label? Title { get; set; }

    string? fitted;

    protected override void OnLateUpdate()
    {
        if (Plate is not { } plate || Title is not { } title) return;
        bool titled = !string.IsNullOrWhiteSpace(title.Text);
        if (plate.ActiveSelf != titled) plate.SetActive(titled);
        if (!titled || title.ShownText == fitted || plate.GetComponent<Stack>() is not { } stack) return;
        Flow.Lay(stack);
        fitted = title.ShownText;
    }
}
