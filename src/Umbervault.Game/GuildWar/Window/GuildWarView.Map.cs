/*
 * Keeps the war map's panel, made from MainUIPath when read while missing or destroyed.
 */
using Umbervault.Game.GuildWar.Map;

namespace Umbervault.Game.GuildWar.Window;

public sealed partial class GuildWarView
{
    [NonSerialized] GuildWarMainUIView? _guildWarMainUIView;

    public GuildWarMainUIView? guildWarMainUIView => Panel(ref _guildWarMainUIView, MainUIPath);
}
