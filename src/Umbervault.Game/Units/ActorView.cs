using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Units;

/// <summary>The art of a unit: its animated role model and what is shown over it.</summary>
public partial class ActorView : BaseComponet
{
    /// <summary>The animation controller of the role art; none when the art has none.</summary>
    public AnimatorPlay? aniPlay;
}
