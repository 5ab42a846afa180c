using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Units;
using Umbervault.Journeys.Battle;

namespace Umbervault.Journeys.Home;

/// <summary>Trained troops walk the home dungeon, and the follow button keeps the camera on one of them until the next tap.</summary>
public sealed class HomeUnitViewJourneys
{
    const long FirstDemon = 120001;

    static int Walking() => SceneObject.FindObjectsOfType<HybridController>().Count(a => a.IsActiveAndEnabled && !a.IsDie());

    [Fact]
    public void Trained_troops_appear_at_home_and_the_follow_button_watches_one_until_the_next_tap() => Journey.Run(() =>
    {
        // A keeper with a hatched demon, which the trained troops follow round the dungeon.
        using var game = Journey.AtHome();
        Assert.True(game.Operator.GiveDevilAsync(Game.Data.Player.UserData.instance.userAccountInfo!.userID, FirstDemon).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        int before = Walking();
        RaidByHandJourneys.Train(game, 2);
        game.Until(() => Walking() >= before + 2, "the trained troops at home").Frames(30).Snap("troops");

        game.Tap(game.HomeButton(Game.Text.HudWatchUnit)).Until(() => Journey.FlowState == (int)StateID.EditoringActorViewState, "the unit view", maxFrames: 30).Frames(45).Snap("following");
        Assert.False(CameraManager.instance!.SceneObject.ActiveSelf, "the dungeon's camera gives way to the follow camera");

        // Past its first second a tap anywhere ends the view.
        game.TapAt(new Vector2(Engine.Rendering.Screen.Width / 2f, Engine.Rendering.Screen.Height / 2f))
            .UntilState(StateID.EditoringState, "the idle home").Frames(10).Snap("back");
        Assert.True(CameraManager.instance!.SceneObject.ActiveSelf);
    });
}
