/*
 * Shows the time since SetStart by subtracting its stored server second from the present one at
 * every update, so uneven frames add no drift. SetStop only ends the refreshing, and the last text
 * stays on the label.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>A running recording's length, "mm:ss" since it started; blank before its first start.</summary>
public sealed class TimeCount : Component
{
    public Label? time_text;
    [NonSerialized] public long startTime;
    [NonSerialized] public bool isStart;

    public void SetStart()
    {
        startTime = UserData.instance.ServerTime;
        isStart = true;
    }

    public void SetStop() => isStart = false;

    protected override void OnUpdate()
    {
        if (!isStart || time_text is null) return;
        // A server time behind startTime counts as 0 instead of giving a negative length; 75
        // seconds give "01:15".
        var span = TimeSpan.FromSeconds(Math.Max(0, UserData.instance.ServerTime - startTime));
        time_text.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
    }
}
