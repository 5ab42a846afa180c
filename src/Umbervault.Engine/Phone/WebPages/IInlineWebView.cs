namespace Umbervault.Engine.Phone.WebPages;

/// <summary>A web page laid over a rectangle of the game's screen (announcements, terms, help pages).</summary>
public interface IInlineWebView
{
    /// <summary>The display's scaled density, which turns screen pixels into the view's coordinates.</summary>
    float ScaledDensity { get; }

    bool IsShowing { get; }

    string? Url { get; }

    /// <summary>Raised on the main loop when the player closes the page from the page itself.</summary>
    event Action? ClosedByPlayer;

    /// <summary>Shows the page at the rectangle, replacing a page already on show.</summary>
    void Show(string url, int x, int y, int width, int height);

    void Close();
}
