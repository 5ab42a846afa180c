/*
 * Only holds the references through which ReportBarView fills one row; any of them may be null.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Startup.LoginReport;

/// <summary>The widgets of one report row.</summary>
public sealed class UIReportBar : ComponentBase
{
    public Sprite? playerRankIconSprite;
    public Label? playerNameLabel;
    public Label? playerLevelLabel;
    public Label? timeLabel;
}
