namespace Umbervault.Game.Data.Player;

/// <summary>An amount without maximum (jewels, honor points, the army cost maximum); it never goes below 0.</summary>
public sealed class ResourcesValue(int value) : ResourcesAmount<int>(value)
{
    public override object Clone() => new ResourcesValue(this.value);
}
