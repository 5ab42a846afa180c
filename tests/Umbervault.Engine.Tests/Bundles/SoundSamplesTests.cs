/*
 * Packs samples with Encode and reads them back both ways, as floats through Decode and as a clip
 * through DecodeClip, then checks that damaged bytes raise InvalidDataException.
 */
using Umbervault.Engine.Bundles;

namespace Umbervault.Engine.Tests.Bundles;

public sealed class SoundSamplesTests
{
    [Fact]
    public void Packed_samples_come_back_within_one_step_and_loud_ones_are_clamped()
    {
        var sound = new SoundSamples([0f, 0.5f, -0.25f, 1.5f, -2f, float.NaN], channels: 2, sampleRate: 22050);

        var back = SoundSamples.Decode(sound.Encode());
        // A clip read from a bundle plays the packed samples in place; it must hear the same as the decoded floats.
        var clip = SoundSamples.DecodeClip("beep", sound.Encode());

        Assert.Equal((2, 22050, 3), (back.Channels, back.SampleRate, back.Frames));
        // Six samples in two channels make 3 frames, and at two bytes a sample they fill 12 bytes.
        Assert.Equal((2, 22050, 3, 12), (clip.Channels, clip.SampleRate, clip.Frames, clip.Pcm16.Length));
        // 1.5 and -2 are clamped to the ends of the range, and NaN comes back as 0.
        float[] expected = [0f, 0.5f, -0.25f, 1f, -1f, 0f];
        for (int i = 0; i < expected.Length; i++) Assert.InRange(back.Samples[i], expected[i] - 1e-4f, expected[i] + 1e-4f);
        Assert.Equal(back.Samples, clip.Samples);
        // The peak is taken from the unpacked input, so -2 counts as 2 despite the clamping.
        Assert.Equal(2f, sound.Peak);
    }

    [Fact]
    public void Bytes_that_are_no_packed_sound_are_refused()
    {
        byte[] whole = new SoundSamples([0.1f, 0.2f], channels: 2).Encode();

        Assert.Throws<InvalidDataException>(() => SoundSamples.Decode([1, 2, 3]));
        Assert.Throws<InvalidDataException>(() => SoundSamples.Decode(whole.AsSpan(0, whole.Length - 1)));
        // Two bytes fewer removes a whole 16-bit sample, so an even length alone must not pass.
        Assert.Throws<InvalidDataException>(() => SoundSamples.Decode(whole.AsSpan(0, whole.Length - 2)));
        Assert.Throws<InvalidDataException>(() => SoundSamples.DecodeClip("cut", whole.AsMemory(0, whole.Length - 1)));
    }
}
