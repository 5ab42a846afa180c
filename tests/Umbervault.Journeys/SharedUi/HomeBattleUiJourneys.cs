/*
 * Plays raids through the pointer to check the health bars over hurt units, and to check that the
 * music switch keeps its setting through a raid and a relaunch. Both tests train grunts at home
 * before they start a raid, and finish the raid to get home again. The music test flips the switch
 * through the settings panel, so each flip depends on the setting left by the one before.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Flow;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Journeys.SharedUi;

/// <summary>The shared overhead bars and the music, in a raid played by the pointer against the local server.</summary>
public sealed class HomeBattleUiJourneys
{
    [Fact]
    public void In_a_raid_the_health_bars_of_hurt_units_follow_them() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        PointerRaid.TrainGrunts(game, 6);
        PointerRaid.Start(game);
        PointerRaid.Deploy(game);

        HpUIView? hurt = null;
        // The condition stores the bar it finds in hurt, so hurt is set once the wait succeeds.
        // The limit is 30 * 60 = 1800.
        PointerRaid.PlayUntil(game, () => (hurt = HurtBar()) is not null, "a hurt unit's health bar", 30 * 60);
        PointerRaid.Play(game, 10);
        game.Snap("health-bars");
        // The check covers each following bar with a target, not only the hurt one, so one that
        // lags fails even when it is full.
        foreach (var bar in SceneObject.FindObjectsOfType<HpUIView>().Where(b => b.IsActiveAndEnabled && b.isFollow && b.target is not null))
        {
            // The unit is looked up only to name it in a failure message, and may be null.
            var unit = bar.target!.SceneObject.GetComponentInParent<ActorController>();
            // The element at its unit's pivot, what is drawn raised over the unit's figure.
            Assert.True(Vector3.Distance(bar.Transform.Position, bar.target.Position) < 0.05f, $"the bar of {unit?.SceneObject.Name} lags behind");
            var over = bar.target.Position + ActorView.DrawnOffAt(bar.target) + new Vector3(0, bar.lift, 0);
            Assert.True(Vector3.Distance(bar.Drawn.Position, over) < 0.05f, $"the bar of {unit?.SceneObject.Name} is drawn off its figure");
        }
        Assert.True(Rotations.Angle(hurt!.Transform.Rotation, Camera.Main!.Transform.Rotation) < 0.5f, "the bar faces the camera");
        PointerRaid.FinishAndGoHome(game);
    });

    [Fact]
    public void Music_muted_before_a_raid_is_heard_again_when_unmuted_at_home_and_a_muted_switch_outlasts_a_new_start() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        PointerRaid.TrainGrunts(game, 3);
        ToggleMusic(game);
        Assert.True(AudioPlay.Instance.IsBGMMute());

        PointerRaid.Start(game);
        PointerRaid.Deploy(game);
        PointerRaid.FinishAndGoHome(game);
        // The mute has to have lasted through the raid before the next flip. A flip only reverses
        // the setting, so a raid that unmuted the music would make that flip mute it.
        Assert.True(AudioPlay.Instance.IsBGMMute());

        ToggleMusic(game);
        // The home track fades back in at the full level.
        game.Frames(120);
        var music = SoundManager.Instance!.GetCurrentBGMPlayer()!;
        Assert.True(music is { IsPlaying: true, Mute: false }, "the music plays");
        Assert.True(music.Volume > 0.5f, $"the music plays at volume {music.Volume}");

        // Mutes a second time, so the relaunch starts from a muted setting and not from the
        // default.
        ToggleMusic(game);
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.True(AudioPlay.Instance.IsBGMMute());
        game.Tap(game.HomeButton(Game.Text.HudSettings)).Until(() => Settings is not null, "the settings panel").Frames(15).Snap("still-muted");
        Assert.True(Settings!.musicOffToggle!.ActiveInHierarchy);
    });

    /// <summary>
    /// Null while the panel is missing or inactive, which lets the same property tell both that the
    /// panel has opened and that it has closed.
    /// </summary>
    static SettingsUIView? Settings => SettingsController.instance?.view is { IsActiveAndEnabled: true } view ? view : null;

    /// <summary>
    /// Flips the music in either direction through the same button, and needs the home's settings
    /// button in reach. It returns once the panel is gone and the flow is back in EditoringState,
    /// so the caller can tap the home at once.
    /// </summary>
    static void ToggleMusic(Journey game)
    {
        game.Tap(game.HomeButton(Game.Text.HudSettings)).Until(() => Settings is not null, "the settings panel").Frames(15);
        game.Tap(Settings!.musicOnButton!.SceneObject).Frames(2);
        game.Tap(Settings!.closeButton!.SceneObject).Until(() => Settings is null && Journey.FlowState == (int)Game.Flow.States.StateID.EditoringState, "the home").Frames(10);
    }

    /// <summary>
    /// A fill below 1 marks a hurt unit: 0.8 matches and a full 1 does not. A bar without spriteHp
    /// fails the pattern and is passed over.
    /// </summary>
    static HpUIView? HurtBar() => SceneObject.FindObjectsOfType<HpUIView>()
        .FirstOrDefault(b => b.IsActiveAndEnabled && b.isFollow && b.target is not null && b.spriteHp is { FillAmount: < 1f });
}
