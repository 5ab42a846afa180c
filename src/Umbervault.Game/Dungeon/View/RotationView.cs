using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Dungeon.View;

/// <summary>Marks the part of a trap's art that turns toward the trap's target.</summary>
public sealed class RotationView : BaseComponet
{
}
