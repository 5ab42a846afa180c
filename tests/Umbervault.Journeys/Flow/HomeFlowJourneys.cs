using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Net;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Journeys.Flow;

/// <summary>
/// The home dungeon's game flow as a player meets it: the day's announcement, a challenger caught at home, the idle
/// disconnect and a maintenance announced while the player is at home.
/// </summary>
public sealed class HomeFlowJourneys
{
    const string Home = MainSceneStart.SceneName;

    internal static MessageBox_PatternAView? ShownBox() =>
        Engine.Scene.SceneObject.FindObjectOfType<MessageBox_PatternAView>() is { IsActiveAndEnabled: true } box ? box : null;

    [Fact]
    public void A_player_idle_longer_than_the_dungeon_awaits_is_asked_whether_still_there_and_the_game_starts_again() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);

        game.Skip(TimeSpan.FromSeconds(1700)).Frames(5);
        Assert.Null(ShownBox());
        game.Skip(TimeSpan.FromSeconds(101)).Until(() => ShownBox() is not null, "the idle box").Snap("idle-box");
        var box = ShownBox()!;
        Assert.Equal(Localization.Get(Text.IdleTooLongTitle), box.title!.Text);

        // The login scene lasts a few frames only, so the journey counts its loads rather than catching it on show.
        int logins = game.Loads(CommonService.LoginSceneName);
        game.Tap(box.button!.SceneObject).UntilLoaded(CommonService.LoginSceneName, logins).UntilScene(Home).UntilHomeUncovered();
        Assert.Null(ShownBox());
    });

    [Fact]
    public void A_maintenance_announced_at_home_counts_down_in_the_notice_and_its_start_ends_the_game_on_the_disconnection_box() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var start = game.Operator.Now.AddMinutes(20);
        game.Operator.AnnounceMaintenanceAsync(start, start.AddMinutes(30)).GetAwaiter().GetResult();

        // Within the warning period the notice shows at once, and says how long the repairs last.
        game.Until(() => MaintenanceNotice() is not null, "the maintenance notice").Frames(20).Snap("maintenance-notice");
        Assert.Matches(@"in (20m|19m\d+s), for about 30m", MaintenanceNotice());
        Looks.ScreenCheck.AssertNone([.. Looks.LookSteps.SystemTipsClear("maintenance-notice")]);
        game.Skip(TimeSpan.FromMinutes(5)).Frames(5);
        Assert.Matches(@"in (15m|14m\d+s),", MaintenanceNotice());
        Assert.Null(ShownBox());
        Assert.True(NetworkManager.instance.HasConnection);

        game.Skip(TimeSpan.FromMinutes(15).Add(TimeSpan.FromSeconds(2))).Until(() => ShownBox() is not null, "the disconnection box")
            .Snap("maintenance-begun");
        var box = ShownBox()!;
        Assert.Equal(Localization.Get(Text.Disconnected), box.content!.Text);
        Assert.False(NetworkManager.instance.HasConnection);

        // The box's only way on is the restart, whose login meets the maintenance now under way.
        int logins = game.Loads(CommonService.LoginSceneName);
        game.Tap(box.button!.SceneObject).UntilLoaded(CommonService.LoginSceneName, logins)
            .Until(() => ShownBox() is { } running && running.title!.Text == Localization.Get(Text.MaintenanceTitle), "the login's maintenance box")
            .Settle().Snap("maintenance-at-login");
        Assert.Equal(CommonService.LoginSceneName, game.SceneName);
    });

    static string? MaintenanceNotice() =>
        Engine.Scene.SceneObject.FindObjectsOfType<SystemMessageTipUIView>().FirstOrDefault(t => t.IsActiveAndEnabled)?.label?.Text;

    [Fact]
    public void The_days_first_login_opens_the_announcement_and_once_it_is_closed_the_dungeon_takes_touches() => Journey.Run(() =>
    {
        using var game = Journey.AtHome(closeAnnouncement: false);
        game.Until(() => MainGameController.instance?.IsEditState() == true, "the idle home");
        game.Until(() => Announcement() is not null, "the day's announcement").Snap("announcement");
        // The page is fetched from the storage server, as the terms and the help pages are.
        Assert.Equal(LoginAddresses.StorageUrl + "/pages/news-en.html", Engine.Phone.PhoneServices.WebView.Url);

        game.Back().Until(() => Announcement() is null, "the announcement to close");
        game.Drag(OpenGround(), OpenGround() + new Vector2(120, 40)).Snap("home");
        Assert.True(MainGameController.instance!.IsEditState());
        Assert.Null(Announcement());
        Assert.False(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);
    });

    [Fact]
    public void A_challengers_bubble_tapped_twice_pays_its_reward_once() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Until(() => MainGameController.instance?.IsEditState() == true, "the idle home");
        if (Announcement() is not null) game.Back().Until(() => Announcement() is null, "the announcement to close");
        game.Until(() => Bubble() is not null, "a challenger with its bubble");
        // Where the challenger stands the home screen may cover it: then the player drags its bubble to open ground.
        // Challengers may stand together, so the bubble taken is the one on top.
        var bubble = TopBubble(game);
        if (bubble is null)
        {
            var open = OpenGround();
            game.Drag(open, open + (open - game.Where(Bubble()!.buttonTouch!.SceneObject)), steps: 12).Frames(20);
            bubble = TopBubble(game) ?? throw new JourneyFailedException("No challenger's bubble can be tapped");
        }
        game.Until(() => MainGameController.instance?.IsEditState() == true, "the idle home").Snap("challenger");
        var button = bubble.buttonTouch!.SceneObject;
        var challenger = ((BraveData)((HybridModel)bubble.bc!.actorModel!).hybridData!).randomChallengerData!;
        var owned = UserData.instance.userOwnedResources!;
        // Gold stops at the store's maximum; jewels and experience have none.
        var before = (owned.gold!.value, owned.jewels!.value, owned.exp!.value, UserData.instance.GetAppearedChallenger().Count);
        var paid = (Math.Min(before.Item1 + challenger.setting.gold, owned.gold.maxValue), before.Item2 + challenger.setting.jewels,
            before.Item3 + challenger.setting.exp, before.Item4 - 1);
        Assert.True(challenger.setting.exp > 0);

        game.Tap(button).Frames(5);
        Assert.Equal(paid, (owned.gold.value, owned.jewels.value, owned.exp.value, UserData.instance.GetAppearedChallenger().Count));
        // The dead challenger's bubble plays its bonus and takes a second tap, unless another challenger standing on
        // the same spot now shows its bubble over it.
        if (Journey.Alive(button) && button.ActiveInHierarchy && Engine.Widgets.UiInput.Raycast(game.Where(button)) is { } top
            && (top.Transform.IsChildOf(button.Transform) || button.Transform.IsChildOf(top.Transform)))
            game.Tap(button).Frames(5);
        game.Snap("caught");
        Assert.Equal(paid, (owned.gold.value, owned.jewels.value, owned.exp.value, UserData.instance.GetAppearedChallenger().Count));
    });

    /// <summary>A challenger's bubble that a tap where it is drawn reaches; none when every one is covered.</summary>
    static BraveBubbleView? TopBubble(Journey game)
    {
        foreach (var bubble in Engine.Scene.SceneObject.FindObjectsOfType<BraveBubbleView>())
        {
            if (!bubble.IsActiveAndEnabled || bubble.buttonTouch is not { } touch) continue;
            if (Engine.Widgets.UiInput.Raycast(game.Where(touch.SceneObject))?.GetComponentInParent<BraveBubbleView>() is { } top)
                return top;
        }
        return null;
    }

    static BraveBubbleView? Bubble() =>
        Engine.Scene.SceneObject.FindObjectsOfType<BraveBubbleView>().FirstOrDefault(b => b.IsActiveAndEnabled);

    /// <summary>A point of the screen's middle band that the home screen does not cover, nearest the middle first.</summary>
    static Vector2 OpenGround()
    {
        float w = Engine.Rendering.Screen.Width, h = Engine.Rendering.Screen.Height;
        var candidates = from dy in new[] { 0f, -0.1f, 0.1f, -0.2f, 0.2f }
                         from dx in new[] { 0f, -0.15f, 0.15f, -0.3f, 0.3f }
                         select new Vector2(w * (0.5f + dx), h * (0.5f + dy));
        foreach (var point in candidates)
            if (Engine.Widgets.UiInput.Raycast(point) is not { } hit || !hit.Path.StartsWith("UI Root/", StringComparison.Ordinal)) return point;
        throw new JourneyFailedException("The home screen covers all of the dungeon's middle: " + Engine.Widgets.UiInput.Raycast(new Vector2(w / 2, h / 2))?.Path);
    }

    static PostView? Announcement() =>
        Engine.Scene.SceneObject.FindObjectsOfType<PostView>().FirstOrDefault(p => p.IsActiveAndEnabled);
}
