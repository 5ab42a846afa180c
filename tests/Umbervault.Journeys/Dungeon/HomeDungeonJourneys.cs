/*
 * Takes a launch through the consent screen to the home scene, sets the account's tutorial
 * progress, relaunches, and then checks the home map. The checks read the live map model and the
 * scene's wall views, so they come after the loading screens have gone and the news page is
 * closed.
 */
using Umbervault.Game;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;

namespace Umbervault.Journeys.Dungeon;

/// <summary>The home dungeon as a player first sees it.</summary>
public sealed class HomeDungeonJourneys
{
    const string Home = MainSceneStart.SceneName;

    /// <summary>
    /// The page's existence is tested first, so its Instance is read only when there is one.
    /// </summary>
    static bool HomeUncovered() => !LoadingView.isExists() && !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    [Fact]
    public void The_home_dungeon_opens_with_rock_faces_corners_and_lamps_round_the_heart_and_eight_mines() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch(name: nameof(The_home_dungeon_opens_with_rock_faces_corners_and_lamps_round_the_heart_and_eight_mines));
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Cancel").UntilScene(Home).Settle();
        // The saved user ID is read after the first launch has reached home, and the relaunch then
        // opens home with the new progress.
        game.Operator.SetTutorialProgressAsync(AccountService.GetSavedUserID(), "99").GetAwaiter().GetResult();
        game.Relaunch().UntilScene(Home).Until(HomeUncovered, "the loading screens to go");
        // The first login of the day brings the news page first.
        game.Choose("Close").Frames(30).Snap("home");

        var map = MainGameModel.GetCurrentMapModel()!;
        var walls = SceneObject.FindObjectsOfType<WallView>();
        Assert.NotNull(map.dungeonHeard);
        // The list may hold empty entries, so only the filled ones count towards the eight.
        Assert.Equal(8, map.GetMapResourceList().Count(m => m is not null));
        Assert.Contains(walls, w => w.GetRandomActiveWallDir() != WallDir.None);
        // One wall showing either corner is enough here, while the art check below must hold for
        // every building.
        Assert.Contains(walls, w => w.leftDownPoint!.IsActive() || w.rightUpPoint!.IsActive());
        Assert.NotEmpty(map.decorationModel.tempFireList);
        Assert.All(map.buildingArray, b => Assert.NotNull(b.GetComponent<BuildingView>()!.gbArt));
    });
}
