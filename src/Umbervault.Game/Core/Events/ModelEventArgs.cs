namespace Umbervault.Game.Core.Events;

/// <summary>
/// Notification arguments carrying an object array: element 0 is the boxed action code, the elements after it
/// are the action's payload, read by position.
/// </summary>
public abstract class ModelEventArgs : EventArgs
{
    public object[]? model;

    /// <summary>
    /// Element 0 as a value of <typeparamref name="TEnum"/>. A value of another enumeration keeps its number,
    /// which may mean something else here: callers that mix enumerations must know which one they sent.
    /// </summary>
    protected TEnum Element0<TEnum>() where TEnum : struct, Enum
    {
        if (model is not { Length: > 0 } || model[0] is null)
            throw new InvalidOperationException($"{GetType().Name} carries no action");
        return (TEnum)Enum.ToObject(typeof(TEnum), Convert.ToInt64(model[0]));
    }

    /// <summary>The action's name, or the class's own text when there is no model.</summary>
    public override string ToString() => model is { Length: > 0 } ? model[0]?.ToString() ?? "" : base.ToString()!;
}
