using ProtoBuf;

namespace Umbervault.Protocol.Messages.Layout;

/// <summary>Sets the active decorations; declared, never sent.</summary>
[ProtoContract(Name = "DecorationActiveREQ")]
public class DecorationActiveREQ : ProtoRecord
{
    private readonly List<Decoration> _decorationList = new();

    [ProtoMember(1, Name = "decorationList")]
    public List<Decoration> decorationList => _decorationList;
}
