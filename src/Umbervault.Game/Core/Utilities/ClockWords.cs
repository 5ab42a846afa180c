namespace Umbervault.Game.Core.Utilities;

/// <summary>
/// The words of a clock that a screen shows every frame, written anew only when its whole second (or the language's
/// unit letters) changes, so a counting battle screen makes no new string a frame.
/// </summary>
public sealed class ClockWords
{
    long seconds = -1;
    CommonFunction.TimeFormater? format;
    string text = "";

    /// <summary>The remaining time as <see cref="CommonFunction.MillisecondTimeToString"/> writes it.</summary>
    public string Of(long milliseconds)
    {
        long whole = (long)(milliseconds * 0.001);
        var current = CommonFunction.TimeFormater.instance;
        if (whole != seconds || !ReferenceEquals(current, format)) (seconds, format, text) = (whole, current, current.TimeToString(whole));
        return text;
    }
}
