using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Members;

/// <summary>The small menu over a tapped member: only the choices it is given, its background fitted to them, pointing at the row.</summary>
public sealed class InteractiveView : GuildPanel
{
    public Panel? panel;
    public Button? sendMailButton, visitButton, masterChangeButton, promoteButton, demoteButton, kickButton;
    public Transform? grid;
    public Sprite? bg, arrow;
    public int side;

    /// <summary>The height one choice takes in the menu.</summary>
    public int cellHeight = 48;

    [NonSerialized] public Dictionary<GuildMemberInteractive, SceneObject> guildMemberInteractiveToButton = [];
    [NonSerialized] public string? interactiveUserID;
    [NonSerialized] public Action<string, GuildMemberInteractive>? onInteractiveClick;

    // While a row's menu is placed: the row, and its columns the menu must not hide.
    [NonSerialized] Widget? keepRow;
    [NonSerialized] Widget?[] keepClear = [];

    protected override void Hook()
    {
        Bind(GuildMemberInteractive.Mail, sendMailButton);
        Bind(GuildMemberInteractive.Visit, visitButton);
        Bind(GuildMemberInteractive.MasterChange, masterChangeButton);
        Bind(GuildMemberInteractive.Promote, promoteButton);
        Bind(GuildMemberInteractive.Demote, demoteButton);
        Bind(GuildMemberInteractive.Kick, kickButton);
    }

    void Bind(GuildMemberInteractive option, Button? button)
    {
        if (button is null) return;
        guildMemberInteractiveToButton[option] = button.SceneObject;
        On(button, () => Choose(option));
    }

    public void Open(string userID, List<GuildMemberInteractive> options, float x, float y, float z, Action<string, GuildMemberInteractive> onInteractiveClick)
    {
        Show(true);
        interactiveUserID = userID;
        this.onInteractiveClick = onInteractiveClick;
        foreach (var button in guildMemberInteractiveToButton.Values) button.SetActive(false);
        foreach (var option in options)
        {
            if (guildMemberInteractiveToButton.TryGetValue(option, out var button)) button.SetActive(true);
            else Log.Warning("請補上: " + option + " 對應的按鈕");
        }
        int height = (int)(side + options.Count * (float)cellHeight);
        if (bg is not null) bg.Height = height;
        Place(new Vector3(x, y, z), height);
    }

    /// <summary>
    /// Opens the menu for a row, pointing just past the furthest of <paramref name="words"/>; where it would hide any
    /// of <paramref name="clear"/> (the row's presence, its own buttons) beside them, it stands under the row instead,
    /// or over it when the screen has no room below, so the whole row stays readable while the menu is open.
    /// </summary>
    public void OpenFor(string userID, List<GuildMemberInteractive> options, Transform row, Widget?[] words, Widget?[] clear,
        Action<string, GuildMemberInteractive> onInteractiveClick)
    {
        var at = PointBeside(row, words);
        (keepRow, keepClear) = (row.SceneObject.GetComponent<Widget>(), clear);
        try
        {
            Open(userID, options, at.X, at.Y, at.Z, onInteractiveClick);
        }
        finally
        {
            (keepRow, keepClear) = (null, []);
        }
    }

    /// <summary>
    /// The menu stands at the tapped row's height, just right of the given point, kept whole on the screen, with the
    /// arrow on its near edge, centred on that point (or under or over the row, see <see cref="OpenFor"/>). The backing is laid out with the buttons, so the menu holding both is
    /// what moves; its height is reckoned from the choices, since the layout catches up with the buttons just shown
    /// only at the end of the frame.
    /// </summary>
    void Place(Vector3 row, int height)
    {
        if (grid is null) return;
        var menu = grid;
        // Before its first layout the backing has no width of its own yet; the buttons have theirs from the start.
        float widest = 0;
        foreach (var button in guildMemberInteractiveToButton.Values)
            if (button.ActiveSelf && button.GetComponent<Widget>() is { } face) widest = Math.Max(widest, face.Width);
        float width = Math.Max(bg?.Width ?? 0, widest + side);
        float knob = arrow?.Width ?? 0;
        var local = menu.Parent is { } parent ? parent.InverseTransformPoint(row) : row;
        // The arrow is centred on the point and the menu opens from its far half, so it hides whatever column starts
        // a gap past the point instead of leaving a sliver of it beside the arrow.
        menu.LocalPosition = Constrained(menu, new Vector3(local.X + knob / 2 + width / 2, local.Y, 0), width, height);
        if (keepRow is not null && Hides(menu, width, height))
        {
            Drop(menu, local, width, height);
            return;
        }
        if (arrow is null) return;
        var edge = menu.LocalPosition;
        float top = edge.Y + height / 2f - arrow.Height, bottom = edge.Y - height / 2f + arrow.Height;
        // The arrow's holder beside the menu is what is placed, so no layout of its own puts it back.
        var holder = arrow.Transform;
        while (holder.Parent is { } up && up != menu.Parent) holder = up;
        holder.LocalPosition = new Vector3(edge.X - width / 2 - knob / 2f, Math.Clamp(local.Y, Math.Min(bottom, top), Math.Max(bottom, top)), 0);
    }

    /// <summary>Whether the menu, as placed, lies over any of the row's columns it must leave clear.</summary>
    bool Hides(Transform menu, float width, float height)
    {
        var box = new Rect(menu.LocalPosition.X - width / 2, menu.LocalPosition.Y - height / 2f, width, height);
        foreach (var word in keepClear)
            if (word is { } w && w.SceneObject.ActiveInHierarchy && RectIn(menu.Parent, w) is { } r && r.Overlaps(box)) return true;
        return false;
    }

    /// <summary>
    /// Puts the menu under the row from the point on, or over it when the screen has no room below; the arrow on the
    /// edge facing the row. The rows it then lies over have the kept columns where the tapped row has them, so it
    /// moves aside of those columns, leaving every row's buttons free.
    /// </summary>
    void Drop(Transform menu, Vector3 point, float width, float height)
    {
        if (RectIn(menu.Parent, keepRow!) is not { } row) return;
        float knob = arrow?.Height ?? 0;
        float x = point.X - knob + width / 2;
        foreach (bool under in (ReadOnlySpan<bool>)[true, false])
        {
            float y = under ? row.Y - knob / 2 - height / 2f : row.YMax + knob / 2 + height / 2f;
            var centre = Constrained(menu, new Vector3(x, y, 0), width, height);
            if (KeptColumns(menu.Parent) is { } kept && OverNeighbour(menu.Parent, centre, width, height)
                && MathF.Min(kept.XMax, centre.X + width / 2) > MathF.Max(kept.X, centre.X - width / 2))
            {
                // Before the columns, else past them; whichever the screen leaves clear of them.
                foreach (float aside in (ReadOnlySpan<float>)[kept.X - Gap - width / 2, kept.XMax + Gap + width / 2])
                {
                    var moved = Constrained(menu, new Vector3(aside, centre.Y, 0), width, height);
                    if (moved.X + width / 2 > kept.X && moved.X - width / 2 < kept.XMax) continue;
                    centre = moved;
                    break;
                }
            }
            menu.LocalPosition = centre;
            // Pushed back over the row by the screen's edge: the other side.
            if (under && centre.Y + height / 2f > row.Y + 1) continue;
            break;
        }
        if (arrow is null) return;
        var at = menu.LocalPosition;
        bool below = at.Y < row.Center.Y;
        var holder = arrow.Transform;
        while (holder.Parent is { } up && up != menu.Parent) holder = up;
        float ax = Math.Clamp(point.X, at.X - width / 2 + knob, at.X + width / 2 - knob);
        holder.LocalPosition = new Vector3(ax, below ? at.Y + height / 2f : at.Y - height / 2f, 0);
    }

    /// <summary>How far the menu keeps from the columns it moves aside of.</summary>
    const float Gap = 8;

    /// <summary>The menu's centre moved, where it would reach past the screen, back inside it.</summary>
    Vector3 Constrained(Transform menu, Vector3 centre, float width, float height)
    {
        if (panel is null || menu.Parent != panel.Transform) return centre;
        var half = new Vector2(width / 2, height / 2f);
        return centre + panel.CalculateConstrainOffset(new Vector2(centre.X, centre.Y) - half, new Vector2(centre.X, centre.Y) + half);
    }

    /// <summary>The span of the tapped row's kept columns that show, in the given transform's pixels.</summary>
    Rect? KeptColumns(Transform? space)
    {
        Rect? span = null;
        foreach (var word in keepClear)
            if (word is { } w && w.SceneObject.ActiveInHierarchy && RectIn(space, w) is { } r)
                span = span is { } s ? Rect.MinMax(MathF.Min(s.X, r.X), MathF.Min(s.Y, r.Y), MathF.Max(s.XMax, r.XMax), MathF.Max(s.YMax, r.YMax)) : r;
        return span;
    }

    /// <summary>Whether the menu centred there lies over any row beside the tapped one.</summary>
    bool OverNeighbour(Transform? space, Vector3 centre, float width, float height)
    {
        if (keepRow?.Transform.Parent is not { } list) return false;
        float low = centre.Y - height / 2f, high = centre.Y + height / 2f;
        foreach (var sibling in list.Children)
            if (sibling != keepRow.Transform && sibling.SceneObject.ActiveSelf && sibling.SceneObject.GetComponent<Widget>() is { } other
                && RectIn(space, other) is { } r && MathF.Min(r.YMax, high) - MathF.Max(r.Y, low) > 1) return true;
        return false;
    }

    /// <summary>A widget's rectangle in the given transform's pixels.</summary>
    static Rect? RectIn(Transform? space, Widget widget)
    {
        if (space is null) return null;
        Span<Vector3> corners = stackalloc Vector3[4];
        widget.GetWorldCorners(corners);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var c in corners)
        {
            var p = space.InverseTransformPoint(c);
            (minX, minY, maxX, maxY) = (MathF.Min(minX, p.X), MathF.Min(minY, p.Y), MathF.Max(maxX, p.X), MathF.Max(maxY, p.Y));
        }
        return Rect.MinMax(minX, minY, maxX, maxY);
    }

    /// <summary>
    /// Where a row's menu points: the right end of the furthest of the row's words that show, at the row's height, so
    /// the menu opens past them and leaves them readable.
    /// </summary>
    public static Vector3 PointBeside(Transform row, params Widget?[] words)
    {
        var at = row.Position;
        float? end = null;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var word in words)
        {
            if (word is null || !word.SceneObject.ActiveInHierarchy) continue;
            word.GetWorldCorners(corners);
            end = Math.Max(end ?? corners[2].X, corners[2].X);
        }
        return end is { } x ? new Vector3(x, at.Y, at.Z) : at;
    }

    void Choose(GuildMemberInteractive option)
    {
        var user = interactiveUserID;
        var act = onInteractiveClick;
        Close();
        if (user is not null) act?.Invoke(user, option);
    }

    public void Close()
    {
        Show(false);
        interactiveUserID = null;
        onInteractiveClick = null;
    }
}
