using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Ranking.Windows;

/// <summary>The widgets of the guild crown reward list: its buttons, the explanation panel, the bar list and the bar templates.</summary>
public sealed class UIReward : Component
{
    public Button? closeButton;
    public Button? instructionButton;
    public Transform? instructionTransform;
    public Button? instructionCloseButton;
    public Grid? barGrid;
    public ScrollView? barScrollView;
    public UIRewardBar[] barTemplate = [];
}
