namespace Umbervault.Game.Data.Player;

/// <summary>The experience, an amount too large for 32 bits; it never goes below 0.</summary>
public sealed class ResourcesValueLong : IResourcesValue<long>
{
    long _value;
    Action<long>? _valueChangeEvent;

    public ResourcesValueLong(long value) => this.value = value;

    /// <summary>A negative number or the number already held is ignored.</summary>
    public long value
    {
        get => _value;
        set
        {
            if (value < 0 || value == _value) return;
            _value = value;
            Volatile.Read(ref _valueChangeEvent)?.Invoke(value);
        }
    }

    public event Action<long>? valueChangeEvent
    {
        add => HandlerList.Add(ref _valueChangeEvent, value);
        remove => HandlerList.Remove(ref _valueChangeEvent, value);
    }

    public bool IsEnough(long n) => _value >= n;

    public bool Spend(long n)
    {
        if (_value < n) return false;
        if (n == 0) return true;
        _value -= n;
        Volatile.Read(ref _valueChangeEvent)?.Invoke(_value);
        return true;
    }

    /// <summary>A new value of the same amount, without the listeners.</summary>
    public object Clone() => new ResourcesValueLong(_value);
}
