/*
 * Keeps one line per attacker of a side and slides the board in or out on its two buttons. Both
 * buttons and outside callers go through SetIn, which keeps the flag, the buttons and the
 * animation in step. SetAttackers only creates the lines and names them; the report view fills in
 * their attacks afterwards.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.GuildWar.Window.Report;

/// <summary>A side's board of attackers that slides in and out over the report.</summary>
public sealed class GuildWarBattleReportAttackerBoard : Component
{
    public const string InState = "In", OutState = "Out";

    public Button? inButton, outButton;
    public Transform? grid;
    public SceneObject? item;
    public Animator? animator;
    /// <summary>
    /// Follows the last SetIn call, not the progress of the animation.
    /// </summary>
    [NonSerialized] public bool In;
    /// <summary>
    /// Null until the first SetAttackers call, so readers have to allow for that.
    /// </summary>
    [NonSerialized] public List<GuildWarBattleReportAttackerItem>? guildWarBattleReportAttackerItems;

    protected override void OnCreate()
    {
        inButton?.OnClick.Add(InClick);
        outButton?.OnClick.Add(OutClick);
    }

    protected override void OnDestroy()
    {
        inButton?.OnClick.Remove(InClick);
        outButton?.OnClick.Remove(OutClick);
    }

    public void InClick() => SetIn(true);

    public void OutClick() => SetIn(false);

    /// <summary>
    /// Shows just the button for the opposite move. There is no check for the current state, so
    /// repeating a value calls Play again.
    /// </summary>
    public void SetIn(bool value)
    {
        In = value;
        inButton?.SceneObject.SetActive(!value);
        outButton?.SceneObject.SetActive(value);
        animator?.Play(In ? InState : OutState);
    }

    /// <summary>
    /// Replaces all lines, which also drops any attacks shown on them; attacks must therefore be
    /// set after this call.
    /// </summary>
    public void SetAttackers(List<GuildMember> attackers)
    {
        // The list is created once and reused; the capacity only spares regrowth on the first
        // fill.
        guildWarBattleReportAttackerItems ??= new List<GuildWarBattleReportAttackerItem>(attackers.Count);
        foreach (var line in guildWarBattleReportAttackerItems)
            if (line.SceneObject is { IsDestroyed: false } gone) SceneObject.DestroyImmediate(gone);
        guildWarBattleReportAttackerItems.Clear();
        foreach (var attacker in attackers)
        {
            // Stops when the template is missing or lacks the item component, since the next
            // attacker would meet the same template.
            if (CreateNewGuildWarBattleReportAttackerItem() is not { } line) return;
            line.SetGuildMember(attacker);
            guildWarBattleReportAttackerItems.Add(line);
        }
    }

    public GuildWarBattleReportAttackerItem? CreateNewGuildWarBattleReportAttackerItem()
    {
        if (item is null) return null;
        var line = SceneObject.Instantiate(item, grid, worldPositionStays: false);
        line.SetActive(true);
        return line.GetComponent<GuildWarBattleReportAttackerItem>();
    }

    /// <summary>
    /// Gives the first line whose member has this id, or null when none matches or the board has
    /// not been filled yet.
    /// </summary>
    public GuildWarBattleReportAttackerItem? GetGuildWarBattleReportAttackerItem(string userID) =>
        guildWarBattleReportAttackerItems?.Find(line => line.guildMember?.userId == userID);
}
