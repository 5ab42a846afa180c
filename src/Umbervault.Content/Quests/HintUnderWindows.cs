using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Quests;

/// <summary>
/// Keeps the home screen's quest hint out of sight while a window is open over the dungeon. On a screen taller than
/// the design (4:3) windows stand lower to clear the top bar's stores, and the hint, between the player's plate and
/// the stores, would otherwise peek out dimmed above a window's title; shrunk to nothing it can neither show nor be
/// tapped, and it comes back as the window eases out.
/// </summary>
public sealed class HintUnderWindows : Component
{
    [NonSerialized] bool hidden;

    protected override void OnLateUpdate()
    {
        bool covered = false;
        foreach (var window in KitWindow.Shown)
            if (window.IsOpen && window.GetComponentInParent<UiRoot>() is { WorldSpace: false })
            {
                covered = true;
                break;
            }
        if (covered == hidden) return;
        hidden = covered;
        Transform.LocalScale = covered ? Vector3.Zero : Vector3.One;
    }
}
