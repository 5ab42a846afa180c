using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;

namespace Umbervault.Game.UI;

/// <summary>The ready-made message boxes that every feature queues.</summary>
public static partial class MessageShowService
{
    /// <summary>Queues a one-button box that a tap on the background cannot close.</summary>
    public static void ShowFatalErrorMessage(MessageBox_PatternA.MessageContent content) =>
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!.CreateMessageBoxA(content, closeByBackground: false);

    /// <summary>The server connection is gone: the only way on is to start the game again.</summary>
    public static void ShowDisconnection()
    {
        var content = new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(Text.ConnectionErrorTitle),
            Content = Localization.Get(Text.Disconnected),
            BtnString = Localization.Get(Text.Ok),
        };
        content.BtnOnClick += CommonService.ReStartGame;
        ShowFatalErrorMessage(content);
    }
}
