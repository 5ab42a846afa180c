using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.GuildWar.Team;

/// <summary>
/// A formation cell's width: the drawing's own, or narrowed to stand beside the others in one band, where its
/// figures give up the margin at its sides.
/// </summary>
public sealed class FormationCell : Component
{
    public SceneObject? Body, Frame;

    /// <summary>The width the cell now has, in the drawing's pixels.</summary>
    public int Width { get; private set; } = FormationTemplates.CellWidth;

    public void SetWidth(int width)
    {
        if (width == Width) return;
        Width = width;
        foreach (var piece in (ReadOnlySpan<SceneObject?>)[SceneObject, Body, Frame])
            piece?.Size(width, FormationTemplates.CellHeight);
        if (Body?.GetComponent<Stack>() is { } stack)
            stack.Padding = width < FormationTemplates.CellWidth ? Insets.Symmetric(0, FormationTemplates.CellPadding.Top) : FormationTemplates.CellPadding;
    }
}
