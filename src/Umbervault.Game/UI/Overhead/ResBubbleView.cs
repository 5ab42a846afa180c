using System.Globalization;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// The bubble over a resource mine with something to collect: the resource's icon grows with the stored amount and
/// turns red when the mine is full. A tap collects; "Click" shows the amount and runs on to "End" by itself.
/// </summary>
public class ResBubbleView : BaseComponet
{
    public const string NormalState = "Normal";
    public const string ClickState = "Click";
    public const string EndState = "End";

    public Sprite? spriteRes;
    public Sprite? spriteBg;
    public Button? button;
    public Label? labelCount;
    public Animator? ani;
    public Color fullColor = new(0.9843137f, 0.28627452f, 0.24705882f, 1f);
    [NonSerialized] public ResourceType type;
    [NonSerialized] public Action? callBack;

    protected override void OnCreate() => button?.OnClick.Add(OnClick);

    protected override void OnDestroy() => button?.OnClick.Remove(OnClick);

    protected override void OnStart()
    {
        Transform.LocalScale = UI3DManager.ElementScale;
        Facing.FaceCamera(Transform);
    }

    protected override void OnUpdate() => CarryTouch.Follow(button);

    /// <summary>The building controller of the mine hears the bubble's taps.</summary>
    public void SetTarget(BaseComponet trans) => AddNotify(trans.OnNotification);

    public void UpdateView(IResourceMine model)
    {
        var node = model.GetTransform();
        Facing.StandAt(Transform, node);
        Facing.FaceCamera(Transform);
        int level = model.GetResourceShowLevel();
        if (level < 1)
        {
            Show(false);
            return;
        }
        Show(true);
        ani?.Play(NormalState);
        UpdateView(model.GetResType(), level, model.IsResFull(), 0, node.Position, null);
    }

    /// <summary>Shows a resource at a fill stage; <paramref name="count"/> is not shown, and no action keeps the earlier one.</summary>
    public void UpdateView(ResourceType type, int lv, bool isFull, int count, Vector3 pos, Action? callBack)
    {
        this.type = type;
        Transform.Position = pos;
        Facing.FaceCamera(Transform);
        if (IconOf(type, lv) is { } icon && spriteRes is not null) spriteRes.SpriteName = icon;
        var colour = isFull ? fullColor : Color.White;
        if (spriteBg is not null) spriteBg.Color = colour;
        if (button is not null) button.DefaultColor = colour;
        if (callBack is not null) this.callBack = callBack;
    }

    /// <summary>"icon_rescoin", "icon_resstone" or "icon_ressoul" and the stage's number: 1 for stage 1, 2 for 2 and 3, 3 for 4 and 5.</summary>
    public static string? IconOf(ResourceType type, int lv)
    {
        string? name = type switch
        {
            ResourceType.Gold => "icon_rescoin",
            ResourceType.Stone => "icon_resstone",
            ResourceType.Soul => "icon_ressoul",
            _ => null,
        };
        return name is null ? null : name + (lv / 2 + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void OnClick()
    {
        if (callBack is not null) callBack();
        else Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.ResBuildingClick, this]));
    }

    /// <summary>
    /// Shows what was collected, written with thousands marks like the counter it flies to, and lets it burst and fly.
    /// </summary>
    public void PlayGetRes(int number)
    {
        if (labelCount is not null) labelCount.Text = Amounts.Of(number);
        ani?.Play(ClickState);
        MainGameView.instance?.effectUIView?.UpdateDropItem(type, Transform.Position);
    }

    public bool IsPlayEnd() => ani is not null && ani.GetCurrentStateInfo(0).IsName(EndState);

    public void RotationCamera() => Facing.FaceCamera(Transform);
}
