using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.ObjectPool;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// The queue of modal message boxes on the shared UI root: one box on show at a time, the others waiting in the order
/// they were made. Box objects are pooled per pattern and never destroyed until the queue itself is cleared.
/// </summary>
public sealed partial class Vm_MessageBox : ViewModel
{
    public const string LayerPath = "UI/Common/Shared/MessageBox/MessageBox";
    public const string BackdropSuffix = "_PatternBG";

    public MessageBoxView? view;
    public Dictionary<MessageBoxPattern, ObjectPool<MessageBoxBase>> messageBoxesPool = [];

    /// <summary>Boxes made and filled but not shown yet, oldest first.</summary>
    public List<MessageBoxBase> usedMessageBoxes = [];

    public MessageBoxBase? currentMessageBox;

    /// <summary>The dimming behind the boxes, taken from the pool with the first box and kept.</summary>
    public SceneObject? messageBG;

    public override string ViewPrefabPath => LayerPath;

    public override void CreateView()
    {
        try
        {
            var template = LoadView() ?? throw new InvalidOperationException("no template");
            uiObject = SceneObject.Instantiate(template);
            uiTransform = uiObject.Transform;
            UIMgr.instance.AddShareView(uiObject);
        }
        catch (Exception)
        {
            Log.Error("Load view Exception, Path: " + ViewPrefabPath);
        }
    }

    public override void SelfInit()
    {
        CreateView();
        view = uiObject?.GetComponent<MessageBoxView>();
        if (view is not null)
        {
            view.backgroundOnClick -= ClickOnBG;
            view.backgroundOnClick += ClickOnBG;
        }
        // The layer takes every touch, so it shows only while a box does.
        CheckShowMessage();
    }

    public MessageBox_PatternA? CreateMessageBox(MessageBox_PatternA.MessageContent? content, bool clickBGClose) =>
        CreateMessageBox<MessageBox_PatternA>(MessageBoxPattern.A, content, clickBGClose);

    public MessageBox_PatternA1? CreateMessageBox(MessageBox_PatternA1.MessageContent? content, bool clickBGClose) =>
        CreateMessageBox<MessageBox_PatternA1>(MessageBoxPattern.A1, content, clickBGClose);

    public MessageBox_PatternB? CreateMessageBox(MessageBox_PatternB.MessageContent? content, bool clickBGClose) =>
        CreateMessageBox<MessageBox_PatternB>(MessageBoxPattern.B, content, clickBGClose);

    public MessageBox_PatternB2? CreateMessageBoxB2(MessageBox_PatternB.MessageContent? content, bool clickBGClose) =>
        CreateMessageBox<MessageBox_PatternB2>(MessageBoxPattern.B2, content, clickBGClose);

    public MessageBox_PatternC? CreateMessageBox(MessageBox_PatternC.MessageContent? content, bool clickBGClose) =>
        CreateMessageBox<MessageBox_PatternC>(MessageBoxPattern.C, content, clickBGClose);

    public MessageBox_PatternC2? CreateMessageBox(MessageBox_PatternC2.MessageContent? content, bool clickBGClose) =>
        CreateMessageBox<MessageBox_PatternC2>(MessageBoxPattern.C2, content, clickBGClose);

    /// <summary>Fills a box of the pattern and queues it; shown at once when nothing else is. None for no content.</summary>
    public T? CreateMessageBox<T>(MessageBoxPattern pattern, MessageBoxBase.MessageContentBase? content, bool clickBGClose)
        where T : MessageBoxBase
    {
        if (content is null) return null;
        if (GetMessageBox(pattern) is not { } box) return null;
        box.Visible = false;
        if (box.uiObjectTransform is { } boxTransform) UIMgr.AddViewToUIChild(boxTransform, uiTransform);
        box.onRelease -= OnMessageBoxRelease;
        box.onRelease += OnMessageBoxRelease;
        box.SetClickBGClose(clickBGClose);
        box.SetContent(content);
        usedMessageBoxes.Add(box);
        CheckShowMessage();
        ShowBackdrop();
        return box as T;
    }

    /// <summary>Takes the box on show away without running any of its callbacks, and shows the next one.</summary>
    public void ReleaseCurrentUsedMessageBoxes()
    {
        if (currentMessageBox is { } box)
        {
            box.Visible = false;
            box.DropCallbacks();
            ReturnMessageBox(box);
            currentMessageBox = null;
        }
        CheckShowMessage();
    }

    /// <summary>A tap on the layer's background goes to the box on show.</summary>
    public void ClickOnBG() => currentMessageBox?.ClickOnBG();

    public ObjectPool<MessageBoxBase>? GetMessageBoxPool(MessageBoxPattern pattern)
    {
        if (messageBoxesPool.TryGetValue(pattern, out var pool)) return pool;
        ObjectPool<MessageBoxBase>.CreateObject? factory = pattern switch
        {
            MessageBoxPattern.A => MessageBox_PatternA.Create,
            MessageBoxPattern.A1 => MessageBox_PatternA1.Create,
            MessageBoxPattern.B => MessageBox_PatternB.Create,
            MessageBoxPattern.B2 => MessageBox_PatternB2.Create,
            MessageBoxPattern.C => MessageBox_PatternC.Create,
            MessageBoxPattern.C2 => MessageBox_PatternC2.Create,
            _ => null,
        };
        if (factory is null)
        {
            Log.Error($"沒有 {pattern} 版型對應的VM");
            return null;
        }
        pool = new ObjectPool<MessageBoxBase>(factory, 1);
        messageBoxesPool[pattern] = pool;
        return pool;
    }

    public MessageBoxBase? GetMessageBox(MessageBoxPattern pattern)
    {
        var box = GetMessageBoxPool(pattern)?.Get();
        box?.SetPattern(pattern);
        return box;
    }

    public void ReturnMessageBox(MessageBoxBase box) => GetMessageBoxPool(box.pattern)?.Return(box);

    public void CheckShowMessage()
    {
        if (currentMessageBox is null && usedMessageBoxes.Count > 0)
        {
            currentMessageBox = usedMessageBoxes[0];
            usedMessageBoxes.RemoveAt(0);
            currentMessageBox.Show();
        }
        Visible = currentMessageBox is not null;
    }

    public void OnMessageBoxRelease(MessageBoxBase box)
    {
        // A restart may have thrown the queue away inside the very callback whose release brought us here.
        if (IsDestroyed) return;
        if (ReferenceEquals(box, currentMessageBox)) ReleaseCurrentUsedMessageBoxes();
        else if (usedMessageBoxes.Remove(box)) ReturnMessageBox(box);
        if (EngineObject.IsAlive(messageBG)) messageBG!.SetActive(false);
    }

    /// <summary>Drops every box without running a callback; the layer goes with its boxes.</summary>
    public override void Clear()
    {
        currentMessageBox?.DropCallbacks();
        foreach (var waiting in usedMessageBoxes) waiting.DropCallbacks();
        currentMessageBox = null;
        usedMessageBoxes.Clear();
        messageBoxesPool.Clear();
        messageBG = null;
        base.Clear();
    }

    protected override void OnUpdate() => currentMessageBox?.OnUpdate();

    void ShowBackdrop()
    {
        if (!EngineObject.IsAlive(messageBG))
        {
            messageBG = PoolManager.Instance?.Create(ViewPrefabPath + BackdropSuffix, true);
            // Behind the boxes on the layer, so it dims what lies under them.
            if (EngineObject.IsAlive(messageBG)) UIMgr.AddViewToUIChild(messageBG!.Transform, uiTransform);
        }
        if (EngineObject.IsAlive(messageBG)) messageBG!.SetActive(true);
    }
}
