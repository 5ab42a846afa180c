using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.DevTools.Scripts;

/// <summary>
/// Tries the message-box patterns from the keyboard: A, B, V and C each queue a box of their pattern and Space shows
/// the next one. Each key and each answer is written to the error log, so that it stands out.
/// </summary>
public sealed class MessageBoxTest : Component
{
    static readonly Color Red = Color.FromHex("ff4a3c");

    protected override void OnUpdate()
    {
        if (Pressed(KeyCode.A)) BoxA();
        if (Pressed(KeyCode.B)) BoxB(b2: false);
        if (Pressed(KeyCode.V)) BoxB(b2: true);
        if (Pressed(KeyCode.C)) BoxC();
        if (Pressed(KeyCode.Space)) Boxes?.ReleaseCurrentUsedMessageBoxes();
    }

    static Vm_MessageBox? Boxes => UIMgr.instance.GetViewModel<Vm_MessageBox>(true);

    static bool Pressed(KeyCode key)
    {
        if (!GameInput.GetKeyDown(key)) return false;
        Log.Error(key.ToString());
        return true;
    }

    static void BoxA() => Boxes?.CreateMessageBox(new MessageBox_PatternA.MessageContent
    {
        Title = "AAAAA",
        Content = new string('A', 34),
        BtnString = "zxcvbn",
        BtnOnClick = () => Log.Error("123456789"),
    }, true);

    static void BoxB(bool b2)
    {
        var content = new MessageBox_PatternB.MessageContent
        {
            Title = b2 ? "BBBBBB222222" : "BBBBBB",
            Content = b2 ? new string('B', 42) + new string('2', 38) : new string('B', 42),
            CancelBtnString = "Cancel",
            Cancel_OnClick = () => Log.Error("Cancel"),
            ConfirmBtnString = "Confirm",
            ConfirmBtnTextColor = Red,
            Confirm_OnClick = () => Log.Error("Confirm"),
        };
        if (b2) Boxes?.CreateMessageBoxB2(content, true);
        else Boxes?.CreateMessageBox(content, true);
    }

    static void BoxC() => Boxes?.CreateMessageBox(new MessageBox_PatternC.MessageContent
    {
        Title = "CCCCC",
        Content = new string('C', 75),
        Cancel_OnClick = () => Log.Error("Cancel"),
        // The priced box has no confirm colour of its own: its red label carries the red text.
        RedConfirmBtnString = "123456",
        Confirm_OnClick = () => Log.Error("Confirm"),
    }, true);
}
