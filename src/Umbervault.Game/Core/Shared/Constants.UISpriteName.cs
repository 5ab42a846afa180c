using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Core.Shared;

public static partial class Constants
{
    /// <summary>Sprites of the resource icons.</summary>
    public static class UISpriteName
    {
        public const string GOLD = "icon_coin";
        public const string STONE = "icon_stone";
        public const string SOUL = "icon_bravesoul";
        public const string JEWEL = "icon_demonstone";
        public const string HONOR = "icon_honor";

        /// <summary>The folder of the UI pieces that follow scene objects.</summary>
        public const string UI3DFolder = "UI/Common/3DUI/";

        /// <summary>The icon of gold, stones, souls, jewels or honor points; the empty text for any other resource.</summary>
        public static string GetResourceSpriteName(ResourceType type) => type switch
        {
            ResourceType.Gold => GOLD,
            ResourceType.Stone => STONE,
            ResourceType.Soul => SOUL,
            ResourceType.Jewel => JEWEL,
            ResourceType.HonorPoint => HONOR,
            _ => "",
        };

        public static string Get3DUIFilePath() => UI3DFolder;
    }
}
