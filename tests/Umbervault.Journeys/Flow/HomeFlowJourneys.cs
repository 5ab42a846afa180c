using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.Flow;

/// <summary>The home dungeon's game flow as a player meets it: the day's announcement and the idle disconnect.</summary>
public sealed class HomeFlowJourneys
{
    const string Home = MainSceneStart.SceneName;

    static MessageBox_PatternAView? ShownBox() =>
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

        game.Tap(box.button!.SceneObject).UntilScene(CommonService.LoginSceneName).UntilScene(Home).UntilHomeUncovered();
        Assert.Null(ShownBox());
    });

    [Fact]
    public void The_days_first_login_opens_the_announcement_and_once_it_is_closed_the_dungeon_takes_touches() => Journey.Run(() =>
    {
        using var game = Journey.AtHome(closeAnnouncement: false);
        game.Until(() => MainGameController.instance?.IsEditState() == true, "the idle home");
        game.Until(() => Announcement() is not null, "the day's announcement").Snap("announcement");

        game.Back().Until(() => Announcement() is null, "the announcement to close");
        game.TapAt(OpenGround()).Drag(OpenGround(), OpenGround() + new Vector2(120, 40)).Snap("home");
        Assert.True(MainGameController.instance!.IsEditState());
        Assert.Null(Announcement());
        Assert.False(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);
    });

    /// <summary>A point of the screen's middle band that no interface covers, nearest the middle first.</summary>
    static Vector2 OpenGround()
    {
        float w = Engine.Rendering.Screen.Width, h = Engine.Rendering.Screen.Height;
        var candidates = from dy in new[] { 0f, -0.1f, 0.1f, -0.2f, 0.2f }
                         from dx in new[] { 0f, -0.15f, 0.15f, -0.3f, 0.3f }
                         select new Vector2(w * (0.5f + dx), h * (0.5f + dy));
        foreach (var point in candidates)
            if (Engine.Widgets.UiInput.Raycast(point) is null) return point;
        throw new JourneyFailedException("The home screen covers all of the dungeon's middle");
    }

    static PostView? Announcement() =>
        Engine.Scene.SceneObject.FindObjectsOfType<PostView>().FirstOrDefault(p => p.IsActiveAndEnabled);
}
