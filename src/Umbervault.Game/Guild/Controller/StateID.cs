namespace Umbervault.Game.Guild.Controller;

/// <summary>The screens of the guild window, one state each; the state classes carry these names.</summary>
public enum StateID
{
    InitState = 0,
    TourMain = 1,
    Create = 2,
    Join = 3,
    InfoMain = 4,
    Member = 5,
    Check = 6,
    Revenge = 7,
    Support = 8,
    Reinforcement = 9,
    ReinforcementList = 10,
    Treasury = 11,
    Mine = 12,
    ArenaRoomList = 13,
    ArenaRoom = 14,
}
