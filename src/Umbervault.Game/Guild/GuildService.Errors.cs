using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild;

// The one place every guild screen sends the error code of a guild answer, so the player is told the same way everywhere.
public static partial class GuildService
{
    /// <summary>The title and text keys of the box one guild error shows.</summary>
    public sealed record ErrorMsgContent(string title, string content);

    static readonly Lazy<IReadOnlyDictionary<ErrorMsg, ErrorMsgContent>> ErrorTable = new(() => new Dictionary<ErrorMsg, ErrorMsgContent>
    {
        [ErrorMsg.GuildMaxMember] = new(Text.GuildRefusedTitle, Text.GuildErrorFull),
        [ErrorMsg.GuildNotExist] = new(Text.GuildErrorGoneTitle, Text.GuildErrorGone),
        [ErrorMsg.GuildNameNotLegal] = new(Text.GuildErrorNameTitle, Text.GuildErrorName),
        [ErrorMsg.AlreadyInGuild] = new(Text.GuildRefusedTitle, Text.GuildErrorAlreadyIn),
        [ErrorMsg.YouHaveNoAuthority] = new(Text.GuildRefusedTitle, Text.GuildErrorNoRight),
        [ErrorMsg.YouAreNotInGuild] = new(Text.GuildErrorNotInTitle, Text.GuildErrorNotIn),
        [ErrorMsg.GuildNameAlreadyExist] = new(Text.RenameTitle, Text.GuildErrorNameTaken),
        [ErrorMsg.TargetNotInGuild] = new(Text.GuildErrorTargetGoneTitle, Text.GuildErrorTargetGone),
        [ErrorMsg.TargetNotAuthorized] = new(Text.GuildErrorTargetRankTitle, Text.GuildErrorTargetRank),
        [ErrorMsg.MaxViceMember] = new(Text.GuildErrorViceFullTitle, Text.GuildErrorViceFull),
        [ErrorMsg.DontHaveGuildBuilding] = new(Text.GuildErrorNoHallTitle, Text.FlowNoGuildHall),
        [ErrorMsg.AllowGuidJoinError] = new(Text.GuildRefusedTitle, Text.GuildErrorApproval),
    });

    /// <summary>The box rows by error, built on first use.</summary>
    public static IReadOnlyDictionary<ErrorMsg, ErrorMsgContent> errorMsgToContent => ErrorTable.Value;

    /// <summary>
    /// True for every error but none: a known one shows its box, an unknown one (the cool-down among them) is only
    /// logged, and the caller keeps its old data either way.
    /// </summary>
    public static bool IsError(ErrorMsg errorMsg)
    {
        if (errorMsg == ErrorMsg.None) return false;
        Log.Info("Guild Common ErrorMsg: " + errorMsg);
        if (errorMsgToContent.TryGetValue(errorMsg, out var row)) ShowBox(Localization.Get(row.title), Localization.Get(row.content));
        else Log.Warning("請補上: " + (int)errorMsg + " 的訊息提示");
        return true;
    }

    /// <summary>A one-button box that also closes on a tap outside it.</summary>
    internal static void ShowBox(string title, string text) => UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(
        new MessageBox_PatternA.MessageContent { Title = title, Content = text, BtnString = Localization.Get(Text.Ok) }, clickBGClose: true);
}
