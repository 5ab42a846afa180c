namespace Umbervault.Server.Speech;

/// <summary>
/// The languages the server's own words come in, by the client's language codes. A code the server has no words
/// for is answered in English.
/// </summary>
public static class Languages
{
    public const string English = "EN", Chinese = "TC";

    /// <summary>The code the server speaks for the one a login names.</summary>
    public static string Of(string? code) => code == Chinese ? Chinese : English;
}
