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
    /// health bar is, or moved to stand clear of the home screen's pieces: lower where the bubble would reach under the
    /// cards at the top, higher where it would stand on the buttons along the foot, and toward the screen's middle
    /// where it would stand on a side column's buttons; again whenever the element turns, since the body hangs on it.
    /// </summary>
    public void Raise()
    {
        var (up, aside) = KeptInSight();
        Facing.Raise(Transform, body, target, lift + up, aside);
    }

    // The home screen's pieces this frame, shared by every bubble and both raises a frame makes.
    static (int Frame, HomeHudBoxes Pieces) hud = (-1, new([], ([], []), []));

    /// <summary>
    /// How far, in world units, the body goes up from its place over the head, and how far it moves in the world, so
    /// that all it draws stands clear of the home screen's pieces, whole and to be tapped: under the cards at the top
    /// rather than passing under them when the challenger walks the dungeon's far row or the view is dragged so that it
    /// stands there, over the buttons along the foot rather than on them, beside the buttons down the screen's sides
    /// rather than behind them, and inside the window's sides rather than half past one. It comes down no lower than the tip of its tail on the challenger's feet, where it
    /// still hangs on its challenger, goes up no farther than as high again over the head, and moves aside no farther
    /// than its edge over the feet; one whose challenger stands under a card or deep behind a button itself is left
    /// partly there, for the view to be moved.
    /// </summary>
    (float Up, Vector3 Aside) KeptInSight()
    {
        if (body is null || lift <= 0 || target is not { IsDestroyed: false } at || OverheadBillboards.Viewer() is not { } camera) return default;
        if (hud.Frame != Time.FrameCount) hud = (Time.FrameCount, HomeHudBoxes.Shown());
        if (hud.Pieces.IsEmpty) return default;
        var box = WidgetMath.CalculateRelativeWidgetBounds(body, body);
        if (box.Size.X <= 0 || box.Size.Y <= 0) return default;
        // The body's corners as it stands now, moved to its place over the head.
        var shift = at.Position + ActorView.DrawnOffAt(at) + new Vector3(0, lift, 0) - body.Position;
        Span<Vector3> corners = stackalloc Vector3[4];
        for (int corner = 0; corner < 4; corner++)
            corners[corner] = body.TransformPoint(new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, box.Center.Z)) + shift;
        var across = camera.Transform.Right;
        if (Seen(corners, camera, default) is not { } placed) return default;
        // The move is wanted on the screen and made in the world, up and across: high over its feet a bubble raised also
        // leans toward the screen's side, so both are solved together for the move the screen wants, and again from
        // where that leaves the edges that the move keeps clear, which the perspective bends a little.
        var middle = (corners[0] + corners[3]) / 2;
        var from = camera.WorldToScreenPoint(middle);
        var perUp = (camera.WorldToScreenPoint(middle + Step * Vector3.UnitY) - from) / Step;
        var perAcross = (camera.WorldToScreenPoint(middle + Step * across) - from) / Step;
        float turns = perUp.Y * perAcross.X - perUp.X * perAcross.Y;
        if (perUp.Y <= 0 || perAcross.X <= 0 || !(turns > 0)) return default;
        // It moves aside no farther than keeps its near edge over its challenger's feet, which lean less toward the
        // screen's side than the bubble high over them does: beside a column, it stands clear while its challenger does.
        float feet = camera.WorldToScreenPoint(at.Position + ActorView.DrawnOffAt(at)).X;
        var most = new ClearLimits(lift * perUp.Y, lift * perUp.Y, Math.Max(0, placed.XMax - feet), Math.Max(0, feet - placed.X));
        var wanted = HudCover.KeptClear(hud.Pieces, placed, most);
        if (wanted == Vector2.Zero) return default;
        // The edges it is moved away from, where they are wanted: the left one when it goes right, the foot when it goes
        // up; its middle when it stays, and between them over the first few pixels, so the choice never jumps.
        var share = new Vector2(Math.Clamp(0.5f - wanted.X / Blend, 0, 1), Math.Clamp(0.5f - wanted.Y / Blend, 0, 1));
        Vector2 Edges(Rect box) => new(box.X + share.X * box.Width, box.Y + share.Y * box.Height);
        var goal = Edges(placed) + wanted;
        float rise = 0, aside = 0;
        for (int round = 0; round < 2; round++)
        {
            for (int pass = 0; pass < 3; pass++)
            {
                if (Seen(corners, camera, rise * Vector3.UnitY + aside * across) is not { } now) return default;
                var missing = goal - Edges(now);
                rise += (missing.Y * perAcross.X - missing.X * perAcross.Y) / turns;
                aside += (missing.X * perUp.Y - missing.Y * perUp.X) / turns;
            }
            // Raised nearer the camera it is drawn a little larger: what it then still stands on, it moves off too.
            if (round > 0 || Seen(corners, camera, rise * Vector3.UnitY + aside * across) is not { } moved) break;
            var rest = new ClearLimits(Math.Max(0, most.Down + wanted.Y), Math.Max(0, most.Up - wanted.Y), Math.Max(0, most.Left + wanted.X), Math.Max(0, most.Right - wanted.X));
            goal = Edges(moved) + HudCover.KeptClear(hud.Pieces, moved, rest);
        }
        return (rise, across * aside);
    }

    /// <summary>The box on the screen round the corners moved by <paramref name="by"/>; none when one is behind the camera.</summary>
    static Rect? Seen(ReadOnlySpan<Vector3> corners, Engine.Rendering.Camera camera, Vector3 by)
    {
        float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        foreach (var corner in corners)
        {
            var seen = camera.WorldToScreenPoint(corner + by);
            if (seen.Z <= 0) return null;
            (left, right, bottom, top) = (Math.Min(left, seen.X), Math.Max(right, seen.X), Math.Min(bottom, seen.Y), Math.Max(top, seen.Y));
        }
        return Rect.MinMax(left, bottom, right, top);
    }

    /// <summary>Over how many pixels of its move a bubble's edge that is kept where wanted passes from its middle to its side.</summary>
    const float Blend = 8;

    /// <summary>The world step over which how the screen moves with the bubble is measured: small enough to be straight.</summary>
    const float Step = 0.05f;
}
