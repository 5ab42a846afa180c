using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Data.Services;
using Umbervault.Game.UI.Sound;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Army.Barracks;

/// <summary>Draws a troop-kind button and hands its taps and its press-and-hold repeats to the page; a drag scrolls the list instead.</summary>
public sealed class AvailableHybridButtonView : Component
{
    [NonSerialized] public UIAvailableHybridButton? uIAvailableHybridButton;
    [NonSerialized] public DragScrollView? attchedUIDragScrollView;
    [NonSerialized] public Action? mainButtonAction;
    [NonSerialized] public PressRepeat hold = new(0.3f);

    // A copy set up while its list is hidden is drawn before it is first shown, so the widgets are found on demand.
    UIAvailableHybridButton? Parts => uIAvailableHybridButton ??= GetComponent<UIAvailableHybridButton>();

    protected override void OnCreate()
    {
        uIAvailableHybridButton = GetComponent<UIAvailableHybridButton>();
        if (uIAvailableHybridButton?.mainSprite?.SceneObject is not { } main) return;
        // A copy of a live button arrives with its listener's handlers already rebound to it: taking them off
        // before adding them keeps one tap one order (twice, it paid twice while the server took one).
        var listener = UiEventListener.Get(main);
        listener.Press -= OnMainPress;
        listener.Press += OnMainPress;
        listener.Click -= OnMainClick;
        listener.Click += OnMainClick;
        listener.DragStart -= OnMainDragStart;
        listener.DragStart += OnMainDragStart;
        attchedUIDragScrollView = main.GetComponent<DragScrollView>() ?? main.AddComponent<DragScrollView>();
    }

    void OnMainPress(SceneObject _, bool down) => hold.isPressing = down;

    void OnMainClick(SceneObject _) => mainButtonAction?.Invoke();

    void OnMainDragStart(SceneObject _) => hold.isPressing = false;

    protected override void OnUpdate()
    {
        if (hold.Step(Time.DeltaTime)) mainButtonAction?.Invoke();
    }

    public void SetHybrid(Protocol.Tables.Units.HybridSetting setting, bool unlocked, Protocol.Tables.Units.HybridLevelSetting? levelRow)
    {
        SetCost(setting.cost);
        if (levelRow is not null) SetSprite(levelRow.iconName);
        SetPriceType(setting.produceResourceType);
    }

    public void SetCost(int cost) => SetLevel(cost);

    public void SetLevel(int level)
    {
        if (Parts?.levelLabel is { } label) label.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetSprite(string name)
    {
        if (Parts?.mainSprite is { } sprite) sprite.SpriteName = name;
    }

    public void SetPriceType(ResourceType type)
    {
        if (Parts?.costIconSprite is { } icon) icon.SpriteName = Constants.UISpriteName.GetResourceSpriteName(type);
    }

    public void SetGray(bool gray)
    {
        foreach (var part in Parts?.grayViewList ?? [])
            if (gray) part.ChangeToGray(); else part.ChangeToNormal();
    }

    public void SetPriceActive(bool shown) => Parts?.costLabelParent?.SetActive(shown);

    public void SetPrice(string text, bool enough)
    {
        if (Parts is not { costLabel: { } normal, redCostLabel: { } red }) return;
        CommonService.ResourceIsEnoughEvent(enough, normal, red);
        normal.Text = red.Text = text;
    }

    public void SetMainButtonAction(Action? action) => mainButtonAction = action;

    public void SetInfoButtonAction(Action? action)
    {
        if (Parts?.infoButton is not { } info) return;
        info.OnClick.Clear();
        if (action is not null) info.OnClick.Add(action);
    }

    public void SetScrollView(ScrollView? scrollView)
    {
        if (attchedUIDragScrollView is not null) attchedUIDragScrollView.ScrollView = scrollView;
    }

    /// <summary>Lets go of a hold, as when a refusal box opens over the list.</summary>
    public void StopPressing() => hold.isPressing = false;

    public void PlayMainSpriteSound()
    {
        if (Parts?.mainSpriteSound is { Length: > 0 } sound) AudioPlay.Instance.PlayEffect(sound);
    }

    public void ResetTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }
}
