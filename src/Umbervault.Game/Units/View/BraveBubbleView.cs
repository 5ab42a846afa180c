using System.Globalization;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Overhead;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Units.View;

/// <summary>
/// The bubble over a wandering challenger: a face while it lives, and when it dies its rewards one after another
/// (gold, jewels, souls), each once the previous bonus animation reached "BonusEnd". A tap is a tap on the living
/// challenger; once it is dead its bubble only shows what it paid. The element stands at the challenger's pivot;
/// its <see cref="body"/>, which holds the bubble and the rising reward, stands over the figure as it is drawn, the
/// bubble's tail pointing down at its head.
/// </summary>
public class BraveBubbleView : BaseComponet, IRaisedBody
{
    public const string BonusEnd = "BonusEnd";
    public const string DeadBonus = "DeadBonus";
    public const string TypePrefix = "Type";

    [field: NonSerialized] public Transform? target { get; private set; }
    public Animator? ani;
    public Label? labelCount;
    public Button? buttonTouch;
    public Transform[] tranResIcon = [];

    /// <summary>The child holding all that is drawn and tapped; the element itself where the template has none.</summary>
    public Transform? body;
    [NonSerialized] public int playIndex;
    [NonSerialized] public List<KeyValuePair<int, int>> playList = [];
    [field: NonSerialized] public BraveController? bc { get; private set; }
    // The face last asked for: an animator shown again starts over from its default state, which has no face.
    [NonSerialized] int face = -1;

    protected override void OnCreate()
    {
        AddNotify(MainGameController.GetEventHandler());
        playList = [];
        buttonTouch?.OnClick.Add(OnClick);
    }

    protected override void OnDestroy() => buttonTouch?.OnClick.Remove(OnClick);

    /// <summary>What is drawn, stood over the challenger.</summary>
    public Transform Drawn => body ?? Transform;

    protected override void OnStart() => RotationCamera();

    protected override void OnEnable()
    {
        // Hidden with the dungeon while a window covered it: a living challenger's bubble shows its face again.
        if (face >= 0 && playIndex == 0) PlayFace();
    }

    public void Init(ChallengerAppearSetting setting, BraveController? bc)
    {
        this.bc = bc;
        playList = [];
        if (setting.gold > 0) playList.Add(new(0, setting.gold));
        if (setting.jewels > 0) playList.Add(new(1, setting.jewels));
        if (setting.souls > 0) playList.Add(new(2, setting.souls));
    }

    /// <summary>How far over the head the tip of the bubble's tail stands, in world units.</summary>
    public const float Headroom = 0.12f;

    /// <summary>
    /// How far above its target's pivot (on the floor) the body, where the bubble's tail ends, stands: just over the
    /// challenger's head; none over a target that is no unit, which stands where the bubble is wanted.
    /// </summary>
    [NonSerialized] public float lift;

    public void SetTarget(Transform? target, bool isFollow)
    {
        this.target = target;
        lift = target?.SceneObject.GetComponent<ActorView>()?.Head is { } head ? head + Headroom : 0;
        Follow();
    }

    protected override void OnUpdate()
    {
        CarryTouch.Follow(buttonTouch);
        if (target is null) return;
        Follow();
        if (ani is not null && ani.GetCurrentStateInfo(0).IsName(BonusEnd)) PlayBonus();
    }

    public void PlayNormal(int index)
    {
        face = index;
        PlayFace();
    }

    void PlayFace() => ani?.Play(TypePrefix + face.ToString(CultureInfo.InvariantCulture));

    public void PlayBonus()
    {
        if (playIndex >= playList.Count)
        {
            SceneObject.DestroyImmediate(SceneObject);
            return;
        }
        SetValue(playIndex);
        ani?.Play(DeadBonus, 0);
        playIndex++;
    }

    public void SetValue(int index)
    {
        foreach (var icon in tranResIcon) icon.SceneObject.SetActive(false);
        if (index < 0 || index >= playList.Count) return;
        var (kind, amount) = playList[index];
        if (labelCount is not null) labelCount.Text = amount.ToString(CultureInfo.InvariantCulture);
        if (kind < tranResIcon.Length) tranResIcon[kind].SceneObject.SetActive(true);
    }

    public void OnClick()
    {
        if (bc is null || bc.IsDie()) return;
        Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.TouchBraveClick, bc]));
    }

    public void RotationCamera()
    {
        Facing.FaceCamera(Transform);
        Raise();
    }

    void Follow()
    {
        if (target is not { IsDestroyed: false } at) return;
        Transform.Position = at.Position;
        Raise();
    }

    /// <summary>
    /// Stands the body <see cref="lift"/> over the challenger's figure as it is drawn, stepped aside in a crowd as its
    /// health bar is, or lower where the bubble would reach under the home screen's cards at the top, and toward the
    /// screen's middle where it would stand on a side column's buttons; again whenever the element turns, since the
    /// body hangs on it.
    /// </summary>
    public void Raise()
    {
        var (down, aside) = KeptInSight();
        Facing.Raise(Transform, body, target, lift - down, aside);
    }

    // The home screen's cards and side columns this frame, shared by every bubble and both raises a frame makes.
    static (int Frame, List<Rect> Cards, (List<Rect> Left, List<Rect> Right) Sides) hud = (-1, [], ([], []));

    /// <summary>
    /// How far, in world units, the body comes down from its place over the head so that all it draws stands under
    /// the cards at the top of the home screen, whole and to be tapped, rather than passing under them when the
    /// challenger walks the dungeon's far row or the view is dragged so that it stands there; and how far it moves,
    /// in the world, toward the screen's middle to stand beside the buttons down the screen's sides rather than
    /// behind them. It comes down no lower than the tip of its tail on the challenger's feet, where it still hangs on
    /// its challenger, and moves aside no farther than its edge over the feet; one whose challenger stands under a card
    /// or a button itself is left partly there, for the view to be moved.
    /// </summary>
    (float Down, Vector3 Aside) KeptInSight()
    {
        if (body is null || lift <= 0 || target is not { IsDestroyed: false } at || OverheadBillboards.Viewer() is not { } camera) return default;
        if (hud.Frame != Time.FrameCount) hud = (Time.FrameCount, HudCover.Cards(), HudCover.Sides());
        if (hud.Cards.Count == 0 && hud.Sides.Left.Count == 0 && hud.Sides.Right.Count == 0) return default;
        var box = WidgetMath.CalculateRelativeWidgetBounds(body, body);
        if (box.Size.X <= 0 || box.Size.Y <= 0) return default;
        // The body as it stands now, moved to its place over the head.
        var shift = at.Position + ActorView.DrawnOffAt(at) + new Vector3(0, lift, 0) - body.Position;
        Vector3 highest = default;
        float top = float.MinValue, bottom = float.MaxValue, left = float.MaxValue, right = float.MinValue;
        for (int corner = 0; corner < 4; corner++)
        {
            var world = body.TransformPoint(new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, box.Center.Z)) + shift;
            var seen = camera.WorldToScreenPoint(world);
            if (seen.Z <= 0) return default;
            (left, right, bottom) = (Math.Min(left, seen.X), Math.Max(right, seen.X), Math.Min(bottom, seen.Y));
            if (seen.Y > top) (top, highest) = (seen.Y, world);
        }
        // The pixels a unit down or across takes the bubble, measured at its top: near enough straight for the part
        // of a unit it moves.
        var across = camera.Transform.Right;
        float perDown = top - camera.WorldToScreenPoint(highest - Vector3.UnitY).Y;
        float perAcross = camera.WorldToScreenPoint(highest + across).X - camera.WorldToScreenPoint(highest).X;
        if (perDown <= 0 || perAcross <= 0) return default;
        // Lowered under the cards over the span it stands across, moved off the sides at that height, and again: each
        // step moves it continuously with its challenger, so the bubble never jumps.
        // It moves aside no farther than keeps its near edge over its challenger's feet, which lean less toward the
        // screen's side than the bubble high over them does: beside a column, it stands clear while its challenger does.
        float feet = camera.WorldToScreenPoint(at.Position + ActorView.DrawnOffAt(at)).X;
        float down = 0, aside = 0;
        for (int pass = 0; pass < 3; pass++)
        {
            down = Math.Clamp((top - HudCover.UnderCards(hud.Cards, left + aside, right + aside)) / perDown, 0, lift);
            float lowered = down * perDown;
            aside = Math.Clamp(HudCover.OffTheSides(hud.Sides, Rect.MinMax(left, bottom - lowered, right, top - lowered)), Math.Min(0, feet - right), Math.Max(0, feet - left));
        }
        return (down, across * (aside / perAcross));
    }
}
