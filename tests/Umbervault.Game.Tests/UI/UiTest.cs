using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Tests.UI;

/// <summary>A scene with the two UI roots, the game's templates and the back key, for the shared boxes and tips.</summary>
public abstract class UiTest : GameTest
{
    protected UiTest()
    {
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        Localization.LoadCSV("key,EN\n" + string.Concat(Texts.Select(t => $"{t.Key},{t.Value}\n")));
    }

    /// <summary>The texts the tests read back, by key.</summary>
    protected virtual IReadOnlyDictionary<string, string> Texts => new Dictionary<string, string>();

    protected static Vm_MessageBox Queue => UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!;

    protected static BackButtonManager Keys => BackButtonManager.Instance!;

    protected static void PressBack()
    {
        GameInput.FeedKey(KeyCode.Escape, true);
        GameLoop.Tick();
        GameInput.FeedKey(KeyCode.Escape, false);
        GameLoop.Tick();
    }

    /// <summary>A tap on the queue's layer, beside the boxes.</summary>
    protected static void TapBackground() => Queue.view!.bg!.OnUiClick();

    protected static MessageBox_PatternA.MessageContent Notice(string title, Action? button = null) =>
        new() { Title = title, Content = title + " body", BtnString = "OK", BtnOnClick = button };

    protected static MessageBox_PatternB.MessageContent Question(string title, Action? confirm = null, Action? cancel = null) =>
        new() { Title = title, CancelBtnString = "No", ConfirmBtnString = "Yes", Confirm_OnClick = confirm, Cancel_OnClick = cancel };
}
