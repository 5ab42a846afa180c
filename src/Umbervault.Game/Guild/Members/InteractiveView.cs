using Umbervault.Engine.Diagnostics;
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
    /// The menu stands at the tapped row's height, just right of the given point, kept whole on the screen, with the
    /// arrow on its near edge, centred on that point. The backing is laid out with the buttons, so the menu holding both is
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
        menu.LocalPosition = new Vector3(local.X + knob / 2 + width / 2, local.Y, 0);
        if (panel is not null && menu.Parent == panel.Transform)
        {
            var centre = menu.LocalPosition;
            var half = new Vector2(width / 2, height / 2f);
            var inside = panel.CalculateConstrainOffset(new Vector2(centre.X, centre.Y) - half, new Vector2(centre.X, centre.Y) + half);
            menu.LocalPosition = centre + inside;
        }
        if (arrow is null) return;
        var edge = menu.LocalPosition;
        float top = edge.Y + height / 2f - arrow.Height, bottom = edge.Y - height / 2f + arrow.Height;
        // The arrow's holder beside the menu is what is placed, so no layout of its own puts it back.
        var holder = arrow.Transform;
        while (holder.Parent is { } up && up != menu.Parent) holder = up;
        holder.LocalPosition = new Vector3(edge.X - width / 2 - knob / 2f, Math.Clamp(local.Y, Math.Min(bottom, top), Math.Max(bottom, top)), 0);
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
