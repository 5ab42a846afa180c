/*
 * Keeps the arena and team edit panels; reading either property creates its panel when missing or
 * destroyed.
 */
using Umbervault.Game.GuildWar.SignUp;

namespace Umbervault.Game.GuildWar.Window;

public sealed partial class GuildWarView
{
    [NonSerialized] ArenaView? _arenaView;
    [NonSerialized] TeamEditView? _teamEditView;

    public ArenaView? arenaView => Panel(ref _arenaView, ArenaPath);

    public TeamEditView? teamEditView => Panel(ref _teamEditView, TeamEditPath);
}
