using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.UI;

/// <summary>
/// The queue of modal message boxes, first in first out: only the oldest one shows. Clearing the view model drops
/// every box it holds.
/// </summary>
public sealed partial class Vm_MessageBox : ViewModel
{
    readonly Queue<QueuedBox> boxes = new();

    /// <summary>The box on screen, if any.</summary>
    public QueuedBox? Showing => boxes.Count > 0 ? boxes.Peek() : null;

    public int Count => boxes.Count;

    public IEnumerable<QueuedBox> Boxes => boxes;

    public QueuedBox CreateMessageBoxA(MessageBox_PatternA.MessageContent content, bool closeByBackground)
    {
        var box = new QueuedBox(content, closeByBackground);
        boxes.Enqueue(box);
        return box;
    }

    /// <summary>The button of the box on screen: the box goes, then its action runs.</summary>
    public void PressButton()
    {
        if (boxes.Count == 0) return;
        boxes.Dequeue().Content.BtnOnClick?.Invoke();
    }

    /// <summary>A tap beside the box on screen; it closes only a box that allows it.</summary>
    public void TapBackground()
    {
        if (boxes.Count > 0 && boxes.Peek().CloseByBackground) boxes.Dequeue();
    }

    public override void Clear() => boxes.Clear();
}
