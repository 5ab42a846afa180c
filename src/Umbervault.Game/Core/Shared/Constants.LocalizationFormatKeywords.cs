/*
 * Holds the marker texts that stand in localized strings until a feature puts a real value in
 * their place. A marker works only if the translated text contains exactly the same characters, so
 * changing a value here means changing the translations that use it too.
 */
namespace Umbervault.Game.Core.Shared;

public static partial class Constants
{
    /// <summary>Placeholders that features replace in localized texts.</summary>
    public static class LocalizationFormatKeywords
    {
        public const string GOLD = "{Gold}";
        public const string STONE = "{Stone}";
        public const string SOUL = "{Soul}";
        public const string JEWEL = "{Jewel}";
        public const string PROTECT_TIME = "{ProtectTime}";
        public const string HONOR = "{Honor}";
        public const string REQUIRE_LV = "{RequireLV}";
        public const string METALLIC = "{Metallic}";
        public const string DEVIL_NAME = "{DevilName}";
        /// <summary>
        /// Level markers are not uniform: this one spells out Level, while those for buildings,
        /// hybrids and requirements end in LV.
        /// </summary>
        public const string DEVIL_LV = "{DevilLevel}";
        public const string USER_NAME = "{UserName}";
        /// <summary>
        /// The closing brace keeps the two user names apart: "{UserName}" does not occur inside
        /// "{UserName2}", so they can be replaced in either order.
        /// </summary>
        public const string USER_NAME2 = "{UserName2}";
        public const string COUNTS = "{Counts}";
        public const string ITEM_NAME = "{ItemName}";
        public const string REDUCE_TIME = "{ReduceTime}";
        public const string MANAGER_NAME = "{ManagerName}";
        public const string APPLIER_NAME = "{ApplierName}";
        public const string GUILD_NAME = "{GuildName}";
        /// <summary>
        /// Has no braces, so a search for braced markers does not find it; the whole text,
        /// parentheses included, is the marker.
        /// </summary>
        public const string PROGRESS = "(y/x)";
        public const string BUILDING_NAME = "{BuildingName}";
        public const string BUILDING_LV = "{BuildingLV}";
        public const string CROWN_RANK = "{CrownRank}";
        public const string ITEM_VALUE = "{ItemValue}";
        public const string HYBRID_NAME = "{HybridName}";
        public const string HYBRID_LV = "{HybridLV}";
        public const string MISSION_CONDITION = "{MissionCondition}";
        public const string GUILD_MEMBER_RANK = "{GuildMemberRank}";
        public const string RESOURCE_COUNTS = "{ResourceCounts}";
        public const string RESOURCE_NAME = "{ResourceName}";
        /// <summary>
        /// The underscore belongs to the marker.
        /// </summary>
        public const string SYSTEM_ERROR = "{System_Error}";
        public const string COUNT_DOWN_TIME = "{CountDownTime}";
        public const string REQUIRED_TIME = "{RequiredTime}";
        public const string PARTICIPANT_COUNT = "{ParticipantCount}";
        public const string MISSION_TIME = "{MissionTime}";
        public const string CROWN_NUMBER = "{CrownNumber}";
        public const string NAME_LENGTH_LIMIT = "{NameLengthLimit}";
        public const string GUILD_RANK_MAX_NUMBER_LIMIT = "{GuildRankMaxNumberLimit}";
        /// <summary>
        /// The space inside the braces belongs to the marker, so a pattern that accepts only
        /// letters would miss it.
        /// </summary>
        public const string ERROR_CODE = "{Error Code}";
        public const string DATA_SIZE = "{DataSize}";
        public const string SHIELD_TIME = "{ShieldTime}";
        public const string AVENGER_NAME = "{AvengerName}";
        /// <summary>
        /// The identifier lacks a letter that the marker has; translations depend on the marker's
        /// spelling alone.
        /// </summary>
        public const string OPPONET_NAME = "{OpponentName}";
    }
}
