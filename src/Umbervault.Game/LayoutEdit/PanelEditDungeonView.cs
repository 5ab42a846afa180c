using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.LayoutEdit;

/// <summary>The dungeon plans' tab page; its hint tells the player to pick a copy target.</summary>
public sealed class PanelEditDungeonView : BaseComponet
{
    public SceneObject? copyHint;

    public void OpenCopyHint(bool open) => copyHint?.SetActive(open);
}
