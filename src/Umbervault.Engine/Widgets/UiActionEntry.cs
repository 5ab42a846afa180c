namespace Umbervault.Engine.Widgets;

/// <summary>One handler of a <see cref="UiActionList"/>; compared by reference so a removed entry is recognised.</summary>
[Serializable]
internal sealed class UiActionEntry(Action handler, bool oneShot)
{
    public Action Handler { get; } = handler;
    public bool OneShot { get; } = oneShot;
}
