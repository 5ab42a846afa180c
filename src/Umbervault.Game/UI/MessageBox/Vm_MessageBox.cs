using Umbervault.Game.Core.UI;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// The queue of modal message boxes on the shared UI root: one shows at a time, first in first out. Clearing the view
/// model drops every queued and shown box without running its actions.
/// </summary>
public class Vm_MessageBox : ViewModel
{
    readonly List<MessageBox_PatternB> boxes = [];

    public override string ViewPrefabPath => "UI/Common/Shared/MessageBox/Panel_MessageBox";

    /// <summary>The box on show, or none.</summary>
    public MessageBox_PatternB? Current => boxes.Count > 0 ? boxes[0] : null;

    public int Count => boxes.Count;

    // Each box builds its own layout on the shared root; the queue itself has no view.
    public override void CreateView() { }

    /// <summary>Queues a two-button box in the second layout of pattern B.</summary>
    public MessageBox_PatternB CreateMessageBoxB2(MessageBox_PatternB.MessageContent content, bool closeOnBackground)
    {
        var box = new MessageBox_PatternB(this, content, closeOnBackground);
        boxes.Add(box);
        return box;
    }

    internal void Release(MessageBox_PatternB box)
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
}
