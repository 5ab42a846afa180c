using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.GuildWar.SignUp;

/// <summary>The war team's one-button boxes: the button only closes them, and so does a tap beside them.</summary>
public static class WarNotices
{
    public static void Show(string title, string body) =>
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(title),
            Content = Localization.Get(body),
            BtnString = Localization.Get(Text.Ok),
        }, true);

    /// <summary>A box under the war's own title.</summary>
    public static void War(string body) => Show(Text.GuildWarNoticeTitle, body);
}
