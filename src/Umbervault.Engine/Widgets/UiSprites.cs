namespace Umbervault.Engine.Widgets;

/// <summary>
/// The sprite catalogue, set by the host from the packed sprites. Sprite names "" and "None" mean no sprite. A
/// name the catalogue lacks is reported once through <see cref="Missing"/> and still drawn by name.
/// </summary>
public static class UiSprites
{
    public const string NoneName = "None";

    static readonly HashSet<string> reported = [];

    /// <summary>The sprite's size and borders, or null when unknown; without a catalogue nothing is reported missing.</summary>
    public static Func<string, SpriteInfo?>? Lookup { get; set; }

    public static event Action<string>? Missing;

    public static bool IsEmptyName(string? name) => string.IsNullOrEmpty(name) || name == NoneName;

    public static SpriteInfo? Find(string name)
    {
        if (IsEmptyName(name) || Lookup is not { } lookup) return null;
        var info = lookup(name);
        if (info is null && reported.Add(name)) Missing?.Invoke(name);
        return info;
    }

    /// <summary>Forgets which names were reported (a new catalogue was loaded).</summary>
    public static void ClearReports() => reported.Clear();
}
