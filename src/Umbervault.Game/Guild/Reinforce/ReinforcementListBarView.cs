/*
 * Fills one list row through the `UISupportBar` on its own object, and keeps the entry the row
 * stands for.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Guild.Assist;

namespace Umbervault.Game.Guild.Reinforce;

/// <summary>One request for troops: who asks and what for, drawn in the assistance list's row.</summary>
public class ReinforcementListBarView : Component
{
    /// <summary>
    /// Null until `OnCreate` finds the bar; a setter called before then drops its value rather than
    /// keeping it for later.
    /// </summary>
    [NonSerialized] public UISupportBar? uI;
    [NonSerialized] public object? reinforcementData;

    protected override void OnCreate() => uI = GetComponent<UISupportBar>();

    public void SetPlayerName(string text) => Set(uI?.playerNameLabel, text);

    public void SetContent(string text) => Set(uI?.contentLabel, text);

    public void SetRankSprite(string sprite)
    {
        if (uI?.playerRankSprite is { } rank) rank.SpriteName = sprite;
    }

    public void SetReinforcementData(object data) => reinforcementData = data;

    public void SetButtonAction(Action<ReinforcementListBarView> action)
    {
        if (uI?.button is not { } button) return;
        // Handlers add up, so the old ones go first: a row set up twice still runs one action per
        // tap.
        button.OnClick.Clear();
        button.OnClick.Add(() => action(this));
    }

    static void Set(Engine.Widgets.Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
