using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Social.Chat;

/// <summary>
/// Keeps the chat list's clip region the size of its well and the lines' table at the region's top left; the
/// table places the lines, which differ in height.
/// </summary>
public sealed class ChatListWell : Component
{
    public Panel? View { get; set; }
    public Transform? Content { get; set; }
    public int Inset { get; set; } = Spacing.Unit;

    // The lines draw in the window's own layer, over its frame and under what floats above it.
    protected override void OnEnable()
    {
        if (View is { } view && view.Transform.Parent is { } parent && Panel.Find(parent) is { } outer) view.Depth = outer.Depth + 1;
    }

    protected override void OnLateUpdate() => Fit();

    public void Fit()
    {
        if (GetComponent<Widget>() is not { } well || View is not { } view || Content is not { } content) return;
        float w = MathF.Max(0, well.Width - 2 * Inset), h = MathF.Max(0, well.Height - 2 * Inset);
        var region = new Vector4(0, 0, w, h);
        if (view.BaseClipRegion != region) view.BaseClipRegion = region;
        var origin = new Vector3(-w / 2, h / 2, 0);
        if (content.LocalPosition != origin) content.LocalPosition = origin;
    }
}
