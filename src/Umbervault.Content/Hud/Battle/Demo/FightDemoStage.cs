namespace Umbervault.Content.Hud.Battle.Demo;

/// <summary>What the fight screen's development scene shows.</summary>
public enum FightDemoStage
{
    Scouting,
    Revenge,
    Battle,
    Victory,
    Defeat,
    GuildScouting,
    GuildBattle,
}
