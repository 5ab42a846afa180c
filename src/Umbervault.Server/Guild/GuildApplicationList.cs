using ProtoBuf;

namespace Umbervault.Server.Guild;

/// <summary>The open applications to one guild, oldest first.</summary>
[ProtoContract]
public sealed class GuildApplicationList
{
    [ProtoMember(1)] public List<GuildApplication> Applications { get; set; } = [];
}
