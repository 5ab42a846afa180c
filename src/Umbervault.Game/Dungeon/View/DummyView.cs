using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Dungeon.View;

/// <summary>Marks the point in the throne's art where its decoration is attached.</summary>
public sealed class DummyView : BaseComponet
{
}
