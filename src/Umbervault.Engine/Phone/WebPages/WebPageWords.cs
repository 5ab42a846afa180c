namespace Umbervault.Engine.Phone.WebPages;

/// <summary>
/// The words the stand-in page sheet is dressed in: its button, what it says of a page it does not fetch or could not
/// load, and its title when the address names no host. The game gives them in the player's language.
/// </summary>
public sealed record WebPageWords(string Close, string OffTheWeb, string NotLoaded, string Untitled)
{
    public static readonly WebPageWords English = new("Close", "This page is on the web, which the game does not reach from here.",
        "This page could not be loaded. Try again later.", "Web page");
}
