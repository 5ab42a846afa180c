/*
 * Opens the game server connection from the version data handed over by the previous state. The
 * address decides the connection type, and the network manager reports back through one of two
 * callbacks: OnOpen moves to the login, ShowErrMsg puts up the fatal box.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>State 7: opens the connection to the game server named by the version data; a failure can only restart.</summary>
[StateClass(StatePrefixes.Login)]
public sealed class EstablishConnectionState : LoginFSMState
{
    const string HttpScheme = "http";

    public EstablishConnectionState(LoginController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message)
    {
        if (message is [VersionData data, ..]) InitNetwork(data.GetServerIP());
    }

    public void InitNetwork(string serverIP)
    {
        var type = serverIP.StartsWith(HttpScheme, StringComparison.Ordinal) ? ConnectionType.Http : ConnectionType.WebSocket;
        NetworkManager.instance.EstablishConnection(type, serverIP, OnOpen, ShowErrMsg, new ZEMPNetworkDataHandler());
    }

    void OnOpen() => MoveTo(StateID.LoginState, []);

    public void ShowErrMsg()
    {
        var content = new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(Text.ConnectionErrorTitle),
            Content = Localization.Get(Text.NoNetwork),
            BtnString = Localization.Get(Text.Ok),
        };
        // The restart hangs on the box's button, so it waits for the player's click.
        content.BtnOnClick += CommonService.ReStartGame;
        MessageShowService.ShowFatalErrorMessage(content);
    }
}
