using Umbervault.Engine.Animation;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Hud.Battle;

/// <summary>A battle clock: the time left, written by the flow every frame, and a warning flourish near the end.</summary>
public class CountDownTimeUIView : BaseComponet
{
    public const string WarningState = "Warning";

    public Label? labelTime;
    [field: NonSerialized] public Animator? ani { get; private set; }

    protected override void OnCreate() => ani = GetComponent<Animator>();

    public void UpdateTime(string value)
    {
        if (labelTime is not null) labelTime.Text = value;
    }

    public void UpdateWarning() => ani?.Play(WarningState);

    /// <summary>Hides every part of the clock; the view's own object stays, so the flow can still write to it.</summary>
    public void HideView() => SetParts(false);

    public void ShowView() => SetParts(true);

    void SetParts(bool show)
    {
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.SetActive(show);
        if (labelTime is not null) labelTime.Enabled = show;
    }
}
