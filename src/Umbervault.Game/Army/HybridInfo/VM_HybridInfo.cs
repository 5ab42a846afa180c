using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Army.HybridInfo;

/// <summary>
/// The troop information window shared by the barracks and the training room: one troop's model, values and
/// strengths and weaknesses. Closing it runs the opener's callback and throws the window away.
/// </summary>
public sealed class VM_HybridInfo : ViewModel
{
    public const string PrefabPath = "UI/Common/Panel_HybridInformationMenu2";

    public event Action? Confirm;
    public HybridInfoView? hybridInfoView;
    public readonly string[] moveTrigger = ["Hello", "Lazy"];
    public int moveTriggerID;
    public Animator? ani;

    public override string ViewPrefabPath => PrefabPath;

    public SceneObject? uIObj => uiObject;

    public override void SelfInit()
    {
        CreateView();
        hybridInfoView = uiObject?.GetComponentInChildren<HybridInfoView>(includeInactive: true);
        hybridInfoView?.SetCloseEvent(_Confirm);
        hybridInfoView?.SetMoveBtnClick(ClickHybrid);
    }

    public void CreateMessageBox(MessageBox_PatternE.MessageContent content) => SetContent(content);

    public void SetContent(MessageBox_PatternE.MessageContent content)
    {
        ani = null;
        hybridInfoView?.ShowView(content.hybridID);
        if (content.BtnOnClick is { } click)
        {
            Confirm -= click;
            Confirm += click;
        }
        BackButtonManager.Instance?.AddBackAction(BackBtnAction);
    }

    public void BackBtnAction() => _Confirm();

    public void _Confirm()
    {
        Confirm?.Invoke();
        Release();
        BackButtonManager.Instance?.RemoveActon(BackBtnAction);
    }

    public void Release()
    {
        Confirm = null;
        UIMgr.instance.ClearViewModel<VM_HybridInfo>();
    }

    /// <summary>A tap on the model: the troop greets, then lazes, in turn.</summary>
    public void ClickHybrid()
    {
        ani ??= uiObject?.GetComponentInChildren<Animator>(includeInactive: true);
        if (ani is null) return;
        ani.SetTrigger(moveTrigger[moveTriggerID]);
        moveTriggerID = (moveTriggerID + 1) % moveTrigger.Length;
    }
}
