using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;

namespace Umbervault.Game.Ranking.Invasion.Battle;

/// <summary>The invasion screen the battle states talk to: the one that made itself current, else a silent one.</summary>
public static class BraveScreen
{
    public static IBraveScreen Current { get; set; } = new Silent();

    static BraveScreen() => EngineRuntime.Resetting += () => Current = new Silent();

    // Until a screen is made the battle still runs and reports; only nothing shows it.
    sealed class Silent : IBraveScreen
    {
        public void UpdateStartView(BraveInvasionData battle, List<BraveSkillData> skills) { }
        public void UpdateDestoryRate(int rate, int stars) { }
        public void UpdateTime(string text) { }
        public void UpdateBraveCost(BraveInvasionData battle) { }
        public void UpdateResult(BraveInvasionData battle) { }
        public Engine.Scene.Transform? SoulCounter => null;
    }
}
