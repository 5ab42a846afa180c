using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;

namespace Umbervault.Game.Army.DemonSelect;

/// <summary>
/// A scrolling row of demon cards, one for each id its template lists. Its user opens it, fades it in and out and
/// destroys it; the panel only makes the cards and passes the user's callbacks on.
/// </summary>
public sealed class PanelDemonSelect : Component
{
    /// <summary>The panel's template, for the screens that open it.</summary>
    public const string PrefabPath = "UI/Army/Panel_DemonSelect";

    public List<long> demonIDList = [];
    [NonSerialized] public List<DemonCardController> demonCardList = [];
    [NonSerialized] public Action<long>? selectDemonAction;
    [NonSerialized] public Action? closeButtonAction;
    public UIDemonCard? cardTemplate;
    public Grid? cardParentGrid;
    public ScrollView? scrollView;
    public TweenAlpha? tweenAlpha;
    public Panel? uiPanel;
    public List<Panel> panelList = [];

    /// <summary>The panel's own close button; a tap runs <see cref="Close"/>.</summary>
    public Button? closeButton;

    [NonSerialized] bool started;

    protected override void OnCreate() => closeButton?.OnClick.Add(Close);

    protected override void OnStart()
    {
        started = true;
        CreateCard();
    }

    protected override void OnEnable()
    {
        if (started) scrollView?.ResetPosition();
    }

    public void Initial(Action<long>? select, Action? close, int depthOffset)
    {
        Setup(select, close);
        foreach (var panel in panelList) panel.Depth += depthOffset;
    }

    public void Setup(Action<long>? select, Action? close)
    {
        selectDemonAction = select;
        closeButtonAction = close;
        foreach (var card in demonCardList) card.selectedAction = select;
    }

    public void Close() => closeButtonAction?.Invoke();

    public void RefreshAllDemonCardStatus()
    {
        foreach (var card in demonCardList) card.RefreshStatus();
    }

    public void ResetTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }

    void CreateCard()
    {
        if (cardTemplate is null || cardParentGrid is null) return;
        foreach (long id in demonIDList)
        {
            var card = SceneObject.Instantiate(cardTemplate.SceneObject);
            card.Transform.SetParent(cardParentGrid.Transform, true);
            card.Transform.LocalScale = Vector3.One;
            card.SetActive(true);
            var controller = card.AddComponent<DemonCardController>();
            controller.Initial(id, selectDemonAction);
            demonCardList.Add(controller);
            if (card.GetComponent<UIDemonCard>()?.frontRootSprite is { } front)
                (front.GetComponent<DragScrollView>() ?? front.SceneObject.AddComponent<DragScrollView>()).ScrollView = scrollView;
        }
        scrollView?.ResetPosition();
        cardParentGrid.Reposition();
    }
}
