/*
 * Checks the rules behind the guild screens: member menu, promotion limit, join threshold,
 * applicant order, opening page, level bar, language names and crown counts. Most tests call a
 * static rule or fill one view whose labels are made by hand. The promotion and opening tests need
 * a whole window, with model, view and controller on one object and the player's data set first,
 * because the controller picks its first state from UserData.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Applicants;
using Umbervault.Game.Guild.Choosers;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Members;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.Guild;
using Option = Umbervault.Game.Guild.Members.GuildMemberInteractive;

namespace Umbervault.Game.Tests.Guild;

public class GuildScreensTests : GameTest
{
    /// <summary>
    /// The rank's name serves as the user id, so two members of equal rank share one id.
    /// </summary>
    static GuildMember Ranked(GuildMemberRank rank) => new() { userId = rank.ToString(), guildMemberRank = rank };

    /// <summary>
    /// The order of the options is part of the expectation, since the arrays are compared item by
    /// item. A vice under the master is offered MasterChange in place of Promote, a plain member
    /// has no Demote because no rank lies below, and a target of equal or higher rank leaves only
    /// Mail and Visit.
    /// </summary>
    [Theory]
    [InlineData(GuildMemberRank.Master, GuildMemberRank.Vice, new[] { Option.Mail, Option.Visit, Option.MasterChange, Option.Demote, Option.Kick })]
    [InlineData(GuildMemberRank.Master, GuildMemberRank.Elite, new[] { Option.Mail, Option.Visit, Option.Promote, Option.Demote, Option.Kick })]
    [InlineData(GuildMemberRank.Master, GuildMemberRank.Member, new[] { Option.Mail, Option.Visit, Option.Promote, Option.Kick })]
    [InlineData(GuildMemberRank.Vice, GuildMemberRank.Elite, new[] { Option.Mail, Option.Visit, Option.Demote, Option.Kick })]
    [InlineData(GuildMemberRank.Vice, GuildMemberRank.Member, new[] { Option.Mail, Option.Visit, Option.Promote, Option.Kick })]
    [InlineData(GuildMemberRank.Elite, GuildMemberRank.Member, new[] { Option.Mail, Option.Visit, Option.Kick })]
    [InlineData(GuildMemberRank.Vice, GuildMemberRank.Vice, new[] { Option.Mail, Option.Visit })]
    [InlineData(GuildMemberRank.Member, GuildMemberRank.Master, new[] { Option.Mail, Option.Visit })]
    public void The_member_menu_offers_what_the_operator_s_rank_allows_on_the_target(GuildMemberRank me, GuildMemberRank them, Option[] offered) =>
        Assert.Equal(offered, MemberMenu.Options(Ranked(me), Ranked(them)));

    /// <summary>
    /// A missing operator gives an empty list and no exception, even when the target is known.
    /// </summary>
    [Fact]
    public void Without_both_records_there_is_no_menu() => Assert.Empty(MemberMenu.Options(null, Ranked(GuildMemberRank.Member)));

    /// <summary>
    /// The limit is set to 2 below, so the case of 3 shows that a guild already over the limit is
    /// refused too, and not only one exactly at it.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void An_elite_is_not_promoted_while_every_vice_seat_is_taken(int vices)
    {
        // The refusal is shown in a message box, which needs the roots and templates in place
        // before the click.
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        Localization.LoadCSV($"key,EN\n{Text.GuildPromoteViceFullTitle},No Room\n{Text.GuildPromoteViceFull},Seats taken\n{Text.Ok},OK\n");
        // The seat limit is read from the constants table as text, so it is given as "2".
        StaticTableData.instance.SetConstantSettingList([new Protocol.Tables.General.ConstantSetting { key = Member.ViceMaxNumberKey, value = "2" }]);
        UserData.instance.SetUserAccountInfo(new Protocol.Messages.Player.UserAccountInfo { userID = "me" });
        UserData.instance.SetGuildData(new GuildData { guildId = "g1", guildInfo = new GuildInfo() });
        // The operator is the master, whose rank allows promoting an elite; only the taken seats
        // can stop it.
        UserData.instance.SetGuildMembers([
            new GuildMember { userId = "me", guildMemberRank = GuildMemberRank.Master },
            new GuildMember { userId = "elite", guildMemberRank = GuildMemberRank.Elite },
            .. Enumerable.Range(0, vices).Select(i => new GuildMember { userId = "vice" + i, guildMemberRank = GuildMemberRank.Vice })]);
        var window = new SceneObject("Guild");
        window.AddComponent<GuildMainModel>();
        window.AddComponent<GuildMainView>();
        var member = new Member(window.AddComponent<GuildMainController>(), (int)StateID.Member);

        member.InteractiveClick("elite", Option.Promote);
        // The box is queued by the click, so frames must pass before it can be read.
        Frames(2);

        var box = Assert.Single(QueuedBoxes.All);
        Assert.Equal(("No Room", "Seats taken"), (box.Title(), box.Body()));
        Assert.Equal(GuildMemberRank.Elite, UserData.instance.GetGuildMember("elite")!.guildMemberRank);
        // Nothing queued and nothing awaiting an answer shows that the refusal is decided on the
        // client before any request is made.
        Assert.Equal((0, 0), (Game.Net.NetworkManager.instance.QueuedRequests, Game.Net.NetworkManager.instance.RequestsAwaitingAnswer));
    }

    /// <summary>
    /// The step is added first and the sum is then held between 0 and 3000: 2950 + 100 = 3050
    /// becomes 3000, and 5000 - 100 = 4900 also becomes 3000, so a start outside the range is
    /// brought back in.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(2950, 100, 3000)]
    [InlineData(-50, 0, 0)]
    [InlineData(1200, 0, 1200)]
    [InlineData(5000, -100, 3000)]
    public void The_threshold_steps_stay_between_the_least_and_the_most(int start, int step, int expected) =>
        Assert.Equal(expected, GuildJoinLimitView.Clamp(start + step, 0, 3000));

    /// <summary>
    /// The input order is neither ascending nor descending, so a list left alone or merely reversed
    /// would fail; dates 9, 5, 1 are expected.
    /// </summary>
    [Fact]
    public void Applicants_are_listed_newest_first() =>
        Assert.Equal(["new", "mid", "old"], Check.Sorted([new() { userId = "old", date = 1 }, new() { userId = "new", date = 9 }, new() { userId = "mid", date = 5 }]).Select(a => a.userId));

    [Theory]
    [InlineData("", StateID.TourMain)]
    [InlineData("g1", StateID.InfoMain)]
    public void The_window_opens_on_the_guild_s_page_with_a_guild_and_on_the_entry_screen_without(string guildId, StateID first)
    {
        UserData.instance.SetUserAccountInfo(new Protocol.Messages.Player.UserAccountInfo { userID = "me" });
        // An empty id stores no guild data at all, which is how a player without a guild looks to
        // the controller.
        if (guildId.Length > 0) UserData.instance.SetGuildData(new GuildData { guildId = guildId, guildInfo = new GuildInfo() });
        var window = new SceneObject("Guild");
        window.AddComponent<GuildMainModel>();
        window.AddComponent<GuildMainView>();
        var controller = window.AddComponent<GuildMainController>();
        // The first state is read only after frames have run, so that the controller has started.
        Frames(2);
        Assert.Equal(first, controller.CurrentState);
        // The machine must hold as many states as StateID has values, so a new value without a
        // registered state fails here.
        Assert.Equal(Enum.GetValues<StateID>().Length, controller.fsm!.states.Count);
    }

    /// <summary>
    /// Thresholds are totals, and the bar counts within the level: 600 is 100 past the 500 of level
    /// 2, out of the 500 up to 1000, hence 0.2. At 1200 the last level has no next threshold, so
    /// the bar is full and the count is empty.
    /// </summary>
    [Theory]
    [InlineData(0, "1", 0f, "0/500")]
    [InlineData(600, "2", 0.2f, "100/500")]
    [InlineData(1200, "3", 1f, "")]
    public void The_level_bar_counts_the_experience_of_the_level_and_stands_full_at_the_last(int exp, string level, float share, string count)
    {
        StaticTableData.instance.SetGuildLevelSettingList([new() { lv = 1, exp = 0 }, new() { lv = 2, exp = 500 }, new() { lv = 3, exp = 1000 }]);
        var page = new SceneObject("Page").AddComponent<Game.Guild.Home.InfoMainView>();
        page.guildLevelLabel = new SceneObject("Level").AddComponent<Engine.Widgets.Label>();
        page.guildExp = new SceneObject("Bar").AddComponent<Engine.Widgets.ProgressBar>();
        page.guildExpLabel = new SceneObject("Exp").AddComponent<Engine.Widgets.Label>();

        page.UpdateUI(new GuildData { guildInfo = new GuildInfo { guildExp = exp } });

        Assert.Equal((level, share, count), (page.guildLevelLabel.Text, page.guildExp.Value, page.guildExpLabel.Text));
    }

    // The language that speaks to everyone is named in the player's language; the others by their own names.
    [Theory]
    [InlineData(1, "國際")]
    [InlineData(2, "English")]
    [InlineData(9, "")]
    public void A_guild_language_is_named_for_a_player_reading_chinese(long id, string shown)
    {
        Localization.LoadCSV($"key,EN,TC\n{Text.GuildLanguageInternational},International,國際\n");
        // Reading in TC separates the two sources of a name: id 1 must come from the text table,
        // since its setting says International, while id 2 shows its setting's name. Id 9 has no
        // setting and gives empty text.
        Localization.language = "TC";
        StaticTableData.instance.SetGuildLanguageSettingList(
            [new GuildLanguageSetting { id = 1, name = "International" }, new GuildLanguageSetting { id = 2, name = "English" }]);
        Assert.Equal(shown, GuildLook.LanguageName(id));
    }

    [Fact]
    public void A_guild_to_join_shows_its_crowns_with_thousands_marks_as_the_guild_s_own_page_does()
    {
        var row = new SceneObject("Row").AddComponent<Game.Guild.Join.JoinInfoView>();
        row.crownAmountLabel = new SceneObject("Crowns").AddComponent<Engine.Widgets.Label>();

        // The join list wraps the guild record in its own GuildData type, and the row reads the
        // crowns through that wrapper.
        row.UpdateView(new Game.Guild.Join.GuildData(new GuildData { guildInfo = new GuildInfo { totalCrown = 1840 } }));

        Assert.Equal("1,840", row.crownAmountLabel.Text);
    }
}
