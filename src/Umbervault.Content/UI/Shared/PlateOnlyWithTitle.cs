using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// A shared box's title plate shows while the box has a title, and is put away for one that has none; the words of an
/// untitled box then stand as near the frame's top as its answers stand to the foot, with no bare band where the plate
/// was, nor under its answers. The plate hangs outside the layout of the box's body, so it is fitted to each new title here.
/// </summary>
public sealed class PlateOnlyWithTitle : Component
{
    public SceneObject? Plate { get; set; }
    public Label? Title { get; set; }

    /// <summary>The room over the body under a plate, and with none.</summary>
    public const int UnderPlate = Spacing.WindowHeader, Untitled = Spacing.Padding;

    string? fitted;

    protected override void OnLateUpdate()
    {
        if (Plate is not { } plate || Title is not { } title) return;
        bool titled = !string.IsNullOrWhiteSpace(title.Text);
        if (plate.ActiveSelf != titled) plate.SetActive(titled);
        if (plate.Transform.Parent?.SceneObject.GetComponent<Stack>() is { } body && body.Padding.Top != (titled ? UnderPlate : Untitled))
        {
            // The box's least height gives up the plate's room with the plate, so the band does not move under the answers.
            float least = body.MinSize.Y + (titled ? UnderPlate - Untitled : Untitled - UnderPlate);
            body.Padding = body.Padding with { Top = titled ? UnderPlate : Untitled };
            body.MinSize = body.MinSize with { Y = least };
        }
        if (!titled || title.ShownText == fitted || plate.GetComponent<Stack>() is not { } stack) return;
        Flow.Lay(stack);
        fitted = title.ShownText;
    }
}
