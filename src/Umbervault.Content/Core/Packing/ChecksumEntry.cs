namespace Umbervault.Content.Core.Packing;

/// <summary>One file of a checksum list: bundle file name, MD5 in upper-case hexadecimal, version (greater is newer) and size in bytes.</summary>
public sealed record ChecksumEntry(string Name, string Md5, int Version, long Size);
