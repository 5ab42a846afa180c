using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Tests.Dungeon.View;

/// <summary>A window's close wiring as the feature windows take it.</summary>
public sealed class ClosableWindow : BaseComponet, IFeatureWindow
{
    [NonSerialized] public Action? close;

    public void SetCloseAction(Action close) => this.close = close;
}
