using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Guild.Revenge;

/// <summary>The widgets of the revenge list: its close button, the grid of posts and the row template.</summary>
public sealed class UIRevenge : Component
{
    public Button? closeButton;
    public Transform? barGrid;
    public SceneObject? barPrefab;
}
