using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Manage;

/// <summary>A player to invite as the invitation page shows one; it holds nothing of its own.</summary>
public sealed class InvitePlayerInfoView : GuildPanel;
