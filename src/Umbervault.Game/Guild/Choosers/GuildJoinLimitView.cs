/*
 * Steps a trophy threshold up or down and hands the result to a callback. Init must come first, as
 * it stores the value, step and bounds the buttons use. Add and minus go through Step, yes through
 * Send, while no and close only hide the dialog and drop the callback.
 */
using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Choosers;

/// <summary>The entry threshold dialog: steps of a set size between a least and a most, confirmed or dropped.</summary>
public sealed class GuildJoinLimitView : GuildPanel
{
    public Button? closeButton, minus, add, no, yes;
    public Label? trophy;

    [NonSerialized] public int trophies, interval, min, max;
    [NonSerialized] public Action<int>? onConfirm;

    protected override void Hook()
    {
        On(add, () => Step(interval));
        On(minus, () => Step(-interval));
        On(yes, Send);
        On(no, Close);
        On(closeButton, Close);
    }

    public void Init(int value, int interval, int min, int max, Action<int> onConfirm)
    {
        Show(true);
        (trophies, this.interval, this.min, this.max, this.onConfirm) = (value, interval, min, max, onConfirm);
        SetTrophy(value.ToString(CultureInfo.InvariantCulture));
    }

    void Step(int by)
    {
        TrophyLimitChangeAndCheck(ref trophies, by);
        SetTrophy(trophies.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// With 900, a step of 200 and a most of 1000, 1100 is cut to 1000; the next step down gives
    /// 800, not 900.
    /// </summary>
    public void TrophyLimitChangeAndCheck(ref int value, int by) => value = Clamp(value + by, min, max);

    /// <summary>Below the least gives the least, above the most the most.</summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public void Send()
    {
        // Close clears onConfirm, so the callback is copied first; it runs with the dialog already
        // hidden.
        var confirm = onConfirm;
        Close();
        confirm?.Invoke(trophies);
    }

    public void Close()
    {
        Show(false);
        onConfirm = null;
    }

    public void SetTrophy(string text)
    {
        if (trophy is not null) trophy.Text = text;
    }
}
