/*
 * Renders every recipe in the sound book and checks the raw samples for level and, in loops, for a
 * smooth seam. The last test covers looking clips up by name.
 */
using Umbervault.Content.Art.Sound;

namespace Umbervault.Content.Tests.Art;

public class SoundRecipeTests
{
    public static TheoryData<string> Sounds => new(SoundBook.Recipes.Select(r => r.Name));

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Sounds_are_heard_and_never_clip(string name)
    {
        var recipe = SoundBook.Recipe(name)!;
        var samples = Synth.Render(recipe, 22050);
        float peak = samples.Max(MathF.Abs);
        // LINQ's Max ranks NaN below every number, so the peak alone could hide a broken sample.
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(peak, 0.05f, 0.99f);
        Assert.InRange(peak, 0, recipe.Peak + 1e-4f);
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Loops_join_without_a_click(string name)
    {
        var recipe = SoundBook.Recipe(name)!;
        if (!recipe.Loop) return;
        var samples = Synth.Render(recipe, 22050);
        int channels = recipe.Stereo ? 2 : 1;
        float largestStep = 0;
        // Stereo samples are interleaved, so a step is measured between neighbours of one channel.
        for (int i = channels; i < samples.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - channels]));
        for (int c = 0; c < channels; c++)
            Assert.True(MathF.Abs(samples[c] - samples[^(channels - c)]) <= largestStep + 1e-4f, $"{name} jumps where it loops");
    }

    [Fact]
    public void Clips_come_from_the_book_and_unknown_names_give_none()
    {
        var clip = SoundBook.Clip("Coin")!;
        Assert.Equal(Synth.SampleRate, clip.SampleRate);
        Assert.Same(clip, SoundBook.Clip("Coin"));
        Assert.Null(SoundBook.Clip("No_Such_Sound"));
    }
}
