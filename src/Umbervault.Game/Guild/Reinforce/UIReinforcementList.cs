using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Guild.Reinforce;

/// <summary>The widgets of the reinforcement request list: the requests, today's honor, the ask button and its message input.</summary>
public class UIReinforcementList : Component
{
    public Transform? barGrid;
    public SceneObject? emptyBarLabel, barPrefab, msgInputParent;
    public Button? closeButton, infoButton, msgInputCancelButton, msgInputConfirmButton;
    public Label? infoTimeLabel, infoContentLLabel, infoContentRLabel, infoButtonTimeLabel;
    public InputField? msgInput;
}
