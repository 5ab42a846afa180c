using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Tour;

/// <summary>The entry screen of a player without a guild: found one, look for one, or leave.</summary>
public sealed class TourMainView : GuildPanel
{
    public Button? createGuildButton, joinGuildButton, BackButton;

    protected override void Hook()
    {
        OnRaise(createGuildButton, GuildEventArgs.Action.CreateClick);
        OnRaise(joinGuildButton, GuildEventArgs.Action.JoinClick);
        OnRaise(BackButton, GuildEventArgs.Action.ReturnClick);
    }
}
