/*
 * Shows one defender and reports clicks on it. The map controller fills it with side, member,
 * name, tag and stars, and the war screen subscribes to its three events. Each event passes the
 * element itself, so one handler can serve a whole map. The side decides which chess table is
 * used, so it has to be set before the stars.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.GuildWar.Camera;
using Umbervault.Game.Ranking;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.GuildWar.Map;

/// <summary>One defender on the war map: chess piece by stars won, name, tag, star row, scout and attack buttons, under-attack effect.</summary>
public sealed class GuildWarMapElementView : BaseComponet
{
    public const string StartState = "Start";
    public const string EndState = "End";

    /// <summary>
    /// Indexed by stars won, 0 to 3: the side's own colour at 0, gray at 1 and 2, ruins at 3. The
    /// two tables differ only at 0 and must stay equal in meaning, since SetGetStars reads either
    /// by the same index.
    /// </summary>
    public static readonly string[] leftSideStarToSideChessSpriteName = ["GuildWarChess_Blue_05", "GuildWarChess_Gray_05", "GuildWarChess_Gray_05", "GuildWarChess_Ruins"];
    public static readonly string[] rightSideStarToSideChessSpriteName = ["GuildWarChess_Red_05", "GuildWarChess_Gray_05", "GuildWarChess_Gray_05", "GuildWarChess_Ruins"];

    public Sprite? chess;
    public Label? nameLabel;
    public Label? number;
    public SceneObject? select;
    public Grid? buttonGrid;
    public Button? attackButton;
    public Button? detectButton;
    public UIGrayView? attackButtonGrayView;
    public GuildWarStarsView? guildWarStarsView;
    public Animator? vfx_Animator;
    public Button? eventListener;
    public UIZoomCamera? zoomCamera;
    [NonSerialized] public GuildMember? guildMember;
    [NonSerialized] public MapSide mapSide;

    public event Action<GuildWarMapElementView>? onClick;
    public event Action<GuildWarMapElementView>? onAttackClick;
    public event Action<GuildWarMapElementView>? onDetectClick;

    protected override void OnCreate()
    {
        eventListener?.OnClick.Add(Click);
        attackButton?.OnClick.Add(AttackClick);
        detectButton?.OnClick.Add(DetectClick);
    }

    /// <summary>
    /// Removes the same three handlers OnCreate added, so the buttons no longer call this element
    /// after it is destroyed.
    /// </summary>
    protected override void OnDestroy()
    {
        eventListener?.OnClick.Remove(Click);
        attackButton?.OnClick.Remove(AttackClick);
        detectButton?.OnClick.Remove(DetectClick);
    }

    void Click() => onClick?.Invoke(this);

    void AttackClick() => onAttackClick?.Invoke(this);

    void DetectClick() => onDetectClick?.Invoke(this);

    /// <summary>
    /// Stores the side first because SetGetStars reads it; name and tag are left to their own
    /// setters.
    /// </summary>
    public void Set(GuildMember member, MapSide side)
    {
        mapSide = side;
        guildMember = member;
        SetGetStars(0);
    }

    public void Select(bool on) => select?.SetActive(on);

    public void ShowAttackButton(bool on)
    {
        // Switches the button's parent, not the button alone, and then lays out the grid again so
        // that the remaining buttons close up.
        attackButton?.Transform.Parent?.SceneObject.SetActive(on);
        buttonGrid?.Reposition();
    }

    public void SetCanAttack(bool on) => attackButtonGrayView?.SetGray(!on);

    public void SetName(string text)
    {
        if (nameLabel is not null) PlayerText.Show(nameLabel, text);
    }

    /// <summary>
    /// The defender's tag at the keep's corner. Its closing full stop joins it to a name ("3-2.Name", as the battle
    /// report writes it); standing alone over the keep it is left off.
    /// </summary>
    public void SetTag(string text)
    {
        // Drops one closing full stop at most: "3-2." becomes "3-2", and a text without one is
        // shown unchanged.
        if (number is not null) number.Text = text.EndsWith('.') ? text[..^1] : text;
    }

    public void SetChess(string spriteName)
    {
        if (chess is not null) chess.SpriteName = spriteName;
    }

    public void SetGetStars(int count)
    {
        // The star row is hidden at 0 stars and receives the count unclamped.
        guildWarStarsView?.Show(count > 0);
        guildWarStarsView?.SetStar(count);
        var table = mapSide == MapSide.Left ? leftSideStarToSideChessSpriteName : rightSideStarToSideChessSpriteName;
        // Clamping keeps the index inside the table: -1 shows the piece for 0, and 5 shows the
        // ruins.
        SetChess(table[Math.Clamp(count, 0, table.Length - 1)]);
    }

    public void OnAttack() => vfx_Animator?.Play(StartState);

    public void AttackEnd() => vfx_Animator?.Play(EndState);

    public void SetZoomableCamera(UIZoomableCamera camera)
    {
        if (zoomCamera is not null) zoomCamera.zoomableCamera = camera;
    }
}
