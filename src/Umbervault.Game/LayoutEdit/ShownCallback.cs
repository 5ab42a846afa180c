using Umbervault.Game.Core.Components;

namespace Umbervault.Game.LayoutEdit;

/// <summary>Runs its call each time its object becomes visible.</summary>
public sealed class ShownCallback : BaseComponet
{
    [NonSerialized] public Action? callBack;

    protected override void OnEnable() => callBack?.Invoke();
}
