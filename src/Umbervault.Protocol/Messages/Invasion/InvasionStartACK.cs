using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>The items the stage's challengers carry.</summary>
[ProtoContract(Name = "InvasionStartACK")]
public class InvasionStartACK : ProtoRecord
{
    private readonly List<Pack> _dropPack = new();

    [ProtoMember(1, Name = "dropPack")]
    public List<Pack> dropPack => _dropPack;
}
