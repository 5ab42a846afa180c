using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Guild.Assist;

/// <summary>
/// The widgets of one request row: the asker's league badge, level and name, what the help is for, and the row's
/// button. The assistance list helps all at once, so its rows carry none; a reinforcement row that reuses this
/// holder answers its own.
/// </summary>
public sealed class UISupportBar : Component
{
    public Sprite? playerRankSprite;
    public Label? playerLevelLabel, playerNameLabel, contentLabel;
    public Button? button;
}
