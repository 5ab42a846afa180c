using Umbervault.Engine.Bundles;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tutorial;

/// <summary>
/// A tutorial chapter's prepared map, read from its packaged map resource ("Map/Tutorial_MAP01"): the buildings the
/// chapter shows, and the default decorations of the story chapter.
/// </summary>
public sealed class TeachModel
{
    /// <summary>The looks the story chapter starts with, in the order the decorations are laid.</summary>
    public static readonly long[] decoList = [251002, 255002, 254002, 256002, 253002];

    static List<Decoration>? defaultDecoList;

    /// <summary>The chapter's buildings; empty when the map resource is missing.</summary>
    public readonly List<BuildingStruct> mapData = [];

    public TeachModel(string path)
    {
        var bundles = AssetBundleManager.Instance;
        if (bundles.loadAssetBundlePaths?.ContainsKey(ResourcePaths.BundleNameOf(path)) != true
            || bundles.LoadAsset<TextAsset>(path) is not { } asset)
        {
            Log.Warning("No tutorial map at " + path + "; the chapter starts on an empty map");
            return;
        }
        var deploy = Serializer.Deserialize<DungeonDeployACK>(asset.Bytes.ToArray());
        mapData.AddRange(deploy.UserDungeonDeployList.Count > 0
            ? deploy.UserDungeonDeployList
            : UserData.instance.LayoutListConvertToBuildingList(deploy.layoutStructList, deploy.architectureList));
    }

    /// <summary>The story chapter's five default decorations, made once.</summary>
    public static List<Decoration> GetDefaultDecoList() =>
        defaultDecoList ??= [.. decoList.Select(id => new Decoration { DecorationID = id })];
}
