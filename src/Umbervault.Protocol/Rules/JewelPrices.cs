namespace Umbervault.Protocol.Rules;

/// <summary>
/// The jewel prices of remaining time and of missing resources. The longer the time or the larger the amount, the
/// cheaper each unit, so a price just at a threshold can be lower than the price just below it.
/// </summary>
public static class JewelPrices
{
    public const float ONE_JEWEL_SECONDS = 300f;
    public const long ONE_DAY_SECONDS = 86400;
    public const float ONE_JEWEL_RESOURCES = 400f;

    /// <summary>From each whole day on, the rate of a unit of remaining time.</summary>
    public static readonly IReadOnlyList<JewelConvert.ConvertData> timeConvertDatas =
    [
        Days(0, 1.0f), Days(1, 0.91f), Days(2, 0.86f), Days(3, 0.83f), Days(4, 0.79f), Days(5, 0.75f),
        Days(6, 0.70f), Days(7, 0.67f), Days(8, 0.63f), Days(9, 0.58f), Days(10, 0.54f), Days(11, 0.50f),
        Days(12, 0.49f), Days(13, 0.48f), Days(14, 0.47f), Days(15, 0.46f), Days(16, 0.45f),
    ];

    /// <summary>From each amount on, the rate of a unit of missing resources.</summary>
    public static readonly IReadOnlyList<JewelConvert.ConvertData> resourceConvertDatas =
    [
        new(0, 1.0f), new(2000, 0.91f), new(10000, 0.83f), new(50000, 0.71f), new(100000, 0.58f), new(500000, 0.49f),
    ];

    public static readonly JewelConvert timeToJewelConvert = new(ONE_JEWEL_SECONDS, timeConvertDatas);

    public static readonly JewelConvert resourcesToJewelConvert = new(ONE_JEWEL_RESOURCES, resourceConvertDatas);

    /// <summary>The price of finishing a timer with this many seconds left.</summary>
    public static int CalculateTimeToJewels(long seconds) => timeToJewelConvert.CalculateUnitValuesToJewels(seconds);

    /// <summary>The price of buying this many missing resources.</summary>
    public static int CalculateResourcesToJewels(int resources) =>
        resourcesToJewelConvert.CalculateUnitValuesToJewels(resources);

    static JewelConvert.ConvertData Days(long days, float rate) => new(days * ONE_DAY_SECONDS, rate);
}
