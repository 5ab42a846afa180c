using Umbervault.Content.DevTools.HttpRoad;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Net.Http;

namespace Umbervault.Journeys.DevTools;

/// <summary>The http-road scene: a login over the canned pages, and a silent server's three posts and retry box.</summary>
public sealed class HttpRoadJourneys
{
    [Fact]
    public void The_canned_login_comes_back_and_a_silent_server_ends_in_the_retry_box_that_posts_again() => Journey.Run(() =>
    {
        using var game = Journey.InScene(HttpRoadScene.Name);
        game.Tap("Log in").Until(() => Showing("Answered through the router: Login, server time 0."), "the canned login's answer");
        game.Snap("canned-login");

        game.Tap("Post game data").Until(() => Showing(Trouble), "the retry box");
        Assert.Equal(HttpHandler.AUTO_RESEND_COUNT, game.Part<HttpRoadView>().PostsInFlight);
        game.Widget($"Posted {HttpHandler.AUTO_RESEND_COUNT} of {HttpHandler.AUTO_RESEND_COUNT} times.");
        game.Frames(30).Snap("retry-box");

        // The box's button starts a new series of three posts, which ends in the box again.
        game.Tap(Localization.Get(Text.Ok)).Until(() => !Showing(Trouble), "the retry box to go");
        game.Until(() => Showing(Trouble), "the retry box after the second series");
        Assert.Equal(HttpHandler.AUTO_RESEND_COUNT, game.Part<HttpRoadView>().PostsInFlight);
    });

    // The box is filled with the words themselves, not with their key.
    static string Trouble => Localization.Get(Text.NetworkTrouble);

    static bool Showing(string keyOrText) =>
        SceneObject.FindObjectsOfType<Label>().Any(l => l.IsActiveAndEnabled && (l.Key == keyOrText || l.Text == keyOrText));
}
