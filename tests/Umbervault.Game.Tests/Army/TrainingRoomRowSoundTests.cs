/*
 * Taps the portrait of a training room row and checks that the action runs once and that the row's
 * own click is loaded and played, or nothing when its sound is empty.
 */
using Umbervault.Engine.Audio;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Tests.Army;

/// <summary>A training room row answers a tap on its portrait with its own click sound, as the panel's action runs.</summary>
public sealed class TrainingRoomRowSoundTests : GameTest
{
    const string Click = "Audios/Effect/Click";

    [Theory]
    [InlineData(Click, 1)]
    [InlineData("", 0)]
    public void A_tap_on_the_portrait_runs_the_action_and_sounds_the_rows_click(string sound, int sounded)
    {
        var asked = new List<string>();
        // Replaces the clip loader with one that notes each path and returns a short silent clip,
        // so no audio file is needed.
        AudioPlay.ClipLoader = path =>
        {
            asked.Add(path);
            return AudioClip.Generate(path, 0.1f, _ => 0);
        };
        var root = new SceneObject("Row");
        var portrait = new SceneObject("Portrait");
        portrait.Transform.SetParent(root.Transform, false);
        var ui = root.AddComponent<UIHybridButton>();
        ui.mainSprite = portrait.AddComponent<Sprite>();
        ui.mainSpriteSound = sound;
        var view = root.AddComponent<HybridButtonView>();
        int taps = 0;
        view.SetMainButtonAction(() => taps++);
        // The action is set twice on purpose: the later one replaces the first, so one tap counts
        // 1 and not 2.
        view.SetMainButtonAction(() => taps++);

        view.mainButton!.OnClick.Invoke();

        Assert.Equal(1, taps);
        Assert.Equal(sounded, asked.Count(path => path == Click));
        // Loading alone is not enough; the click must also be among the effects being played.
        Assert.Equal(sounded, AudioPlay.Instance.effectList.Count);
    }
}
