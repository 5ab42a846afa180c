namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Guild ranks as bits; no message carries them.</summary>
[Flags]
public enum GuildPosition
{
    Master = 1,
    Vice = 2,
    Elite = 4,
    Member = 8,
}
