using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// The ready-made boxes that many features show with fixed texts: notices, shortages, limits, name errors, the
/// priced instant finishes and the fatal boxes whose only button restarts the game.
/// </summary>
public static partial class MessageShowService
{
    static Vm_MessageBox Queue => UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!;

    static string T(string key) => Localization.Get(key);

    /// <summary>A one-button notice whose background tap closes it; <paramref name="title"/> none for no title.</summary>
    static void Notice(string? title, string body, Action? action = null, bool clickBGClose = true) =>
        Queue.CreateMessageBox(new MessageBox_PatternA.MessageContent
        {
            Title = title is null ? "" : T(title),
            Content = T(body),
            BtnString = T(Text.Ok),
            BtnOnClick = action,
        }, clickBGClose);

    public static void NoBuildBarrack() => Notice(Text.NoBarracksTitle, Text.NoBarracks);

    public static void MaxLevelLimit(Action? action) => Notice(Text.HoldOnTitle, Text.MaxLevelReached, action);

    public static void NoEnoughSolider(Action? action) => Notice(Text.NoTroopsTitle, Text.NoTroops, action);

    public static void BuildCapcityLimit() => Notice(Text.NoticeTitle, Text.BuildLimitReached);

    public static void ShowNoOpponent() => Notice(null, Text.NoOpponentFound);

    public static void UsernameOverflow() => Notice(null, Text.NameTooLong);

    public static void UsernameInvalid() => Notice(null, Text.NameNotAllowed);

    public static void UsernameIsSame(Action? action) => Notice(Text.RenameTitle, Text.NameUnchanged, action);

    public static void UsernameHasBeenTaken() => Notice(null, Text.NameNotAllowed);

    public static void LockMailReachLimit() => Notice(null, Text.LockedMailFull);

    public static void ReplayDataUnavailable() => Notice(null, Text.ReplayUnavailable);

    public static void GuildWarBattleEnded(Action? action) =>
        Notice(Text.GuildWarEndedTitle, Text.GuildWarBattleEnded, action, clickBGClose: false);

    /// <summary>A failed phone service: <paramref name="iSystem"/> is the key of the text that names it.</summary>
    public static void ShowSystemError(string iSystem) =>
        Queue.CreateMessageBox(new MessageBox_PatternA.MessageContent
        {
            Title = T(Text.SystemErrorTitle),
            Content = Core.Utilities.CommonFunction.StringFormat(T(Text.SystemError), Core.Shared.Constants.LocalizationFormatKeywords.SYSTEM_ERROR, T(iSystem)) ?? "",
            BtnString = T(Text.Close),
        }, true);

    /// <summary>Reward that will not fit into storage: confirm runs <paramref name="action"/>, cancel nothing.</summary>
    public static void ResourceExceed(Action? action) =>
        Queue.CreateMessageBoxB2(new MessageBox_PatternB.MessageContent
        {
            Title = T(Text.StorageFullTitle),
            Content = T(Text.StorageFullWarning),
            CancelBtnString = T(Text.Cancel),
            ConfirmBtnString = T(Text.Confirm),
            Confirm_OnClick = action,
        }, true);
}
