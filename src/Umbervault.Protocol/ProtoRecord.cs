using ProtoBuf;

namespace Umbervault.Protocol;

/// <summary>Base of every wire and table record: keeps unknown fields, which JSON mapping must not see.</summary>
public abstract class ProtoRecord : IExtensible
{
    [NonSerialized] private IExtension? _extension;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref _extension, createIfMissing);
}
