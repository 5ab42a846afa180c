using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Hud.Battle;

/// <summary>The box that asks before a battle is given up, as the attack and the invasion screens both open it.</summary>
public static class GiveUpBox
{
    public static void Show(Action confirm, Action cancel) =>
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBoxB2(new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(Text.GiveUpTitle),
            Content = Localization.Get(Text.GiveUpQuestion),
            ConfirmBtnString = Localization.Get(Text.Confirm),
            CancelBtnString = Localization.Get(Text.Cancel),
            Confirm_OnClick = confirm,
            Cancel_OnClick = cancel,
        }, false);
}
