using System.Globalization;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>
/// The length of a voice line as it travels in <c>ChatMessage.text</c>: seconds as a decimal number with a point.
/// Sender and reader may use different number formats, so both sides stay culture-neutral.
/// </summary>
public static class VoiceLength
{
    // Far beyond any recording, and well inside what a time span holds.
    const float MaxMilliseconds = 1e12f;

    /// <summary>The text a voice line carries for a recording of this many seconds.</summary>
    public static string ToText(float seconds) => seconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>The length in milliseconds; a text that is no usable length counts as 0.</summary>
    public static float ToMilliseconds(string? text)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            || !float.IsFinite(seconds) || seconds < 0)
        {
            return 0;
        }
        // A peer's absurd length would overflow every label that shows it; it is as unreadable as no number.
        float milliseconds = seconds * 1000;
        return milliseconds < MaxMilliseconds ? milliseconds : 0;
    }

    /// <summary>"m:ss.cc" for a voice line: minutes within the hour, seconds and hundredths.</summary>
    public static string Describe(float milliseconds)
    {
        var length = TimeSpan.FromMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero));
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}.{2:D2}", length.Minutes, length.Seconds, length.Milliseconds / 10);
    }
}
