/*
 * Decides what becomes of each envelope that NetworkManager takes off its receive queue. DoHandle
 * checks for a missing envelope, then the status, then an empty command list, and only then routes
 * by serial id: pushes through a table keyed by command code, answers to the callback
 * NetworkManager had registered. A failed check shows the fatal box and returns false, which
 * NetworkManager logs. The repeat-login push is special in that its handler closes the connection
 * while DoHandle is still running.
 */
using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Guild;
using Umbervault.Game.GuildWar;
using Umbervault.Game.Social;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Net;

/// <summary>
/// The answer router of one connection. Any status but success ends in the fatal box, whose button restarts the
/// game; a successful answer goes to its request's callback, and a push to the handler of its command code.
/// </summary>
public sealed class ZEMPNetworkDataHandler : DataHandlerBase
{
    /// <summary>
    /// Handed to StringFormat together with the numeric status; the localized ServerErrorCode text
    /// must contain this exact token for the number to appear in it.
    /// </summary>
    const string ErrorCodePlaceholder = "{Error Code}";

    /// <summary>
    /// Filled in the constructor and only read afterwards. It is consulted for pushes alone: a
    /// listed code that arrives as the answer to a request goes to that request's callback instead.
    /// </summary>
    readonly Dictionary<CMD_ID, Action<Command>> serverPuchedCommands;

    public ZEMPNetworkDataHandler()
    {
        serverPuchedCommands = new Dictionary<CMD_ID, Action<Command>>
        {
            [CMD_ID.GetUserNotification] = NotificationReadService.GetNotificationReadACK,
            [CMD_ID.PushWorldChannelChatMessage] = ChatroomService.PushWorldChannelChatMessageACK,
            [CMD_ID.PushGuildChannelChatMessage] = ChatroomService.PushGuildChannelChatMessageACK,
            [CMD_ID.PushGuildBattleChannelChatMessage] = ChatroomService.PushGuildBattleChannelChatMessageACK,
            [CMD_ID.UpdateFreeChatCount] = ChatroomService.UpdateFreeChatCountACK,
            [CMD_ID.GeneralUpdateGuildStatus] = GuildService.GetGeneralUpdateGuildStatusACK,
            [CMD_ID.WelcomeToGuild] = GuildService.GetAllowedJoinGuildACK,
            [CMD_ID.PushGuildBattleAttackHappened] = GuildWarService.GetGuildWarOnAttack,
            [CMD_ID.PushGuildBattleAttackFinished] = GuildWarService.GetGuildWarAttackEnd,
            [CMD_ID.PushJoinTeam] = GuildService.ArenaPushJoinTeamACK,
            [CMD_ID.PushLeaveTeam] = GuildService.ArenaPushLeaveTeamACK,
            [CMD_ID.PushStartToMatch] = GuildService.ArenaPushStartToMatchACK,
            [CMD_ID.PushMatchingResult] = GuildService.ArenaPushMatchingResultACK,
            [CMD_ID.GuildAssistNotify] = GuildService.GetGuildAssistACK,
            [CMD_ID.PushMaintenanceInfo] = CommonService.ServerMaintenanceACK,
            [CMD_ID.DisconnectAtRepeatLogin] = ShowRepeatLoginMessage,
        };
    }

    /// <summary>The commands the server may push unasked, each with its handler here.</summary>
    public IReadOnlyCollection<CMD_ID> PushedCommands => serverPuchedCommands.Keys;

    /// <summary>
    /// True means the envelope passed its checks, not that someone consumed it: a push without a
    /// handler only logs a warning, and an answer without a callback is dropped quietly. Exceptions
    /// other than the three unreadable-body types leave this method; CloseConnection catches them
    /// per envelope, while the per-frame ReceiveStep lets them through.
    /// </summary>
    public override bool DoHandle(ProtocolMessage? ack, Action<Command>? callBack)
    {
        if (ack is null)
        {
            Log.Error("Get response is null.");
            ShowFatalBox("");
            return false;
        }
        if (ack.statusCode != StatusCode.Success)
        {
            Log.Error(ack.statusCode.ToString());
            // The log gets the status by name, the player its number, formatted the same in every
            // locale.
            string code = ((int)ack.statusCode).ToString(CultureInfo.InvariantCulture);
            ShowFatalBox(CommonFunction.StringFormat(Localization.Get(Text.ServerErrorCode), ErrorCodePlaceholder, code));
            return false;
        }
        // Even a request sent without a callback needs at least one command in its answer, or it
        // ends in the box.
        if (ack.Commands.Count == 0)
        {
            Log.Error("Get ack.Commands.Count == 0.");
            ShowFatalBox("");
            return false;
        }
        // Only the first command is routed; any after it in the same envelope are not looked at.
        var command = ack.Commands[0];
        if (DebugService.ShowLog) Log.Info($"DoHandle: {command.Type} , requestSerialIdSerialId: {ack.requestSerialId}");
        try
        {
            // Request ids restart at 0 for each connection and count up, so they stay apart from
            // the push id of -1. The first request's answer carries 0 and takes the callback
            // branch.
            if (ack.requestSerialId == ProtocolEnvelope.PushSerialId)
            {
                if (serverPuchedCommands.TryGetValue(command.Type, out var pushed)) pushed(command);
                else Log.Warning("Server主動推: " + command.Type + " 無人接收");
            }
            else
            {
                callBack?.Invoke(command);
            }
        }
        catch (Exception e) when (e is ProtoBuf.ProtoException or EndOfStreamException or InvalidDataException)
        {
            // A body its handler cannot read is an answer that fails its check, not a fault of the game.
            Log.Error($"Unreadable {command.Type} body: {e.Message}");
            ShowFatalBox("");
            return false;
        }
        return true;
    }

    /// <summary>The account was signed in elsewhere: nothing but this box may stay.</summary>
    public static void ShowRepeatLoginMessage(Command cmd)
    {
        UIMgr.instance.ClearViewModel<Vm_MessageBox>();
        Log.Info("ShowRepeatLoginMessage");
        // Closing first handles the envelopes still queued, and these may put up boxes of their
        // own, which is why the message boxes are cleared again afterwards. It also resets the
        // disconnected flag, so no disconnection box follows from ReceiveStep. The repeat-login
        // box must come last, or the second clearing would remove it.
        NetworkManager.instance.CloseConnection();
        UIMgr.instance.ClearViewModel<Vm_MessageBox>();
        ShowFatalBox(Localization.Get(Text.RepeatLogin));
    }

    static void ShowFatalBox(string content)
    {
        var box = new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(Text.ConnectionErrorTitle),
            Content = content,
            BtnString = Localization.Get(Text.Ok),
        };
        box.BtnOnClick += CommonService.ReStartGame;
        MessageShowService.ShowFatalErrorMessage(box);
    }
}
