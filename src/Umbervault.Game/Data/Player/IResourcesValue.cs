namespace Umbervault.Game.Data.Player;

/// <summary>One of the player's amounts that screens share: setting it tells every listener the new number.</summary>
public interface IResourcesValue<T> : ICloneable where T : struct
{
    T value { get; set; }

    /// <summary>The amount is at least <paramref name="n"/>.</summary>
    bool IsEnough(T n);

    /// <summary>Takes <paramref name="n"/> away when there is that much; answers whether it did.</summary>
    bool Spend(T n);

    /// <summary>Raised with the new amount.</summary>
    event Action<T>? valueChangeEvent;
}
