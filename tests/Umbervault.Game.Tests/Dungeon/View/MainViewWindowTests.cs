/*
 * Tries the windows that the main view opens: where they are parented, what their close action
 * raises and what the view remembers while they are open. A test first calls Stand to put a bare
 * template at the window's path, often with a ClosableWindow, which stores the close action it is
 * given. Calling that stored action plays the part of the close button, and Raised then shows what
 * went on to the flow.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.Ranking.Trophy;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Tests.Dungeon.View;

public class MainViewWindowTests : MainViewTest
{
    [Fact]
    public void A_feature_window_opens_under_the_panel_and_its_close_button_raises_a_close()
    {
        Stand(MainGameView.MailBoxPath, window => window.AddComponent<ClosableWindow>());
        var mail = View.CreateMailBoxUI()!;
        Assert.Same(View.panel, mail.Transform.Parent);
        mail.GetComponent<ClosableWindow>()!.close!();
        Assert.Equal([NormalEventArgs.Action.CloseClick], Raised.Single().Model);
    }

    [Fact]
    public void A_pooled_window_goes_under_the_UI_root_and_a_window_without_a_template_opens_nothing()
    {
        Stand(MainGameView.TrophyPath, window =>
        {
            window.AddComponent<ClosableWindow>();
            window.AddComponent<TrophyUIController>();
            // Stored inactive, so the ActiveSelf check below passes only if opening the window
            // turns it on.
            window.SetActive(false);
        });
        var trophies = View.CreateTrophyUI()!;
        Assert.Equal(UIMgr.UIRootName, trophies.Transform.Parent!.SceneObject.Name);
        Assert.True(trophies.ActiveSelf);

        // A missing template gives null and a warning that names the path, not an exception.
        const string nowhere = "UI/Missing/Panel_Nowhere";
        Assert.Null(View.OpenPooledWindow(nowhere, null));
        Assert.Contains(Warnings, w => w.Contains(nowhere));
    }

    [Fact]
    public void A_revenge_picked_on_the_guild_screen_goes_to_the_flow_and_other_guild_news_does_not()
    {
        Stand(MainGameView.GuildPath, window =>
        {
            window.AddComponent<GuildMainModel>();
            window.AddComponent<GuildMainView>();
            window.AddComponent<GuildMainController>();
        });
        var guild = View.CreateGuildGUI()!.GetComponent<GuildMainController>()!;
        var post = new GuildRevenge { opponentUserId = "raider", requestRoomId = "r" };

        // ReturnClick is sent as well, so the single event below shows that it was not passed on.
        // RevengeClick comes out as GuildRevenge with the post, and its sender is the view, not
        // the guild controller.
        guild.Notify(GuildEventArgs.CreateInstance([GuildEventArgs.Action.ReturnClick]));
        guild.Notify(GuildEventArgs.CreateInstance([GuildEventArgs.Action.RevengeClick, post]));

        var (sender, model) = Assert.Single(Raised);
        Assert.Same(View, sender);
        Assert.Equal([NormalEventArgs.Action.GuildRevenge, post], model);
    }

    [Fact]
    public void Closing_the_quests_refreshes_the_red_dots_then_closes_and_the_hatchery_may_take_its_callers_close()
    {
        StandHome();
        View.InitUI();
        Stand(MainGameView.QuestPath, window => window.AddComponent<ClosableWindow>());
        Stand(MainGameView.HatcheryPath, window => window.AddComponent<ClosableWindow>());
        View.CreateQuestUI()!.GetComponent<ClosableWindow>()!.close!();
        Assert.Equal([NormalEventArgs.Action.CloseClick], Raised.Single().Model);

        int closed = 0;
        // The caller's action replaces the usual close event: closed becomes 1 while Raised still
        // holds only the CloseClick from the quests.
        View.CreateHatcheryUI(() => closed++)!.GetComponent<ClosableWindow>()!.close!();
        Assert.Equal(1, closed);
        Assert.Single(Raised);
        View.CloseHatcheryGarrison(new Protocol.Messages.Player.UserDevil { devilId = 5 });
        Assert.Equal(NormalEventArgs.Action.CloseStationed, Raised[^1].Model[0]);
    }

    [Fact]
    public void The_chat_opens_once_however_often_it_is_asked_and_the_back_key_closes_it()
    {
        Stand(MainGameView.ChatPath, window => window.AddComponent<ClosableWindow>());
        View.ShowChatroomUI();
        var first = View.chatroomPanel!;
        View.ShowChatroomUI();
        // Opening again destroys the earlier panel, yet only one back action is left, so a single
        // press is enough to close the chat.
        Assert.True(first.IsDestroyed);
        Assert.Single(Keys.backActions);

        PressBack();
        Assert.Null(View.chatroomPanel);
        Assert.Empty(Keys.backActions);
        // Closing with no panel open must leave the back actions as they are.
        View.CloseChatroomUI();
        Assert.Empty(Keys.backActions);
    }

    [Fact]
    public void A_layout_editor_panel_is_made_only_while_none_is_open()
    {
        Stand(MainGameView.EditSetPath, s => s.AddComponent<PanelEditSetController>());
        Stand(MainGameView.EditDecorationPath, s => s.AddComponent<PanelEditMainController>());
        // True means that a panel was made, false that one of the same kind is still open. The two
        // kinds do not block each other.
        Assert.True(View.CreateSetMapEditPanelUI());
        Assert.False(View.CreateSetMapEditPanelUI());
        Assert.True(View.CreateEditMainPanelUI());
        Assert.False(View.CreateEditMainPanelUI());
        // The main view keeps each panel's controller.
        Assert.NotNull(View.setMapController);
        var decorations = View.editMapController!;

        // The panel is destroyed from outside, without telling the view, and that alone must allow
        // a new one.
        SceneObject.DestroyImmediate(View.setMapController!.SceneObject);
        Assert.True(View.CreateSetMapEditPanelUI());
        // The two children are the new set panel and the decoration panel, which stayed open.
        Assert.Equal(2, View.panel!.ChildCount);
        // A destroyed decoration panel reads as none, and another can be made.
        SceneObject.DestroyImmediate(decorations.SceneObject);
        Assert.Null(View.editMapController);
        Assert.True(View.CreateEditMainPanelUI());
    }
}
