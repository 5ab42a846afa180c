using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Server.GuildWar;

/// <summary>An attack to tell the people of both guilds of: begun (19035) or finished (19036).</summary>
public sealed record WarPush(IReadOnlyList<string> To, bool Finished, GuildBattleReport Report);
