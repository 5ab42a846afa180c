using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Phone.Sheets;

/// <summary>
/// A question a phone service puts to the player (a permission, an advert, a sign-in, a web page): a title, a text
/// and the choices. The window shows it as a plain sheet; the player's choice reaches the service on the main loop.
/// </summary>
public sealed class PhoneSheetRequest
{
    readonly Action<int> answered;

    /// <param name="dismissChoice">The choice the back key stands for; null when the sheet must be answered.</param>
    public PhoneSheetRequest(string title, string text, IReadOnlyList<string> choices, Action<int> answered, int? dismissChoice = null)
    {
        ArgumentNullException.ThrowIfNull(answered);
        if (choices.Count == 0) throw new ArgumentException("a sheet needs at least one choice", nameof(choices));
        if (dismissChoice is { } d && (d < 0 || d >= choices.Count)) throw new ArgumentOutOfRangeException(nameof(dismissChoice));
        Title = title;
        Text = text;
        Choices = [.. choices];
        DismissChoice = dismissChoice;
        this.answered = answered;
    }

    public string Title { get; }
    public string Text { get; }
    public IReadOnlyList<string> Choices { get; }
    public int? DismissChoice { get; }

    /// <summary>The choice taken, once answered.</summary>
    public int? Answer { get; private set; }

    /// <summary>Answered, or taken back by its service before the player answered.</summary>
    public bool IsClosed { get; private set; }

    internal bool Close(int? choice)
    {
        if (IsClosed) return false;
        IsClosed = true;
        if (choice is { } c)
        {
            Answer = c;
            MainThread.Post(() => answered(c));
        }
        return true;
    }
}
