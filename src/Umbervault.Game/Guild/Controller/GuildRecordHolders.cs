using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Controller;

/// <summary>The guild a list row stands for, kept on the row's object.</summary>
public sealed class GuildInfoModel : BaseComponet
{
    [NonSerialized] public GuildData? guildData;
}

/// <summary>The recommended player a row of the invitation list stands for, kept on the row's object.</summary>
public sealed class MemberInviteModel : BaseComponet
{
    [NonSerialized] public RecommendMember? inviteMemberData;
}
