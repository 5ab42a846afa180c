namespace Umbervault.Content.Art.Showcase.Home;

/// <summary>The parts of the sample home, which can be left out one by one to see what each costs.</summary>
[Flags]
public enum HomeParts
{
    None = 0,
    Floor = 1,
    Rock = 2,
    Lamps = 4,
    Buildings = 8,
    Folk = 16,
    All = Floor | Rock | Lamps | Buildings | Folk,
}
