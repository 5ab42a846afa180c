using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Hud;

/// <summary>Runs a callback each time its object shows; buttons that must re-check whether they apply carry one.</summary>
public class CheckButtonItem : BaseComponet
{
    [NonSerialized] public Action? callBack;

    protected override void OnEnable() => callBack?.Invoke();
}
