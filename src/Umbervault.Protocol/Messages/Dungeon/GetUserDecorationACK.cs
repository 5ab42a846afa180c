/*
 * Wraps a get-only list that protobuf-net fills in place; an empty list writes nothing and reads
 * back as empty.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Every decoration the player owns.</summary>
[ProtoContract(Name = "GetUserDecorationACK")]
public class GetUserDecorationACK : ProtoRecord
{
    private readonly List<Decoration> _decorationList = new();

    [ProtoMember(1, Name = "decorationList")]
    public List<Decoration> decorationList => _decorationList;
}
