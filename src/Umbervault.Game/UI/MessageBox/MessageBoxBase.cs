using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// One box of the message-box queue, wrapping its instantiated layout. A box object is built once and moves between
/// its pattern's pool, the queue and the screen; <see cref="onRelease"/> runs once each time it closes.
/// </summary>
public abstract partial class MessageBoxBase : ViewModelItem
{
    /// <summary>The pattern the box was handed out for; names the pool it goes back to.</summary>
    public Vm_MessageBox.MessageBoxPattern pattern;

    /// <summary>Whether a tap on the queue's background closes the box.</summary>
    public bool clickBGColse;

    /// <summary>Runs once when the box is released, then the list is emptied.</summary>
    public event Action<MessageBoxBase>? onRelease;

    public void SetPattern(Vm_MessageBox.MessageBoxPattern value) => pattern = value;

    public virtual void SetClickBGClose(bool value) => clickBGColse = value;

    /// <summary>Fills the box from its pattern's content record; the base takes nothing.</summary>
    public virtual void SetContent(MessageContentBase content) { }

    public virtual void Show() => Visible = true;

    /// <summary>Called once a frame while the box is on show.</summary>
    public virtual void OnUpdate() { }

    /// <summary>Hides the box and runs the release handlers once.</summary>
    public virtual void Release()
    {
        Visible = false;
        // The list is emptied before it runs: a handler may hand this very box out again, and its new use subscribes afresh.
        var handlers = onRelease;
        onRelease = null;
        handlers?.Invoke(this);
    }

    public virtual void ClickOnBG()
    {
        if (clickBGColse) Release();
    }

    /// <summary>
    /// Forgets the box's callbacks and back-key action without running any of them, for a box taken off the
    /// screen by the queue itself; a box coming out of its pool again must not carry an earlier caller's actions.
    /// </summary>
    public virtual void DropCallbacks()
    {
        onRelease = null;
        UnregisterBackAction();
    }

    /// <summary>The box's layout goes, and with it every callback and back-key action it held.</summary>
    public override void Clear()
    {
        DropCallbacks();
        base.Clear();
    }

    /// <summary>Builds a box on a fresh instance of the template; a template that cannot be had leaves it without a layout.</summary>
    protected static T Build<T>(string templatePath) where T : MessageBoxBase, new()
    {
        var box = new T();
        SceneObject? ui = null;
        try
        {
            var template = TemplateAssets.Load(templatePath) ?? throw new InvalidOperationException("no template");
            ui = SceneObject.Instantiate(template);
        }
        catch (Exception)
        {
            Log.Error("Load view Exception, Path: " + templatePath);
        }
        if (EngineObject.IsAlive(ui)) box.SetUI(ui);
        return box;
    }

    /// <summary>The error of a content record that belongs to another pattern.</summary>
    internal static void LogWrongContent(MessageContentBase? content) =>
        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "MessageContent is null, MessageContent Type is {0}", content?.GetType().Name ?? "null"));
}
