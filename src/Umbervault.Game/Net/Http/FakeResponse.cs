/*
 * Serves FakeHttpCarrier, which passes its page and hands the returned text on as if a server had
 * sent it, so the case labels must match the page names in HttpHandler.Pages exactly.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Game.Net.Http;

/// <summary>Canned answers of the first pages of the HTTP road, as Base64 envelopes.</summary>
public static class FakeResponse
{
    public static string GetResponse(string page)
    {
        Log.Info("Fake: " + page);
        switch (page)
        {
            case "User/Login":
                var login = new ProtocolMessage { statusCode = StatusCode.Success };
                // Login is the one page answered with a command, a LoginACK with nothing set; the
                // pages below report success with no commands.
                login.Commands.Add(new Command { Type = CMD_ID.Login, Data = Serializer.SerializeToBytes(new LoginACK()) });
                return Serializer.SerializeToBase64String(login);
            case "User/GetUserGameData":
            case "Dungeon/GetDungeonDeploy":
            case "Devil/GetUserDevil":
            case "Hybrid/GetUserHybrid":
                return Serializer.SerializeToBase64String(new ProtocolMessage { statusCode = StatusCode.Success });
            default:
                Log.Error("沒有: " + page + " 對應的回覆");
                return "";
        }
    }
}
