using System.Globalization;
using Umbervault.Engine.Gestures;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Net;
using Umbervault.Game.Tutorial;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>
/// State 10: reads the tutorial progress. A finished tutorial goes on to the first data load; an unfinished one opens
/// the main scene on its chapter with a prepared map, and the login waits here, kept across the scene change, until
/// the tutorial's end moves it on.
/// </summary>
[StateClass(StatePrefixes.Login)]
public sealed class TutorialState : LoginFSMState
{
    public const string TeachMapPathPrefix = "Map/Tutorial_MAP0";

    readonly Transition toAskUserGameData = new((int)StateID.GetDataState);

    public TutorialState(LoginController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetUserGameData, null, GetGetUserGameDataACK);

    public override void OnExit()
    {
        GestureInput.TwoFingerGestures = true;
        GestureInput.WidgetCompatibility = true;
    }

    public void GetGetUserGameDataACK(Command cmdACK)
    {
        var ack = Serializer.Deserialize<GetUserGameDataACK>(cmdACK.Data ?? []);
        GetDataState.VerifyUserGameDataACK(ack);
        UserData.instance.SetUserGameData(ack.userGameData);
        if (UserData.instance.IsTutorialDone())
        {
            controller.fsm?.PerformTransition(toAskUserGameData);
            return;
        }
        controller.KeepAcrossScenes();
        var (map, state, setDecoList) = ChapterOf(UserData.instance.GetTutorialProgress());
        SetTeachState(map, state, setDecoList);
        controller.LoadInit();
    }

    /// <summary>The chapter an unfinished tutorial resumes: its map number, game state and whether it sets the default decorations.</summary>
    public static (int MapNumber, GameState State, bool SetDecoList) ChapterOf(string progress)
    {
        int p = int.TryParse(progress, NumberStyles.Integer, CultureInfo.InvariantCulture, out int read) ? read : 0;
        return p switch
        {
            0 or 1 => (1, GameState.TeachStoryShow, true),
            < 0 or (>= 2 and <= 7) => (2, GameState.TeachBuilding, false),
            8 => (3, GameState.TeachBattleAtkShow, false),
            >= 9 and <= 13 => (4, GameState.TeachUpgrade, false),
            _ => (5, GameState.TeachBraveInvasion, false),
        };
    }

    public static void SetTeachState(int teachMapID, GameState teachState, bool SetDecoList)
    {
        var model = new TeachModel(TeachMapPathPrefix + teachMapID.ToString(CultureInfo.InvariantCulture));
        MainGameModel.currentMap = model.mapData;
        if (SetDecoList) MainGameModel.currentDeco = TeachModel.GetDefaultDecoList();
        MainGameModel.GlobalGameState = teachState;
    }
}
