namespace Umbervault.Game.Data.Player;

/// <summary>
/// An amount with a maximum. Unless <see cref="overMaxValue"/> is set, the amount is held at the maximum when it is
/// set; lowering the maximum does not cut the amount, but the next change does.
/// </summary>
public sealed class ResourcesValueWithMaxValue : IResourcesValueWithMaxValue<int>
{
    /// <summary>The amount may exceed the maximum (action points).</summary>
    public readonly bool overMaxValue;

    int _value;
    int maximum;
    Action<int>? _valueChangeEvent;
    Action<int, int>? _valueChangeEventWithMaxValue;

    public ResourcesValueWithMaxValue(int value, int maxValue, bool overMaxValue)
    {
        this.overMaxValue = overMaxValue;
        if (maxValue != 0) this.maxValue = maxValue;
        this.value = value;
    }

    public int value
    {
        get => _value;
        set
        {
            int stored = value > maximum && !overMaxValue ? maximum : Math.Max(0, value);
            if (stored == _value) return;
            _value = stored;
            Volatile.Read(ref _valueChangeEvent)?.Invoke(stored);
            Volatile.Read(ref _valueChangeEventWithMaxValue)?.Invoke(stored, maximum);
        }
    }

    public int maxValue
    {
        get => maximum;
        set
        {
            if (value == maximum) return;
            maximum = value;
            Volatile.Read(ref _valueChangeEventWithMaxValue)?.Invoke(_value, maximum);
        }
    }

    /// <summary>The same maximum, read and written without telling anyone.</summary>
    public int _maxValue
    {
        get => maximum;
        set => maximum = value;
    }

    public event Action<int>? valueChangeEvent
    {
        add => HandlerList.Add(ref _valueChangeEvent, value);
        remove => HandlerList.Remove(ref _valueChangeEvent, value);
    }

    public event Action<int, int>? valueChangeEventWithMaxValue
    {
        add => HandlerList.Add(ref _valueChangeEventWithMaxValue, value);
        remove => HandlerList.Remove(ref _valueChangeEventWithMaxValue, value);
    }

    /// <summary>A maximum of 0 gives what the float division gives.</summary>
    public float GetRate() => (float)_value / maximum;

    public bool IsEnough(int n) => _value >= n;

    public bool Spend(int n)
    {
        if (_value < n) return false;
        value = _value - n;
        return true;
    }

    public bool isOverMax(int n) => n > maximum;

    public object Clone() => new ResourcesValueWithMaxValue(_value, maximum, overMaxValue);
}
