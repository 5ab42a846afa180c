using System.Runtime.CompilerServices;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;

namespace Umbervault.Journeys.Harness;

// The home dungeon as a returning player reaches it, and its buildings where the player sees them.
public sealed partial class Journey
{
    /// <summary>Whether the loading screens have gone from the home scene.</summary>
    public bool HomeUncovered => SceneName == MainSceneStart.SceneName && !LoadingView.isExists()
        && !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    /// <summary>The day's announcement frame on show, if any.</summary>
    public static PostView? Announcement =>
        SceneObject.FindObjectOfType<PostView>() is { IsActiveAndEnabled: true } post ? post : null;

    /// <summary>
    /// Whether the dungeon takes touches: at home, uncovered, idle, no window in front of it, and the home screen slid
    /// in to where its buttons rest (it slides out of a window's way and back when the window goes).
    /// </summary>
    public bool HomeReady => HomeUncovered && MainGameModel.GlobalGameState == GameState.Editoring && Announcement is null && HomeScreenIn;

    /// <summary>Whether the home screen, when it is up, rests slid in; one put away whole (under a guild mine) counts.</summary>
    static bool HomeScreenIn => MainGameView.instance?.editorView is not { SceneObject.ActiveInHierarchy: true } home || (!home.IsOut && home.IsInAniOver());

    /// <summary>
    /// A returning player at home: a first start through the consent (binding no phone account), the tutorial marked
    /// done by the operator, and a new launch into the home dungeon. With <paramref name="closeAnnouncement"/> the
    /// day's announcement, which this first login of the day opens, is closed.
    /// </summary>
    public static Journey AtHome(bool closeAnnouncement = true, int width = 1280, int height = 720,
        [CallerMemberName] string name = "", bool developmentServer = false)
    {
        var game = FromLaunch(width, height, name, developmentServer);
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Cancel")
            .UntilScene(MainSceneStart.SceneName).Settle();
        game.Operator.SetTutorialProgressAsync(AccountService.GetSavedUserID(), "99").GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered();
        // The page lies over its frame, so the player closes it by the page's own button.
        if (closeAnnouncement) game.Until(() => Announcement is not null, "the day's announcement").Choose("Close");
        return closeAnnouncement ? game.UntilHomeReady() : game;
    }

    /// <summary>Plays frames until the loading screens have gone from the home scene.</summary>
    public Journey UntilHomeUncovered() => Until(() => HomeUncovered, "the home dungeon to be uncovered");

    /// <summary>Plays frames until the dungeon takes touches, and lets the HUD finish sliding in.</summary>
    public Journey UntilHomeReady() => Until(() => HomeReady, "the home dungeon to be ready for touches").Frames(30);

    /// <summary>The home screen's button whose caption (by localization key or by its words) is shown beside it.</summary>
    public SceneObject HomeButton(string caption)
    {
        var group = Widget(caption).Transform.Parent
            ?? throw new JourneyFailedException($"The caption '{caption}' stands alone");
        return group.SceneObject.GetComponentsInChildren<Button>().FirstOrDefault(b => b.IsActiveAndEnabled)?.SceneObject
            ?? throw new JourneyFailedException($"No button goes with the caption '{caption}'");
    }

    /// <summary>The buildings of a kind standing in the dungeon.</summary>
    public static IReadOnlyList<BuildingController> Buildings(long kind) =>
        SceneObject.FindObjectsOfType<BuildingController>()
            .Where(b => b.IsActiveAndEnabled && b.buildModel.buildingState?.BuildingID == kind).ToList();

    /// <summary>The first building of a kind, which must stand in the dungeon and be on screen.</summary>
    public SceneObject Building(long kind)
    {
        var building = Buildings(kind).FirstOrDefault()
            ?? throw new JourneyFailedException($"No building of kind {kind} stands in the dungeon");
        var at = Where(building.SceneObject);
        if (at.X < 0 || at.Y < 0 || at.X >= Screen.Width || at.Y >= Screen.Height)
            throw new JourneyFailedException($"The building of kind {kind} lies off the screen at {at}");
        return building.SceneObject;
    }
}
