/*
 * Turns each map file into a bundle holding its serialized deploy answer, with MapReader checking
 * the picture against the building rows. A mistake is recorded in the packed content and skips
 * only that file, so one run reports the mistakes of all maps.
 */
using System.Text.RegularExpressions;
using ProtoBuf;
using Umbervault.Game.Core.Assets;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Content.Core.Packing;

/// <summary>
/// Packs content/maps: each map file ("Tutorial_MAP01.txt") becomes the text asset at "Map/Tutorial_MAP01", holding
/// the map as one serialized deploy answer.
/// </summary>
public static partial class MapPacker
{
    public static void Pack(string folder, IEnumerable<BuildingSetting> buildingRows, PackedContent packed)
    {
        if (!Directory.Exists(folder)) return;
        var buildings = new Dictionary<long, BuildingSetting>();
        // The first row of a repeated id wins; Add would throw instead.
        foreach (var row in buildingRows) buildings.TryAdd(row.id, row);
        foreach (string file in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            if (!NamePattern().IsMatch(name))
            {
                packed.Problem(file, 0, 0, $"\"{name}\" is no map name; use letters, digits, '_' and '-'");
                continue;
            }
            // MapReader has already recorded why it returned null, so nothing is added here.
            if (MapReader.Read(file, File.ReadAllText(file), buildings, packed.Problems) is not { } map) continue;
            using var bytes = new MemoryStream();
            Serializer.Serialize(bytes, map.ToDeploy());
            string path = ResourcePaths.MapFolder + name;
            // AddBundle returns null after recording a taken name, and the map is then left out.
            packed.AddBundle(ResourcePaths.BundleNameOf(path), file, "map")?.AddBytes(ResourcePaths.AssetNameOf(path), bytes.ToArray());
        }
    }

    [GeneratedRegex(@"^[A-Za-z0-9_\-]+$")]
    private static partial Regex NamePattern();
}
