using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Guild.Revenge;

/// <summary>The widgets of one revenge post: the attacker's badge, guild, name and trophies, the poster, the age and the button.</summary>
public sealed class UIRevengeBar : Component
{
    public Sprite? rankIconSprite;
    /// <summary>The line that holds the guild's name; hidden for an attacker without a guild.</summary>
    public SceneObject? guildLine;

    public Label? guildNameLabel, playerNameLabel, trophyCountLabel, posterName, timeLabel;
    public Button? button;
    public UIGrayView? buttonGrayView;
}
