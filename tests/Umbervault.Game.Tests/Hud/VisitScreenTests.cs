/*
 * Drives the HUD shown during a visit to another player's dungeon, from the visited player's data
 * to the requests sent and the back key. The recording connection is installed before the view is
 * made, so what the view sends lands in `server`, where a test reads it and answers it by hand. A
 * test calls Visit first, then OpenPlayerInfo, and steps a few frames before it looks at the
 * result. Window looks the component up afresh through `hud.playerInfoView`, so it is of use only
 * once that window exists.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Ranking.Profile;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Hud;

public sealed class VisitScreenTests : HudTest
{
    readonly RecordingConnection server;
    readonly VisitUIView hud;

    public VisitScreenTests()
    {
        server = RecordingConnection.Install();
        hud = UiTools.AddChild(Root.SceneObject, Templates.Get(VisitUIView.PrefabPath)!).GetComponent<VisitUIView>()!;
        Frames(1);
    }

    UIPlayerInfo Window => hud.playerInfoView!.GetComponent<UIPlayerInfo>()!;

    /// <summary>
    /// An empty guild id also empties the guild name, which gives the guildless player. The name
    /// and the 812 trophies are read back from the labels by the tests.
    /// </summary>
    void Visit(string guildId) => hud.UpdateUserInfo(new VisitModel(new VisitACK
    {
        userId = "rival",
        guildName = guildId.Length > 0 ? "Cinder Court" : "",
        TargetUserGameData = new UserGameData { userName = "Morwen", guildId = guildId, trophyQuantity = 812 },
    }));

    [Fact]
    public void The_bar_shows_the_visited_player_while_the_stores_stay_the_players_own()
    {
        Visit("");

        Assert.Equal("Morwen", hud.userInfoView!.basicUIView!.labelPlayer!.Text);
        // The visit answer carries no gold, so 500 can't have come from the visited player.
        // Reading the counter's end value `to` spares the test from waiting for the count to run.
        Assert.Equal(500, hud.userInfoView.goldView!.tweemValue!.to);
    }

    [Fact]
    public void The_profile_window_becomes_the_visited_players_with_no_renaming_and_none_of_the_players_own_parts()
    {
        Visit("");

        hud.OpenPlayerInfo();
        Frames(3);

        Assert.Null(hud.playerInfoView!.GetComponent<PlayerInfoController>());
        Assert.Null(hud.playerInfoView.GetComponent<PlayerInfoView>());
        Assert.NotNull(hud.playerInfoView.GetComponent<VisitPlayerInfoView>());
        Assert.False(Window.renameButton!.SceneObject.ActiveSelf);
        Assert.True(hud.playerInfoView.ActiveSelf);
    }

    [Fact]
    public void A_player_without_a_guild_gets_the_no_guild_look_and_only_the_progress_is_asked()
    {
        Visit("");

        hud.OpenPlayerInfo();
        Frames(3);

        Assert.Equal("Morwen", Window.nameLabel!.Text);
        Assert.Equal("812", Window.trophyQuantityLabel!.Text);
        Assert.True(Window.noGuildObject!.ActiveSelf);
        Assert.False(Window.guildObject!.ActiveSelf);
        // The whole list is compared, so a guild request sent with an empty guild id would fail
        // here.
        Assert.Equal([CMD_ID.GetUserGameProgress], server.Types);
        Assert.Equal("rival", server.Body<GetUserGameProgressREQ>(0).userId);
    }

    [Fact]
    public void A_second_tap_opens_the_same_window_without_asking_again_and_the_answers_fill_it()
    {
        Visit("cinder");
        hud.OpenPlayerInfo();
        Frames(3);
        var window = hud.playerInfoView;
        // Each request is found by its command, so the test doesn't depend on the order in which
        // the window sends the two.
        server.Answer(server.Index(CMD_ID.GetGuildData), new GetGuildDataACK { guildData = new GuildData { guildInfo = new GuildInfo { guildName = "Cinder Court" } } });
        server.Answer(server.Index(CMD_ID.GetUserGameProgress), new GetUserGameProgressACK { Progress = new UserGameProgress() });
        Frames(3);

        hud.OpenPlayerInfo();
        Frames(3);

        Assert.Same(window, hud.playerInfoView);
        // The first opening sends one guild and one progress request; a second opening that asked
        // again would raise the count above 2.
        Assert.Equal(2, server.requests.Count);
        // The visited player's guild is asked for by its own id, as the guild screens ask for another guild.
        Assert.Equal("cinder", server.Body<GetGuildDataREQ>(server.Index(CMD_ID.GetGuildData)).guildId);
        Assert.Equal("Cinder Court", Window.guildNameLabel!.Text);
        Assert.True(Window.guildObject!.ActiveSelf);
    }

    [Fact]
    public void Going_home_destroys_the_window_first_and_a_late_answer_writes_into_nothing()
    {
        Visit("cinder");
        hud.OpenPlayerInfo();
        Frames(3);
        // Kept in a local because the view drops its own reference on going home, and the
        // destroyed object must still be checked.
        var window = hud.playerInfoView!;

        hud.OnGoHome();
        Frames(1);
        // The window that asked is already gone when this answer arrives; the asserts below check
        // that it brings no window back.
        server.Answer(server.Index(CMD_ID.GetGuildData), new GetGuildDataACK { guildData = new GuildData() });
        Frames(3);

        Assert.True(window.IsDestroyed);
        Assert.Null(hud.playerInfoView);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_closes_the_open_window_first_and_after_its_own_close_goes_home_at_once(bool closedByButton)
    {
        var home = 0;
        void GoHome() => home++;
        // Registered before the window opens, so the window's own back action comes ahead of it
        // and the first back press must not reach GoHome.
        BackButtonManager.Instance!.AddBackAction(GoHome);
        Visit("");
        hud.OpenPlayerInfo();
        Frames(3);

        // Closing by the button has to withdraw the window's back action too. If it stayed behind,
        // the next back press would be spent on the closed window and `home` would remain 0.
        if (closedByButton) Window.closeButton!.OnClick.Invoke();
        else BackButtonManager.Instance.ShowQuitMsg();
        Frames(1);

        Assert.False(hud.playerInfoView!.ActiveSelf);
        Assert.Equal(0, home);
        BackButtonManager.Instance.ShowQuitMsg();
        Assert.Equal(1, home);
    }
}
