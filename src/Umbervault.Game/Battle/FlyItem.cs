using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Battle;

/// <summary>Something that flies: a projectile, or a unit thrown along a projectile's arc; it says when its flight is over.</summary>
public class FlyItem : BaseComponet
{
    [NonSerialized] protected Action? overCallBack;

    public void SetOverCallBack(Action? action) => overCallBack = action;

    /// <summary>Ends the flight once and tells whoever waits for it.</summary>
    protected void FlyOver()
    {
        var done = overCallBack;
        overCallBack = null;
        done?.Invoke();
    }
}
