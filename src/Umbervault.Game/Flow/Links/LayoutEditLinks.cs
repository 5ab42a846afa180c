using Umbervault.Game.LayoutEdit;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Game.Flow.Links;

/// <summary>
/// The message values the home flow hands to the layout editor's first state: open on the guild-war page, or
/// open the share card once the home plan's picture is taken.
/// </summary>
public static class LayoutEditLinks
{
    public static readonly object guildLayout = LayoutType.GUILD;
    public static readonly object openShare = PanelEditEventArgs.SetSelectAction.OpenShare;
}
