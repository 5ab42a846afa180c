namespace Umbervault.Game.Data.Player;

/// <summary>The experience, an amount too large for 32 bits; it never goes below 0.</summary>
public sealed class ResourcesValueLong(long value) : ResourcesAmount<long>(value)
{
    public override object Clone() => new ResourcesValueLong(this.value);
}
