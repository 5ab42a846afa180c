/*
 * Holds one quest bar's widget references and the names of its receive animation's trigger and
 * state, with no logic; every widget field is nullable, so readers must check before use.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Quests;

/// <summary>The widgets of one quest bar, set on its template.</summary>
public sealed class UIQuestBar : Component
{
    public const string ReceiveTrigger = "Receive";
    public const string ReceiveState = "Quest_Receive";

    public Label? titleLabel;
    public ProgressBar? progressBarSlider;
    public Label? progressValueLabel;
    public Label? progressMaxValueLabel;
    public Transform? rewardGrid;
    public Button? rewardButton;
    public Button? goToButton;
    public DragScrollView? dragScrollView;
    public Animator? receiveAnimator;
}
