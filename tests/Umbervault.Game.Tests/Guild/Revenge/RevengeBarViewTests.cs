/*
 * Checks how a revenge post is drawn for several posters and trophy counts, and that its button
 * answers a tap. The player's account and the rank table live in shared instances, so both are
 * filled before the row gets its data. The row is then built by hand, given its post and its
 * action, and read back through its widgets.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Revenge;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Game.Tests.Guild.Revenge;

public class RevengeBarViewTests : GameTest
{
    /// <summary>
    /// The badge is that of the highest rank whose trophies are reached: 500 and 1417 pass 400 and
    /// show Rank_02, while 50 is below the lowest threshold of 100 and shows NoRankSprite. Counts
    /// from a thousand up are written with a separator.
    /// </summary>
    [Theory]
    [InlineData("me", 500, true, "Rank_02", "500", "")]
    [InlineData("imp", 500, false, "Rank_02", "500", "Velvet Chains")]
    [InlineData("imp", 50, false, RevengeBarView.NoRankSprite, "50", "")]
    [InlineData("imp", 1417, false, "Rank_02", "1,417", "Velvet Chains")]
    public void A_post_shows_the_attacker_s_badge_trophies_and_guild_line_and_only_the_player_s_own_is_grey(string poster, int trophies, bool grey, string badge, string shown, string guild)
    {
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        StaticTableData.instance.SetRankSettingList([new RankSetting { rank = 1, trophies = 100, iconName = "Rank_01" }, new RankSetting { rank = 2, trophies = 400, iconName = "Rank_02" }]);
        var row = new SceneObject("Bar");
        var ui = row.AddComponent<UIRevengeBar>();
        ui.rankIconSprite = new SceneObject("Rank").AddComponent<Sprite>();
        ui.trophyCountLabel = new SceneObject("Trophies").AddComponent<Label>();
        ui.guildLine = new SceneObject("GuildLine");
        ui.guildNameLabel = new SceneObject("Guild").AddComponent<Label>();
        // The name hangs under the guild line, so switching the line off hides the name with it.
        ui.guildNameLabel.Transform.SetParent(ui.guildLine.Transform, worldPositionStays: false);
        var button = new SceneObject("Button");
        button.AddComponent<Sprite>();
        ui.button = button.AddComponent<Button>();
        ui.buttonGrayView = button.AddComponent<UIGrayView>();
        var bar = row.AddComponent<RevengeBarView>();
        var tapped = 0;
        bar.SetRenvergeData(new GuildRevenge { requestUserId = poster, opponentOwnTrophies = trophies, opponentGuildName = guild });
        bar.SetButtonAction(_ => tapped++);

        Assert.Equal((badge, shown), (ui.rankIconSprite.SpriteName, ui.trophyCountLabel.Text));
        // A guildless attacker's name stands alone in the middle of the post, not over an empty line.
        Assert.Equal(guild != "", ui.guildLine.ActiveSelf);
        // Grey depends only on the poster's id matching the account set above; trophies and guild
        // play no part.
        Assert.Equal(grey, button.GetComponent<Sprite>()!.Grey);
        // The tap must arrive once in every case, the grey one included: grey changes the look of
        // the button and does not stop its action.
        ui.button.OnClick.Invoke();
        Assert.Equal(1, tapped);
    }
}
