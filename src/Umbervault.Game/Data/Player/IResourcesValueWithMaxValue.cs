namespace Umbervault.Game.Data.Player;

/// <summary>An amount with a maximum, such as gold and the size of the gold stores.</summary>
public interface IResourcesValueWithMaxValue<T> : IResourcesValue<T> where T : struct
{
    T maxValue { get; set; }

    /// <summary>The amount divided by the maximum.</summary>
    float GetRate();

    /// <summary><paramref name="n"/> is more than the maximum can ever hold.</summary>
    bool isOverMax(T n);

    /// <summary>Raised with the amount and the maximum.</summary>
    event Action<T, T>? valueChangeEventWithMaxValue;
}
