/*
 * Exercises the home screen as a whole: which action each button raises, and how dots, switches,
 * labels and links follow the player's data. Tests make the screen with MakeHud, which runs one
 * frame, and those that tap by pointer run twenty more first, since Tap aims at the place the
 * target has on screen at that moment. Starting the screen raises actions of its own, so Raised is
 * cleared before an exact comparison. Notifications, chat and quest hints reach the screen through
 * shared services, which the tests drive directly rather than through the view.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Hud;
using Umbervault.Game.Social;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages.Items;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Tests.Hud;

public sealed class HomeScreenTests : HudTest
{
    /// <summary>
    /// The rows hold field names because the data is made before any screen exists; the test turns
    /// a name into the button of its own screen. A new button needs a row here to be covered.
    /// </summary>
    public static TheoryData<string, Action> FeatureButtons => new()
    {
        { nameof(EditorUIView.buttonBattle), Action.BattleClick }, { nameof(EditorUIView.buttonBuilding), Action.BuildClick },
        { nameof(EditorUIView.buttonBarracks), Action.BarracksClick }, { nameof(EditorUIView.buttonGuild), Action.GuildClick },
        { nameof(EditorUIView.buttonItem), Action.ItemClick }, { nameof(EditorUIView.buttonMail), Action.MailClick },
        { nameof(EditorUIView.buttonMission), Action.MissionClick }, { nameof(EditorUIView.buttonRanking), Action.RankingClick },
        { nameof(EditorUIView.buttonPost), Action.PostClick }, { nameof(EditorUIView.buttonSetting), Action.SettingClick },
        { nameof(EditorUIView.buttonPlayerInfo), Action.PlayerClick },
        { nameof(EditorUIView.buttonChatroom), Action.ChatroomClick }, { nameof(EditorUIView.buttonAddWorker), Action.AddWorkerClick },
        { nameof(EditorUIView.buttonAddShield), Action.AddShieldClick }, { nameof(EditorUIView.ActoreViewSwitch), Action.ActoreViewClick },
        { nameof(EditorUIView.watchAdButton), Action.WatchAdClick },
    };

    [Theory]
    [MemberData(nameof(FeatureButtons))]
    public void Each_feature_button_on_screen_takes_a_tap_and_raises_its_action(string field, Action action)
    {
        var hud = MakeHud();
        Frames(20);
        // GetField with a bare name finds public fields, so a button turned into a property or
        // made non-public comes back as null and the test throws here.
        var button = (Button)typeof(EditorUIView).GetField(field)!.GetValue(hud)!;
        Raised.Clear();

        Tap(button.SceneObject);

        Assert.Equal([action], Actions);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_tap_on_a_buttons_caption_counts_as_one_on_the_button_and_a_locked_switch_still_refuses_it()
    {
        var hud = MakeHud();
        Frames(20);
        Raised.Clear();

        // The caption is a sibling of the button, found through their shared parent, so this tap
        // lands outside the button's own object and still has to reach it.
        Tap(hud.buttonBuilding!.Transform.Parent!.Find("Caption")!.SceneObject);
        hud.IsOpenWallToggle(false);
        // The same route leads to the wall switch, but it is locked by now, so its caption must
        // add nothing and BuildClick stays the one action.
        Tap(hud.wallToggle!.Transform.Parent!.Find("Caption")!.SceneObject);

        Assert.Equal([Action.BuildClick], Actions);
    }

    [Theory]
    [InlineData(nameof(EditorUIView.buttonNews), Action.NewsClick)]
    [InlineData(nameof(EditorUIView.buttonDec), Action.DecorationClick)]
    [InlineData(nameof(EditorUIView.buttonEdit), Action.EditClick)]
    public void The_hidden_buttons_no_flow_state_answers_still_raise_their_action(string field, Action action)
    {
        var hud = MakeHud();
        var button = (Button)typeof(EditorUIView).GetField(field)!.GetValue(hud)!;
        Raised.Clear();

        // The click is called directly instead of through the pointer, so this covers the link
        // from button to action and not whether a player can reach the button.
        button.OnUiClick();

        Assert.Equal([action], Actions);
    }

    [Fact]
    public void The_screen_slides_in_to_its_end_by_itself()
    {
        var hud = MakeHud();
        // MakeHud has run one frame, so the slide has begun but not ended; nothing but passing
        // frames may bring it to its end.
        Assert.False(hud.IsInAniOver());

        Frames(30);

        Assert.True(hud.IsInAniOver());
    }

    /// <summary>
    /// Arguments are adverts left, wait, greyed, time shown and count text. A running wait (3,
    /// 5000) greys the button and shows the time but keeps the count. No adverts left (0, 0) greys
    /// it too, yet shows neither time nor count. A negative wait (2, -4000) counts as over and
    /// behaves like zero.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false, false, "3")]
    [InlineData(3, 5000, true, true, "3")]
    [InlineData(0, 0, true, false, null)]
    [InlineData(2, -4000, false, false, "2")]
    public void The_advert_button_shows_its_wait_and_the_adverts_left(int left, long wait, bool greyed, bool timeShown, string? count)
    {
        var hud = MakeHud();

        hud.SetAdButton(left, wait);

        Assert.Equal(greyed, hud.watchAdButton!.ShowDisabled);
        Assert.Equal(timeShown, hud.watchAdTimeLabel!.SceneObject.ActiveSelf);
        Assert.Equal(count is not null, hud.watchAdCountParent!.SceneObject.ActiveSelf);
        if (count is not null) Assert.Equal(count, hud.watchAdCountLabel!.Text);
    }

    [Fact]
    public void A_report_lights_the_mail_dot_which_stays_after_a_refresh_only_while_a_mail_notice_waits()
    {
        var hud = MakeHud();
        Assert.False(hud.mailNotifyObject!.ActiveSelf);

        NotificationReadService.SetNotificationNotRead(NotificationType.AtkReport);
        Assert.True(hud.mailNotifyObject.ActiveSelf);
        // The notice is still unread, so recomputing the dots must keep this one lit.
        hud.RefreshNotify();
        Assert.True(hud.mailNotifyObject.ActiveSelf);

        // Marking the notice read does not touch the dot by itself; it goes out at the next
        // RefreshNotify, so code that marks mail read has to refresh as well.
        UserData.instance.SetNotificationRead(NotificationType.AtkReport);
        Assert.True(hud.mailNotifyObject.ActiveSelf);
        hud.RefreshNotify();
        Assert.False(hud.mailNotifyObject.ActiveSelf);
    }

    [Fact]
    public void The_guild_support_button_shows_only_while_help_is_asked_for()
    {
        var hud = MakeHud();
        // The dot's object may be unset on the template, in which case the button's own object is
        // the one that is shown and hidden.
        var support = hud.guildSupportNotifyObject ?? hud.guildSupportNotifyButton!.SceneObject;
        Assert.False(support.ActiveSelf);

        NotificationReadService.SetNotificationNotRead(NotificationType.GuildAssist);

        Assert.True(support.ActiveSelf);
    }

    [Fact]
    public void The_wall_switch_says_nothing_at_its_start_then_tells_each_way_it_goes()
    {
        var hud = MakeHud();
        // Starting up reports the wall mode once, as false, without showing a tip.
        Assert.Equal([(Action.EditWallClick, (object?)false)], Raised.Where(r => r.Action == Action.EditWallClick).Select(r => (r.Action, r.Data)));
        Assert.Empty(ShownTips.Normal);

        hud.SetWallToggleValue(true);
        // Setting the value it already has is no change, so this call may add neither a tip nor an
        // action.
        hud.SetWallToggleValue(true);
        hud.SetWallToggleValue(false);
        Frames(1);

        Assert.Equal(["Walls on", "Walls off"], ShownTips.Normal);
        // Raised was not cleared, so the first false is the report from the start; the true and
        // false after it are the two real changes.
        Assert.Equal([false, true, false], Raised.Where(r => r.Action == Action.EditWallClick).Select(r => (bool)r.Data!));
    }

    [Fact]
    public void A_locked_wall_switch_ignores_taps()
    {
        var hud = MakeHud();
        Frames(20);
        hud.IsOpenWallToggle(false);
        Raised.Clear();

        Tap(hud.wallToggle!.SceneObject);

        Assert.DoesNotContain(Action.EditWallClick, Actions);
        // The toggle reads true here although the start reported false, so its value must not be
        // taken for the wall mode sent with the action.
        Assert.True(hud.wallToggle.Value);
    }

    [Fact]
    public void The_item_target_is_looked_up_once()
    {
        var hud = MakeHud();
        var first = hud.GetItemTran();
        Assert.Equal("Button_Item", first!.SceneObject.Name);

        // A second search by name would miss the renamed object, so getting the same transform
        // back shows that the first result was kept.
        first.SceneObject.Name = "Renamed";

        Assert.Same(first, hud.GetItemTran());
        Assert.Equal("Icon", hud.GetJewelTran()!.SceneObject.Name);
    }

    [Fact]
    public void Without_a_guild_the_guild_war_button_looks_grey_but_still_takes_its_tap()
    {
        var hud = MakeHud();
        Frames(20);

        hud.UpdateView(false);
        // Grey is a matter of looks here: the sprites are greyed while the button goes on taking
        // the tap that follows.
        Assert.All(hud.listGuildGray, g => Assert.True(g.GetSprite()!.Grey));
        Tap(hud.buttonGuild!.SceneObject);
        Assert.Contains(Action.GuildClick, Actions);

        hud.UpdateView(true);
        Assert.All(hud.listGuildGray, g => Assert.False(g.GetSprite()!.Grey));
        // Assert.All passes on an empty list, so without this line the two grey checks could
        // succeed with nothing to look at.
        Assert.NotEmpty(hud.listGuildGray);
    }

    [Fact]
    public void The_buildings_reach_the_screen_while_it_is_up_and_nothing_once_it_is_gone()
    {
        var hud = MakeHud();
        BuildingFixture.Load();
        var vault = new SceneObject("Vault").AddComponent<Game.Dungeon.BuildingModel>();
        vault.SetInitBuildingState(new Protocol.Messages.Player.BuildingStruct { BuildingID = BuildingFixture.Vault, LV = 2 });
        // Upgrade is shown first through the screen itself, so that the later call has something
        // to replace. Finding Information alone afterwards shows that each update clears the
        // buttons of the one before.
        hud.UpdateRoomShowBtn([Game.Dungeon.ButtonType.Button_Upgrade], vault, false, false);

        // These calls go through the static links instead of the screen, the way buildings reach
        // it, and must land on the screen that is up.
        Game.Dungeon.Controller.HudLinks.UpdateView(false);
        Game.Dungeon.Controller.HudLinks.UpdateRoomShowBtn([Game.Dungeon.ButtonType.Button_Information], vault);

        Assert.All(hud.listGuildGray, g => Assert.True(g.GetSprite()!.Grey));
        Assert.Equal(["Button_Information"], hud.buidingInfoUIView!.touchRoomShowBtn.Where(b => b.SceneObject.ActiveSelf).Select(b => b.SceneObject.Name));
        // Destroyed at once rather than at the end of a frame, so the links can be checked
        // straight away. Left set, they would keep calling into a destroyed screen.
        SceneObject.DestroyImmediate(hud.SceneObject);
        Assert.Null(Game.Dungeon.Controller.HudLinks.updateView);
        Assert.Null(Game.Dungeon.Controller.HudLinks.updateRoomShowBtn);
    }

    [Fact]
    public void The_chat_line_follows_every_change_of_the_logs()
    {
        var hud = MakeHud();
        hud.SetChatMessage();
        Assert.Equal("Quiet down here", hud.labelMessage!.Text);

        // This message goes into the log without a push, so the label has to move past it to the
        // newest one, which the next line pushes.
        ChatroomService.worldChatLog.Add(new Protocol.Messages.ChatMessage { messageType = Protocol.Messages.MessageType.Text, text = "Raid at dawn" });
        ChatroomService.PushWorldChannelChatMessageACK(Push("Bring torches"));

        Assert.Equal("Bring torches", hud.labelMessage.Text);

        // Another player's words are shown as typed, markup and all.
        ChatroomService.PushWorldChannelChatMessageACK(Push("[b]Gold[/b] here"));
        Assert.Equal("[b]Gold[/b] here", hud.labelMessage.Text);
        // Text holds the raw string whether or not markup is read, so this flag is what shows that
        // the tags are not interpreted.
        Assert.False(hud.labelMessage.SupportEncoding);
    }

    /// <summary>
    /// Packs the message into bytes as a server command carries it, so the service has to decode it
    /// before the label can change.
    /// </summary>
    static Protocol.Messages.Command Push(string text) => new()
    {
        Data = Serializer.SerializeToBytes(new Protocol.Messages.Chat.PushWorldChannelChatMessageACK
        {
            messageToSend = new Protocol.Messages.ChatMessage { messageType = Protocol.Messages.MessageType.Text, text = text },
        }),
    };

    [Fact]
    public void Sliding_away_hides_the_quest_hint_and_coming_back_recomputes_the_dots()
    {
        var hud = MakeHud();
        var hint = new SceneObject("QuestHint");
        Game.Quests.QuestService.Instance.questHint = hint.AddComponent<Game.Quests.UIQuestHint>();
        // The hint is turned on first, so that finding it inactive after the slide away is a real
        // change.
        Game.Quests.QuestService.Instance.SetQuestHintDisplay(true);
        NotificationReadService.SetNotificationNotRead(NotificationType.Mission);

        hud.Show(false);
        Assert.False(hint.ActiveSelf);
        // The notice is read while the screen is away, so the dot can be right on return only if
        // Show(true) works it out again.
        UserData.instance.SetNotificationRead(NotificationType.Mission);
        hud.Show(true);

        Assert.False(hud.missionNotifyObject!.ActiveSelf);
    }
}
