namespace Umbervault.Protocol.Rules;

/// <summary>
/// Prices an amount (seconds or resources) in jewels by a discount table: the amount is counted in whole units of
/// <see cref="unitsPerJewels"/>, and the rate of the highest threshold not above the amount applies. Every step is
/// single precision, as client and server must agree to the jewel.
/// </summary>
public sealed partial class JewelConvert
{
    public readonly float unitsPerJewels;

    /// <summary>The rows by ascending threshold.</summary>
    public readonly IReadOnlyList<ConvertData> convertDatas;

    public JewelConvert(float unitsPerJewels, IEnumerable<ConvertData> convertDatas)
    {
        this.unitsPerJewels = unitsPerJewels;
        this.convertDatas = [.. convertDatas.OrderBy(row => row.value)];
    }

    /// <summary>The rate of the row with the highest threshold not above the value; 1 below every threshold.</summary>
    public float GetDiscountRate(long value)
    {
        for (int i = convertDatas.Count - 1; i >= 0; i--)
            if (convertDatas[i].value <= value) return convertDatas[i].discountRate;
        return 1f;
    }

    public int CalculateUnitValuesToJewels(long value)
    {
        // The casts pin each intermediate to single precision; a wider one moves prices such as 1000000 resources.
        float rate = GetDiscountRate(value);
        float exactUnits = (float)((float)value / unitsPerJewels);
        int units = (int)MathF.Ceiling(exactUnits);
        float price = (float)(rate * (float)units);
        return (int)MathF.Ceiling(price);
    }
}
