using System.Security.Cryptography;

namespace Umbervault.Server.Accounts;

/// <summary>
/// Account ids: at most eight letters and digits, because the client keys stored settings and folders by them.
/// A new id is random, since presenting an id is all a login asks.
/// </summary>
public static class UserIds
{
    public const int MaxLength = 8;

    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static bool IsValid(string? userId) =>
        userId is { Length: > 0 and <= MaxLength } && userId.All(char.IsAsciiLetterOrDigit);

    public static string New() => new(RandomNumberGenerator.GetItems<char>(Alphabet, MaxLength));

    /// <summary>An id drawn from the given numbers, for accounts that must come out the same from the same seed.</summary>
    public static string New(Random random) => new(random.GetItems<char>(Alphabet, MaxLength));
}
