/*
 * Only holds references, which LoginReportView reads to place rows, wire the button and show the
 * trophy change.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Startup.LoginReport;

/// <summary>The widgets of the offline report panel.</summary>
public sealed class UILoginReport : ComponentBase
{
    public Animator? panelAnimator;
    public Grid? reportGrid;
    public ScrollView? gridScrollView;
    public Panel? scrollViewPanel;
    public Button? confirmButton;
    public Label? trophyIncreaseLabel;
    public Label? trophyDecreaseLabel;
    /// <summary>
    /// Parent of the rows waiting for reuse; a row showing a report hangs under reportGrid instead.
    /// </summary>
    public Transform? reportBarPool;
}
