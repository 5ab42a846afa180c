using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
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
    readonly List<string> filled = [];

    sealed class Window(List<string> filled) : IVisitPlayerInfo
    {
        public void SetUserData(UserGameData data) => filled.Add("user " + data.userName);
        public void SetGuildData(GuildData? guild) => filled.Add("guild " + (guild?.guildInfo?.guildName ?? "none"));
        public void SetUserGameProgress(UserGameProgress progress) => filled.Add("progress");
    }

    public VisitScreenTests()
    {
        server = RecordingConnection.Install();
        SceneObject window;
        using (TemplateScope.Begin()) window = new SceneObject("PanelPersonalInfo");
        PoolManager.Instance!.SetResourceLoadFun = path => path == VisitUIView.PlayerInfoPath ? window : Templates.Get(path);
        BattleHudSeams.visitPlayerInfo = _ => new Window(filled);
        hud = UiTools.AddChild(Root.SceneObject, Templates.Get(VisitUIView.PrefabPath)!).GetComponent<VisitUIView>()!;
        Frames(1);
    }

    void Visit(string guildId) => hud.UpdateUserInfo(new VisitModel(new VisitACK
    {
        userId = "rival",
        guildName = guildId.Length > 0 ? "Cinder Court" : "",
        TargetUserGameData = new UserGameData { userName = "Morwen", guildId = guildId },
    }));

    [Fact]
    public void The_bar_shows_the_visited_player_while_the_stores_stay_the_players_own()
    {
        Visit("");

        Assert.Equal("Morwen", hud.userInfoView!.basicUIView!.labelPlayer!.Text);
        Assert.Equal(500, hud.userInfoView.goldView!.tweemValue!.to);
    }

    [Fact]
    public void A_player_without_a_guild_gets_the_no_guild_look_and_only_the_progress_is_asked()
    {
        Visit("");

        hud.OpenPlayerInfo();
        Frames(3);

        Assert.Equal(["user Morwen", "guild none"], filled);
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
        server.Answer(server.Index(CMD_ID.GetGuildData), new GetGuildDataACK { guildData = new GuildData { guildInfo = new GuildInfo { guildName = "Cinder Court" } } });
        server.Answer(server.Index(CMD_ID.GetUserGameProgress), new GetUserGameProgressACK { Progress = new UserGameProgress() });
        Frames(3);

        hud.OpenPlayerInfo();
        Frames(3);

        Assert.Same(window, hud.playerInfoView);
        Assert.Equal(2, server.requests.Count);
        Assert.Equal(["user Morwen", "guild Cinder Court", "progress"], filled);
    }

    [Fact]
    public void Going_home_destroys_the_window_first_and_a_late_answer_writes_into_nothing()
    {
        Visit("cinder");
        hud.OpenPlayerInfo();
        Frames(3);
        var window = hud.playerInfoView!;

        hud.OnGoHome();
        Frames(1);
        server.Answer(server.Index(CMD_ID.GetGuildData), new GetGuildDataACK { guildData = new GuildData() });
        Frames(3);

        Assert.True(window.IsDestroyed);
        Assert.Equal(["user Morwen"], filled);
    }
}
