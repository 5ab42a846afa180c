namespace Umbervault.Server.Speech;

/// <summary>Something the server itself says (a computer player's line, a letter, a name), in both its languages.</summary>
public sealed record Words(string English, string Chinese)
{
    public string In(string language) => language == Languages.Chinese ? Chinese : English;
}
