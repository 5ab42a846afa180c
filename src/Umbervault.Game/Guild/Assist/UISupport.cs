using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Guild.Assist;

/// <summary>The widgets of the assistance panel: the request list, today's honor, the reset countdown and help-all.</summary>
public sealed class UISupport : Component
{
    public Transform? barGrid;
    public SceneObject? barGridEmptyLabel;
    public Button? closeButton, infoButton;
    public Label? infoTimeLabel, infoContentLLabel, infoContentRLabel;
    public SceneObject? barPrefab;
}
