using System.Diagnostics.CodeAnalysis;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Rules;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Core.Utilities;

/// <summary>
/// Small operations almost every screen uses: time texts, placeholder replacement, Unix times, whether the player
/// owns enough of a resource, and the jewel prices of remaining time and missing resources.
/// </summary>
public static partial class CommonFunction
{
    public const float ONE_JEWEL_SECONDS = JewelPrices.ONE_JEWEL_SECONDS;
    public const long ONE_DAY_SECONDS = JewelPrices.ONE_DAY_SECONDS;
    public const float ONE_JEWEL_RESOURCES = JewelPrices.ONE_JEWEL_RESOURCES;

    public static IReadOnlyList<JewelConvert.ConvertData> timeConvertDatas => JewelPrices.timeConvertDatas;
    public static IReadOnlyList<JewelConvert.ConvertData> resourceConvertDatas => JewelPrices.resourceConvertDatas;
    public static JewelConvert timeToJewelConvert => JewelPrices.timeToJewelConvert;
    public static JewelConvert resourcesToJewelConvert => JewelPrices.resourcesToJewelConvert;

    public static string TimeToString(long totalSeconds) => TimeFormater.instance.TimeToString(totalSeconds);

    public static string MillisecondTimeToString(long milliSeconds) => TimeToString((long)(milliSeconds * 0.001));

    /// <summary>Every occurrence of the placeholder replaced (ordinal); a missing value removes it.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? StringFormat(string? text, string? replaceText, string? replaceValue)
    {
        if (string.IsNullOrEmpty(text) || string.IsNullOrEmpty(replaceText) || text.Length < replaceText.Length)
            return text;
        return text.Replace(replaceText, replaceValue ?? "", StringComparison.Ordinal);
    }

    /// <summary>The pairs of the same index applied in order; a placeholder without a value is removed.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? StringFormat(string? text, IReadOnlyList<string>? replaceTexts, IReadOnlyList<string?>? replaceValues)
    {
        if (string.IsNullOrEmpty(text) || replaceTexts is not { Count: > 0 } || replaceValues is not { Count: > 0 })
            return text;
        for (int i = 0; i < replaceTexts.Count; i++)
            text = StringFormat(text, replaceTexts[i], i < replaceValues.Count ? replaceValues[i] : null);
        return text;
    }

    /// <summary>The moment in the phone's local time.</summary>
    public static DateTime UnixTimeStampToDateTime(long unixTimeStamp) =>
        DateTime.UnixEpoch.AddSeconds(unixTimeStamp).ToLocalTime();

    public static int CalculateTimeToJewels(long seconds) => JewelPrices.CalculateTimeToJewels(seconds);

    public static int CalculateResourcesToJewels(int resources) => JewelPrices.CalculateResourcesToJewels(resources);

    /// <summary>Whether the player owns at least <paramref name="price"/> of gold, stones, souls, jewels or honor points.</summary>
    public static bool IsResourceEnough(ResourceType resourceType, int price)
    {
        if (UserData.instance.userOwnedResources is not { } owned) return false;
        IResourcesValue<int>? value = resourceType switch
        {
            ResourceType.Gold => owned.gold,
            ResourceType.Stone => owned.stones,
            ResourceType.Soul => owned.souls,
            ResourceType.Jewel => owned.jewels,
            ResourceType.HonorPoint => owned.honorPoint,
            _ => null,
        };
        return value is not null && value.IsEnough(price);
    }
}
