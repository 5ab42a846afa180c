/*
 * Checks when the mark for moving a speech on appears, by giving SpeakItem a typewriter of known
 * speed and running frames up to and past the expected moment.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Tutorial;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>The mark that tells a player a tap moves a speech on.</summary>
public sealed class SpeakItemTests : GameTest
{
    readonly SpeakItem item;

    public SpeakItemTests()
    {
        Game.Data.Localization.LoadCSV("key,EN\n990001,Mirth\n990002,Hi.\n990003," + new string('a', 200) + "\n");
        var panel = new SceneObject("Speaker");
        item = panel.AddComponent<SpeakItem>();
        var words = new SceneObject("Words");
        words.Transform.SetParent(panel.Transform);
        item.labelSpeakContent = words.AddComponent<Label>();
        item.typeEffect = words.AddComponent<Typewriter>();
        // At 40 characters a second the 200 letters take 5 s to type, and the three of "Hi." take
        // 0.075 s.
        item.typeEffect.CharactersPerSecond = 40;
        item.nextMark = new SceneObject("Next");
        item.nextMark.Transform.SetParent(panel.Transform);
    }

    static int FramesFor(float seconds) => (int)MathF.Ceiling(seconds / Time.FrameSeconds);

    /// <summary>
    /// The short speech is typed long before a tap is taken, so ReadSeconds decides; for the long
    /// one the typing time does.
    /// </summary>
    [Theory]
    [InlineData("990002", SpeakItem.ReadSeconds)]
    [InlineData("990003", 200 / 40f)]
    public void The_mark_shows_once_the_words_are_typed_out_and_the_speech_takes_a_tap_and_a_new_speech_hides_it(string words, float ready)
    {
        item.UpdateSpeak("990001", words, "");
        // Three frames of margin on either side absorb rounding.
        Frames(FramesFor(ready) - 3);
        Assert.False(item.nextMark!.ActiveSelf);

        Frames(6);
        Assert.True(item.nextMark.ActiveSelf);

        item.UpdateSpeak("990001", "990002", "");
        Assert.False(item.nextMark.ActiveSelf);
    }
}
