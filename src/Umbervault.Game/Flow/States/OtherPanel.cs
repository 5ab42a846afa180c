namespace Umbervault.Game.Flow.States;

/// <summary>The feature windows the panel state opens over the home dungeon.</summary>
public enum OtherPanel
{
    Barrack = 0,
    Hatchery = 1,
    HatcheryGarrison = 2,
    Train = 3,
    BattleSelect = 4,
    ChallengerInvasion = 5,
    Settings = 6,
    Mail = 7,
    Mission = 8,
    BackPack = 9,
    PlayerInfo = 10,
    Guild = 11,
    GuildWar = 12,
    Rank = 13,
    Chatroom = 14,
    Store = 15,
    GuildSupport = 16,
    None = 17,
}
