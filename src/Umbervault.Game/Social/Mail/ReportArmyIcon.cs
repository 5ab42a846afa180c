using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Social.Mail;

/// <summary>A unit of a report's attacking army: its portrait and, for troops, how many went in.</summary>
public sealed class ReportArmyIcon : Component
{
    public Sprite? mainSprite;
    public Label? countLabel;
}
