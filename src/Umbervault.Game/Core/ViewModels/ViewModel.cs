using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Core.ViewModels;

/// <summary>
/// A view model the UI manager keeps one of per class, as a child of its own object. <see cref="Clear"/> lets go of
/// everything it shows before the manager destroys it.
/// </summary>
public class ViewModel : ComponentBase
{
    public virtual void Clear() { }
}
