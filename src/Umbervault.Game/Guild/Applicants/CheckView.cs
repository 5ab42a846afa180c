using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Applicants;

/// <summary>A way back from the applicants, for a page that carries one of its own.</summary>
public sealed class CheckView : GuildPanel
{
    public Button? backButton;

    protected override void Hook() => OnRaise(backButton, GuildEventArgs.Action.ReturnClick);
}
