namespace Umbervault.Game.Core.Events;

/// <summary>
/// Arguments handed out as one shared instance per class and refilled for every notification. A receiver must
/// read the action and payload before it calls anything that may notify, and must not keep the instance.
/// </summary>
public abstract class SharedEventArgs<TSelf> : ModelEventArgs where TSelf : SharedEventArgs<TSelf>, new()
{
    public static TSelf? instance;

    /// <summary>The shared instance, created on first use, with its model replaced.</summary>
    public static TSelf GetInstance(object[]? model)
    {
        instance ??= new TSelf();
        instance.model = model;
        return instance;
    }

    /// <summary>A new shared instance; the one handed out before keeps its model for whoever holds it.</summary>
    protected static TSelf Renew(object[]? model)
    {
        instance = new TSelf { model = model };
        return instance;
    }
}
