namespace Umbervault.Server.ComputerPlayers;

/// <summary>
/// Names for the computer players: a grim first half and a grim second half, often with a title or an epithet,
/// never longer than the name field shows and never the same twice.
/// </summary>
public sealed class VillainNames(Random random)
{
    public const int MaxLength = 16;

    private static readonly string[] Fronts =
    [
        "Grim", "Rot", "Murk", "Bile", "Cinder", "Gloom", "Hex", "Mire", "Dread", "Soot", "Venom", "Blight", "Ash",
        "Crypt", "Shade", "Wither", "Fester", "Thorn", "Bone", "Gall", "Moss", "Grub", "Sulk", "Scab", "Dusk",
        "Wretch", "Snarl", "Cask", "Knell", "Tallow",
    ];

    private static readonly string[] Backs =
    [
        "fang", "maw", "bane", "claw", "skull", "whistle", "gut", "wick", "grin", "hollow", "spite", "tooth", "shank",
        "gloat", "rattle", "drip", "scowl", "worm", "sneer", "hook", "crust", "moan", "gnash", "brood",
    ];

    private static readonly string[] Titles =
    [
        "Baron", "Lady", "Count", "Old", "Mother", "Duke", "Sister", "Lord", "Madam", "Captain", "Uncle", "Dame", "Sir",
    ];

    private static readonly string[] Epithets = ["the Vile", "the Damp", "the Petty", "the Foul", "the Late", "the Sly", "the Dim"];

    private readonly HashSet<string> _used = new(StringComparer.OrdinalIgnoreCase);

    public string Next()
    {
        while (true)
        {
            var core = Fronts[random.Next(Fronts.Length)] + Backs[random.Next(Backs.Length)];
            var name = random.Next(4) switch
            {
                0 => Titles[random.Next(Titles.Length)] + " " + core,
                1 => core + " " + Epithets[random.Next(Epithets.Length)],
                _ => core,
            };
            if (name.Length <= MaxLength && _used.Add(name))
                return name;
        }
    }
}
