using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.UI;

/// <summary>
/// The queue of modal message boxes, first in first out: only the oldest one shows. Clearing the view model drops
/// every box it holds without running their actions.
/// </summary>
public sealed partial class Vm_MessageBox : ViewModel
{
    readonly List<MessageBoxBase> boxes = [];

    public override string ViewPrefabPath => "UI/Common/Shared/MessageBox/Panel_MessageBox";

    /// <summary>The box on screen, if any.</summary>
    public MessageBoxBase? Showing => boxes.Count > 0 ? boxes[0] : null;

    public int Count => boxes.Count;

    /// <summary>The queued one-button boxes, oldest first.</summary>
    public IEnumerable<QueuedBox> Boxes => boxes.OfType<QueuedBox>();

    // Each box builds its own layout on the shared root; the queue itself has no view.
    public override void CreateView() { }

    public QueuedBox CreateMessageBoxA(MessageBox_PatternA.MessageContent content, bool closeByBackground) =>
        Queue(new QueuedBox(content, closeByBackground));

    /// <summary>Queues a two-button box in the second layout of pattern B.</summary>
    public MessageBox_PatternB CreateMessageBoxB2(MessageBox_PatternB.MessageContent content, bool closeByBackground) =>
        Queue(new MessageBox_PatternB(this, content, closeByBackground));

    /// <summary>The main button of the box on screen: the box goes, then its action runs.</summary>
    public void PressButton() => Showing?.PressMain(this);

    /// <summary>A tap beside the box on screen; it closes only a box that allows it.</summary>
    public void TapBackground()
    {
        if (Showing is { CloseByBackground: true } box) box.TapBeside(this);
    }

    internal void Release(MessageBoxBase box)
    {
        boxes.Remove(box);
        box.Clear();
    }

    public override void Clear()
    {
        foreach (var box in boxes) box.Clear();
        boxes.Clear();
        base.Clear();
    }

    T Queue<T>(T box) where T : MessageBoxBase
    {
        boxes.Add(box);
        return box;
    }
}
