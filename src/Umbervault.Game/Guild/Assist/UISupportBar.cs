using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Guild.Assist;

/// <summary>The widgets of one request row: the asker's league badge, level and name, and what the help is for.</summary>
public sealed class UISupportBar : Component
{
    public Sprite? playerRankSprite;
    public Label? playerLevelLabel, playerNameLabel, contentLabel;
}
