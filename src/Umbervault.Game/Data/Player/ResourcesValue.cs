namespace Umbervault.Game.Data.Player;

/// <summary>An amount without maximum (jewels, honor points, the army cost maximum); it never goes below 0.</summary>
public sealed class ResourcesValue : IResourcesValue<int>
{
    int _value;
    Action<int>? _valueChangeEvent;

    public ResourcesValue(int value) => this.value = value;

    /// <summary>A negative number or the number already held is ignored.</summary>
    public int value
    {
        get => _value;
        set
        {
            if (value < 0 || value == _value) return;
            _value = value;
            Volatile.Read(ref _valueChangeEvent)?.Invoke(value);
        }
    }

    public event Action<int>? valueChangeEvent
    {
        add => HandlerList.Add(ref _valueChangeEvent, value);
        remove => HandlerList.Remove(ref _valueChangeEvent, value);
    }

    public bool IsEnough(int n) => _value >= n;

    public bool Spend(int n)
    {
        if (_value < n) return false;
        if (n == 0) return true;
        _value -= n;
        Volatile.Read(ref _valueChangeEvent)?.Invoke(_value);
        return true;
    }

    /// <summary>A new value of the same amount, without the listeners.</summary>
    public object Clone() => new ResourcesValue(_value);
}
