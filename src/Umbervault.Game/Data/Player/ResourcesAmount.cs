using System.Numerics;

namespace Umbervault.Game.Data.Player;

/// <summary>
/// An amount without maximum that never goes below 0, raising its change event when it moves; the int and long
/// resource values are this one rule at two widths.
/// </summary>
public abstract class ResourcesAmount<T> : IResourcesValue<T> where T : struct, INumber<T>
{
    T _value;
    Action<T>? _valueChangeEvent;

    protected ResourcesAmount(T value) => this.value = value;

    /// <summary>A negative number or the number already held is ignored.</summary>
    public T value
    {
        get => _value;
        set
        {
            if (value < T.Zero || value == _value) return;
            _value = value;
            Volatile.Read(ref _valueChangeEvent)?.Invoke(value);
        }
    }

    public event Action<T>? valueChangeEvent
    {
        add => HandlerList.Add(ref _valueChangeEvent, value);
        remove => HandlerList.Remove(ref _valueChangeEvent, value);
    }

    public bool IsEnough(T n) => _value >= n;

    public bool Spend(T n)
    {
        if (_value < n) return false;
        if (n == T.Zero) return true;
        _value -= n;
        Volatile.Read(ref _valueChangeEvent)?.Invoke(_value);
        return true;
    }

    /// <summary>A new value of the same amount, without the listeners.</summary>
    public abstract object Clone();
}
