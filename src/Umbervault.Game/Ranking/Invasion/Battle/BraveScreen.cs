using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Ranking.Invasion.Battle;

/// <summary>The invasion screen the battle states talk to: the main view's invasion layer, or one a test puts in.</summary>
public static class BraveScreen
{
    public static IBraveScreen Current { get; set; } = new LayerBraveScreen();

    static BraveScreen() => EngineRuntime.Resetting += () => Current = new LayerBraveScreen();
}
