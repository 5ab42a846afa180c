using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Tests.UI.Support;

/// <summary>The message boxes as a player sees them: the game's own templates, and the words their labels show.</summary>
public static class QueuedBoxes
{
    /// <summary>Lets the queue, the tips and the pool build from the content's templates, as the bundles would hand them out.</summary>
    public static void UseTemplates()
    {
        Templates.Install();
        TemplateAssets.Loader = Templates.Get;
        PoolManager.Instance!.SetResourceLoadFun = Templates.Get;
    }

    public static Vm_MessageBox? Queue => UIMgr.instance.GetViewModel<Vm_MessageBox>(false);

    /// <summary>The box on show, then those waiting, oldest first.</summary>
    public static IReadOnlyList<MessageBoxBase> All =>
        Queue is { } queue ? [.. (queue.currentMessageBox is { } shown ? [shown] : Array.Empty<MessageBoxBase>()), .. queue.usedMessageBoxes] : [];

    public static string Title(this MessageBoxBase box) => box switch
    {
        MessageBox_PatternA a => a.view?.title?.Text,
        MessageBox_PatternA1 a1 => a1.view?.title?.Text,
        MessageBox_PatternB b => b.view?.title?.Text,
        MessageBox_PatternC c => c.view?.title?.Text,
        MessageBox_PatternC2 c2 => c2.view?.title?.Text,
        _ => null,
    } ?? "";

    public static string Body(this MessageBoxBase box) => box switch
    {
        MessageBox_PatternA a => a.view?.content?.Text,
        MessageBox_PatternA1 a1 => a1.view?.content?.Text,
        MessageBox_PatternB b => b.view?.content?.Text,
        MessageBox_PatternC c => c.view?.content?.Text,
        MessageBox_PatternC2 c2 => c2.view?.content?.Text,
        _ => null,
    } ?? "";

    /// <summary>The words of the main button: the one button, the confirm label, or a price (normal or red).</summary>
    public static string ButtonText(this MessageBoxBase box) => box switch
    {
        MessageBox_PatternA a => a.view?.buttonText?.Text,
        MessageBox_PatternA1 a1 => a1.view?.buttonText?.Text,
        MessageBox_PatternB b => b.view?.confirmButtonText?.Text,
        MessageBox_PatternC c => Price(c.view),
        MessageBox_PatternC2 c2 => Price(c2.view),
        _ => null,
    } ?? "";

    /// <summary>Whether the price shows in red, the look of what the player cannot afford.</summary>
    public static bool PriceInRed(this MessageBoxBase box) => box switch
    {
        MessageBox_PatternC c => c.view?.redConfirmText?.SceneObject.ActiveSelf ?? false,
        MessageBox_PatternC2 c2 => c2.view?.redConfirmText?.SceneObject.ActiveSelf ?? false,
        _ => false,
    };

    /// <summary>Presses confirm on a two-button or priced box.</summary>
    public static void PressConfirm(this MessageBoxBase box)
    {
        switch (box)
        {
            case MessageBox_PatternB b: b.Confirm(); break;
            case MessageBox_PatternC c: c.Confirm(); break;
            case MessageBox_PatternC2 c2: c2.Confirm(); break;
            default: throw new InvalidOperationException($"{box.GetType().Name} has no confirm");
        }
    }

    public static void PressCancel(this MessageBoxBase box)
    {
        switch (box)
        {
            case MessageBox_PatternB b: b.Cancel(); break;
            case MessageBox_PatternC c: c.Cancel(); break;
            case MessageBox_PatternC2 c2: c2.Cancel(); break;
            default: throw new InvalidOperationException($"{box.GetType().Name} has no cancel");
        }
    }

    static string? Price(MessageBox_PatternCView? view) =>
        view?.redConfirmText is { } red && red.SceneObject.ActiveSelf ? red.Text : view?.confirmButtonText?.Text;

    /// <summary>The UI roots every scene provides, where the boxes and tips go.</summary>
    public static void MakeRoots()
    {
        _ = new SceneObject(UIMgr.UIRootName);
        _ = new SceneObject(UIMgr.ShareUIRootName);
    }
}
