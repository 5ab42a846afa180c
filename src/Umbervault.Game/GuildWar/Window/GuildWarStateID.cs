namespace Umbervault.Game.GuildWar.Window;

/// <summary>
/// The guild-war window's states, each a class of the same name. They are steps of the window, not war phases:
/// several share a phase's name, but the numbers differ.
/// </summary>
public enum GuildWarStateID
{
    InitState = 0,
    WarMain = 1,
    ApplicationAccepting = 2,
    Arena = 3,
    TeamEdit = 4,
    AttackerEdit = 5,
    DefenderEdit = 6,
    OpponentMatching = 7,
    Preparing = 8,
    Ready = 9,
    BattleStarting = 10,
    Battle = 11,
    WaitingSettlement = 12,
    Settling = 13,
    Settlement = 14,
}
