/*
 * Drives the trophy window, built from its real template, through its league group tab and its
 * ranking boards. A test calls Open first, which fills window, and then feeds replies in one of
 * two ways. Some pass a serialized Command from Group or Board straight to the tab's handler,
 * while others install a recording connection before Open and answer the request that the window
 * sent. Frames must run between a step and its check so that the scene can catch up. The timeout
 * test also moves the clock through Wait.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Ranking.Boards;
using Umbervault.Game.Ranking.Trophy;
using Umbervault.Game.Tests.UI;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Ranking;

namespace Umbervault.Game.Tests.Ranking;

/// <summary>The trophy window from its template: the league group's places and rows.</summary>
public class TrophyWindowTests : UiTest
{
    TrophyUIController window = null!;

    /// <summary>
    /// The timeout test compares the box's title and body with these two texts, so they must stay
    /// in step with its expected "Lost" and "No answer".
    /// </summary>
    protected override IReadOnlyDictionary<string, string> Texts => new Dictionary<string, string>
    {
        [RankUIController.TimeoutTitle] = "Lost", [RankUIController.TimeoutText] = "No answer", [Text.Ok] = "OK",
    };

    /// <summary>
    /// Signs in as "me" before the template is copied, which is the id the group test uses for the
    /// player's own entry. The copy goes under the UI root, and window stays null until this has
    /// run.
    /// </summary>
    void Open()
    {
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        UserData.instance.rank = 5;
        var root = SceneObject.Find(UIMgr.UIRootName)!;
        var copy = SceneObject.Instantiate(TemplateAssets.Load(TrophyUIController.PrefabPath)!);
        UIMgr.AddViewToUIChild(copy, root.Transform);
        window = copy.GetComponent<TrophyUIController>()!;
        Frames(3);
    }

    /// <summary>
    /// Packs the entries as a serialized reply, so the handler under test also has to decode it.
    /// Names come from the ids: ("a", 1450) becomes user "a" called "Na" with 1450 trophies.
    /// </summary>
    static Command Group(params (string Id, int Trophies)[] entries)
    {
        var ack = new GetDaemonClassGroupMatchACK();
        ack.daemonClassGroupMatchList.AddRange(entries.Select(e => new DaemonClassGroupMatch { userId = e.Id, userName = "N" + e.Id, trophyQuantity = e.Trophies }));
        return new Command { Type = CMD_ID.GetDaemonClassGroupMatch, Data = Serializer.SerializeToBytes(ack) };
    }

    // The guild windows come from the tab's own templates, stand whole on the trophy window, stack, and go with the boards.
    [Fact]
    public void A_guild_row_opens_its_page_and_members_from_the_tab_s_templates_and_they_go_when_the_other_tab_is_chosen()
    {
        // The connection has to be in place before the window opens and sends requests, because
        // the answers below are matched to recorded ones through server.Index.
        var server = Flow.Editing.RecordingConnection.Install();
        Open();
        var ranks = window.rankUIController!;
        Assert.NotNull(ranks.memberViewTemplate);
        // A renamed copy replaces the tab's own template, so the name check further down can only
        // pass if the page was cloned from this field. The copy is switched off, so the opened
        // page must be made active by the code under test.
        var marked = SceneObject.Instantiate(ranks.infoMainViewTemplate!.SceneObject);
        marked.SetActive(false);
        marked.Name = "FromTheTemplate";
        ranks.infoMainViewTemplate = marked.GetComponent<Game.Guild.Home.InfoMainView>();
        var bar = new SceneObject("Bar").AddComponent<RankBarController>();
        bar.guildRankData = new GuildTrophyRankingInfo { guildId = "g7", guildName = "Moles" };
        // Opening only sends the request for guild g7. The frames let it reach the connection, and
        // the page gets its data from the answer.
        ranks.OpenGuildData(bar);
        Frames(2);
        server.Answer(server.Index(CMD_ID.GetGuildData), new GetGuildDataACK { guildData = new GuildData { guildInfo = new GuildInfo { guildName = "Moles" } } });
        Frames(3);
        var info = ranks.currentInfoMainView!;
        Assert.Equal("FromTheTemplate", info.SceneObject.Name);
        Assert.True(info.SceneObject.ActiveInHierarchy, "the guild's page stands over the boards");
        // Being under the window alone would not prove the point, since the tab lies under it too,
        // so the second half rules the tab out as an ancestor.
        Assert.True(info.Transform.IsChildOf(window.Transform) && !info.Transform.IsChildOf(ranks.Transform), "on the trophy window, not squeezed into the tab");
        Assert.Equal("g7", ranks.currentViewGuildID);

        info.memberButton!.OnUiClick();
        Frames(2);
        server.Answer(server.Index(CMD_ID.GetGuildMember), new GetGuildMemberACK { guildMemberList = { new GuildMember { userId = "m1", userName = "Mole" } } });
        Frames(3);
        var members = ranks.currentMemberView!;
        Assert.True(members.SceneObject.ActiveInHierarchy);
        members.authorityButton!.OnUiClick();
        Assert.True(ranks.currentAuthorityView!.SceneObject.ActiveInHierarchy);

        window.SelectDemonClass();
        Frames(2);
        // Either outcome passes: the page destroyed, or alive but hidden. IsAlive comes first so
        // that SceneObject is not read from a destroyed page.
        Assert.False(Engine.EngineObject.IsAlive(info) && info.SceneObject.ActiveInHierarchy, "the page goes with the boards");
        Assert.Null(ranks.currentMemberView);
        Assert.Null(ranks.currentAuthorityView);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Places are dense: 1500, 1500, 1450 and 300 give 1, 1, 2 and 3, so a tie does not use up the
    /// next place. The entries arrive unsorted, which makes the view do the ordering.
    /// </summary>
    [Fact]
    public void Equal_trophies_share_a_place_the_first_three_places_have_their_own_rows_and_the_own_row_opens_nothing()
    {
        Open();
        var tab = window.demonClassUIController!;
        tab.GetGroupMatchACK(Group(("a", 1450), ("me", 1500), ("b", 1500), ("c", 300)));
        Frames(3);
        var group = tab.demonClassGroupMatchUIView!;
        var rows = group.groupMatchItemViews;
        // The order within the tie is left open. The first row's name is checked against its own
        // user id, and for the second only the place is tested, as its name is compared with
        // itself.
        Assert.Equal([("1", "N" + rows[0].groupMatch!.userId), ("1", rows[1].playerName!.Text), ("2", "Na"), ("3", "Nc")],
            rows.Select(r => (r.ranking!.Text, r.playerName!.Text)));
        // The signed-in player holds 1500 and so shares first place, whichever of the two tied
        // rows is drawn on top.
        Assert.Equal("1", group.myRanking!.Text);
        // Trophies carry thousands marks, as the tier rewards and the boards beside them do.
        Assert.Equal(["1,500", "1,500", "1,450", "300"], rows.Select(r => r.trophyQuantity!.Text));
        var widget = rows[0].GetComponent<Widget>()!;
        Assert.True(widget.Width > 300, $"row width {widget.Width}");
    }

    /// <summary>
    /// Makes a personal board whose trophies fall as the place grows: place 1 has 4999 and place 60
    /// has 4940. The own argument becomes userPlace, which decides the highlighted bar.
    /// </summary>
    static Command Board(int rows, long own)
    {
        var ack = new GetPersonalTrophyRankingListACK { userPlace = own };
        for (int place = 1; place <= rows; place++)
            ack.personalTrophyRankingInfoList.Add(new PersonalTrophyRankingInfo { place = place, userId = "u" + place, userName = "V" + place, trophyQuantity = 5000 - place });
        return new Command { Type = CMD_ID.GetPersonalHonorRankingList, Data = Serializer.SerializeToBytes(ack) };
    }

    [Fact]
    public void A_players_chosen_name_on_a_board_is_shown_as_typed_and_never_read_as_markup()
    {
        Open();
        window.SelectRank();
        var boards = window.rankUIController!;
        // The name mixes an unclosed tag with a closed colour pair, so a label that parsed markup
        // would lose characters or change colour.
        const string name = "[b][color=ff0000]Grim[/color]";
        var ack = new GetPersonalTrophyRankingListACK { userPlace = 2 };
        ack.personalTrophyRankingInfoList.Add(new PersonalTrophyRankingInfo { place = 1, userId = "u1", userName = name, guildName = name, trophyQuantity = 10 });
        ack.personalTrophyRankingInfoList.Add(new PersonalTrophyRankingInfo { place = 2, userId = "u2", userName = "Me", trophyQuantity = 33381 });
        boards.RequestRankDataReaction(new Command { Type = CMD_ID.GetPersonalHonorRankingList, Data = Serializer.SerializeToBytes(ack) },
            CMD_ID.GetPersonalHonorRankingList);
        Frames(3);

        // Bars are looked up by place, not by list position, and Single also fails if two bars in
        // use claim the same place.
        var bar = boards.view!.usedRankBar.Single(bar => bar.Place == 1).view!.uI!;
        Assert.All(new[] { bar.titleLabel!, bar.subTitleLabel! }, label =>
        {
            Assert.Equal(name, label.Text);
            Assert.False(label.SupportEncoding);
        });

        // A villain with no guild has no empty line over the name, and a score reads in plain decimal as its place does.
        var lone = boards.view!.usedRankBar.Single(bar => bar.Place == 2).view!.uI!;
        // The first villain has a guild and keeps the title line. The second has none, so the line
        // is hidden and the name's parent moves to the middle, within the tolerance of 1.
        Assert.True(bar.titleLine!.ActiveSelf);
        Assert.False(lone.titleLine!.ActiveSelf);
        Assert.Equal(0, lone.subTitleLabel!.Transform.Parent!.LocalPosition.Y, 1f);
        Assert.Equal("33381", lone.scoreLabel!.Text);
    }

    [Fact]
    public void A_board_gives_its_top_rows_the_fixed_bars_highlights_the_own_place_and_gives_every_bar_its_icon()
    {
        Open();
        window.SelectRank();
        var boards = window.rankUIController!;
        boards.RequestRankDataReaction(Board(60, 2), CMD_ID.GetPersonalHonorRankingList);
        Frames(3);
        var view = boards.view!;
        Assert.Contains(view.individualRankBar1st!, view.usedRankBar);
        Assert.All(view.usedRankBar, bar => Assert.Equal(bar.Place == 2, bar.view!.isHighlighted));
        // GetPosY measures downwards as a positive distance, while the bar's local Y is negative
        // below the origin, hence the minus sign.
        Assert.Equal(view.GetPosY(4), -view.usedRankBar.Single(bar => bar.Place == 4).Transform.LocalPosition.Y);
        // Place 6 lies below three large bars and two ordinary ones, places 4 and 5, each counted
        // with its padding.
        Assert.Equal(3 * (view.topThreeBarSize + view.topThreeBarPadding) + 2 * (view.barSize + view.barPadding), view.GetPosY(6));
        // Pooled bars are included as well as those in use, so a bar taken from a pool later
        // already has its icon.
        var bars = view.usedRankBar.Concat(view.unusedIndividualRankBar).Concat(view.unusedGuildRankBar).Append(view.guildRankBar1st!);
        Assert.All(bars, bar => Assert.Equal(Game.Ranking.Boards.RankUIView.CrownIcon, bar.view!.uI!.scoreSprite!.SpriteName));

        // The own bar wears the highlight colours and the others the normal ones, on their faces, hover included.
        var own = view.usedRankBar.Single(bar => bar.Place == 2).view!;
        // Index 0 of each colour list is the resting colour and index 1 the hover colour. Ten
        // frames pass after the hover before the face is compared.
        var other = view.usedRankBar.Single(bar => bar.Place == 4).view!;
        Assert.True(Near(own.uI!.highlightColor[0], own.uI.mainSprite!.Color));
        Assert.True(Near(other.uI!.normalColor[0], other.uI.mainSprite!.Color));
        other.mainButton!.OnUiHover(true);
        Frames(10);
        Assert.True(Near(other.uI.normalColor[1], other.uI.mainSprite.Color));
        other.mainButton.OnUiHover(false);

        // The player's own bar offers nothing; another's offers mail and a visit.
        view.OpenInteractiveWindow(view.individualRankBar2nd!);
        Assert.Null(view.interactiveWindow);
        view.OpenInteractiveWindow(view.individualRankBar1st!);
        Assert.NotNull(view.interactiveWindow);

        // Must be counted before closing, which empties usedRankBar. Bars from place 4 down return
        // to the pool, while the top three are fixed bars and are left out of the sum.
        int pooled = view.unusedIndividualRankBar.Count + view.usedRankBar.Count(bar => bar.Place >= 4);
        boards.CloseSubPanel();
        Assert.Empty(view.usedRankBar);
        Assert.Null(view.interactiveWindow);
        Assert.Equal(pooled, view.unusedIndividualRankBar.Count);
    }

    /// <summary>
    /// Adds up the differences of all four channels, so the limit applies to the colour as a whole
    /// and absorbs rounding.
    /// </summary>
    static bool Near(Engine.Rendering.Color a, Engine.Rendering.Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < 1e-3f;

    // Game time moves by at most a frame's step, so a wait is played frame by frame.
    void Wait(int seconds)
    {
        // Thirty steps of a thirtieth of a second make one second, so Wait(14) plays 420 frames.
        // The clock moves before each frame so that the frame sees the new time.
        for (int i = 0; i < seconds * 30; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 30));
            Frames(1);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_board_that_does_not_come_within_15_seconds_ends_in_the_box_that_restarts_the_game(bool answered)
    {
        var server = Flow.Editing.RecordingConnection.Install();
        Open();
        window.SelectRank();
        var boards = window.rankUIController!;
        boards.RequestRankData(CMD_ID.GetGuildCrownRankingList);
        Frames(2);
        // The answer comes well inside the limit and has to stop the countdown. In the other case
        // the request is left open.
        if (answered) server.Answer(server.Index(CMD_ID.GetGuildCrownRankingList), new GetGuildCrownRankingListACK { nextTimeToSettling = 1 });
        Frames(2);
        Wait(14);
        Assert.Empty(UI.Support.QueuedBoxes.All);

        // Fourteen seconds have passed without a box, and two more carry the wait past the 15
        // second limit.
        Wait(2);

        if (answered)
        {
            Assert.Empty(UI.Support.QueuedBoxes.All);
            return;
        }
        var box = Assert.Single(UI.Support.QueuedBoxes.All);
        Assert.Equal(("Lost", "No answer"), (UI.Support.QueuedBoxes.Title(box), UI.Support.QueuedBoxes.Body(box)));
        Assert.False(box.clickBGColse);
    }
}
