using Umbervault.Content.Art.Buildings.Rooms;
using Umbervault.Content.Art.Decorations;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Traps;
using Umbervault.Content.Art.Units;
using Umbervault.Content.Art.Units.Challengers;
using Umbervault.Content.Art.Units.Demons;
using Umbervault.Content.Art.Units.Troops;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art;

/// <summary>
/// Every piece of art by its art name ("Bu001_3": a base, an underscore and a number), as the tables name it:
/// the base picks the model, the number its level of art (a summoner's number is its summon cap).
/// </summary>
public static class ArtLibrary
{
    static readonly Lazy<Dictionary<string, (int Count, Func<int, SceneObject> Build)>> bases = new(Gather);

    public static IEnumerable<string> Names =>
        bases.Value.OrderBy(b => b.Key, StringComparer.Ordinal).SelectMany(b => Enumerable.Range(1, b.Value.Count).Select(n => $"{b.Key}_{n}"));

    public static bool Has(string name) => Split(name) is var (b, n) && bases.Value.TryGetValue(b, out var entry) && n >= 1 && n <= entry.Count;

    /// <summary>A fresh copy of the art; none for a name that has no art.</summary>
    public static SceneObject? Build(string name) =>
        Split(name) is var (b, n) && bases.Value.TryGetValue(b, out var entry) && n >= 1 && n <= entry.Count ? entry.Build(n) : null;

    /// <summary>The art of a name that must exist, as the templates ask for it.</summary>
    public static SceneObject Make(string name) => Build(name) ?? throw new ArgumentException($"There is no art called {name}", nameof(name));

    static (string Base, int Number)? Split(string name)
    {
        int cut = name.LastIndexOf('_');
        return cut > 0 && int.TryParse(name.AsSpan(cut + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n)
            ? (name[..cut], n) : null;
    }

    static Dictionary<string, (int, Func<int, SceneObject>)> Gather()
    {
        var all = new Dictionary<string, (int, Func<int, SceneObject>)>(StringComparer.Ordinal)
        {
            [Throne.Base] = (Throne.Levels, Throne.Build),
            [Hatchery.Base] = (2, Hatchery.Build),
            [RockCell.Base] = (Dungeon.RockLevel.Highest, level => RockCell.Build(level)),
            [Grimmaw.Base] = (3, Grimmaw.Build),
            [Grunt.Base] = (3, Grunt.Build),
        };
        foreach (var kind in (string[])[Stores.GoldVault, Stores.StoneYard, Stores.SoulCellar])
            all[kind] = (Stores.Levels, level => Stores.Build(kind, level));
        foreach (var (kind, levels) in (ReadOnlySpan<(string, int)>)[(Halls.Barracks, 4), (Halls.GuildHall, 2), (Halls.TrainingPit, 3)])
            all[kind] = (levels, level => Halls.Build(kind, level));
        foreach (var kind in (string[])[Mines.Gold, Mines.Stone, Mines.Soul])
            all[kind] = (Mines.Levels, level => Mines.Build(kind, level));
        foreach (var kind in TrapArt.All)
            all[kind] = (TrapArt.Levels, level => TrapArt.Build(kind, level));
        foreach (var unit in Roster.All.Concat(Heroes.All).Concat(Demons.All))
            all[unit.Base] = (3, level => UnitFigure.Build(unit, level));
        foreach (var (name, build) in DecorationArt.All)
            all[name] = (1, _ => build());
        return all;
    }
}
