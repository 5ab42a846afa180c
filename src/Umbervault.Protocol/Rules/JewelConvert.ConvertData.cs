namespace Umbervault.Protocol.Rules;

public sealed partial class JewelConvert
{
    /// <summary>One discount row: from <see cref="value"/> on, each unit costs <see cref="discountRate"/> jewels.</summary>
    public readonly record struct ConvertData(long value, float discountRate);
}
