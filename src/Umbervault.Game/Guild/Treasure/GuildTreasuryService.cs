using Umbervault.Engine.Scene;

namespace Umbervault.Game.Guild.Treasure;

/// <summary>The treasure house's link to the server; the boxes travel nowhere yet, so it holds nothing.</summary>
public sealed class GuildTreasuryService : Component
{
}
