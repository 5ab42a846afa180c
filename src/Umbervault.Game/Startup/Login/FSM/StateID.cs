namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>The login's states in the order they run; each value names its state class.</summary>
public enum StateID
{
    InitState = 0,
    CheckNetowrkState = 1,
    CheckAgreeState = 2,
    CheckVersionState = 3,
    SetVersionDataState = 4,
    PatchState = 5,
    CheckMaintenanceState = 6,
    EstablishConnectionState = 7,
    LoginState = 8,
    LoadStaticTableState = 9,
    TutorialState = 10,
    GetDataState = 11,
    PlayerInitState = 12,
    DoneState = 13,
}
