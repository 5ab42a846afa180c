/*
 * Fills a row with a recommended player's level, trophies and name, skipping labels that are not
 * assigned.
 */
using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Manage;

/// <summary>One recommended player to invite: rank, level, name and trophies.</summary>
public sealed class ManageInviteInfoView : GuildPanel
{
    public Sprite? playerRankSprite;
    public Label? playerLevelLabel, playerNameLabel, playerOwnedCupLabel;
    public Button? inviteButton, interactiveButton;

    public void UpdateView(RecommendMember member)
    {
        // The level is derived from the member's experience through the static tables, so it
        // depends on that table as well as on the server's record.
        if (playerLevelLabel is not null) playerLevelLabel.Text = StaticTableData.instance.GetUserLevel(member.exp).ToString(CultureInfo.InvariantCulture);
        // Plain digits in any locale.
        if (playerOwnedCupLabel is not null) playerOwnedCupLabel.Text = member.trophyQuantity.ToString(CultureInfo.InvariantCulture);
        if (playerNameLabel is not null) playerNameLabel.Text = member.userName;
    }
}
