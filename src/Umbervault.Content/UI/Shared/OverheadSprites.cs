using Umbervault.Engine.Bundles;

namespace Umbervault.Content.UI.Shared;

/// <summary>The pictures of the interface that stands over the dungeon (content/sprites/overhead).</summary>
[ResourceName(ResourceKind.Sprite)]
public static class OverheadSprites
{
    public const string Bubble = "ui3d_bubble";
    public const string NoSetting = "ui3d_nosetting";
    public const string Hourglass = "Item_13003";
    public const string Bag = "icon_bag";
    public const string GuildBox = "icon_guildbox";
    public const string Minus = "icon_minus";

    public const string Face1 = "ui3d_face1";
    public const string Face2 = "ui3d_face2";
    public const string Face3 = "ui3d_face3";
    public const string Face4 = "ui3d_face4";
    public const string Face5 = "ui3d_face5";
    public const string Face6 = "ui3d_face6";

    /// <summary>The challenger's faces by the appearance row's emoji number, from 1.</summary>
    public static readonly string[] Faces = [Face1, Face2, Face3, Face4, Face5, Face6];
}
