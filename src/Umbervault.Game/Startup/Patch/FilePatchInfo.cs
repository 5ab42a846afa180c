namespace Umbervault.Game.Startup.Patch;

/// <summary>
/// One file of a checksum: the bundle file's name (its key in every checksum), its MD5 in upper-case hexadecimal,
/// its version (a greater number is newer) and its size in bytes. The fields carry the names of the JSON keys.
/// </summary>
public sealed class FilePatchInfo
{
    public string name = "";
    public string md5 = "";
    public int version;
    public long size;

    public FilePatchInfo() { }

    public FilePatchInfo(string name, string md5, int version)
    {
        this.name = name;
        this.md5 = md5;
        this.version = version;
    }

    public string GetName() => name;
    public string GetMD5() => md5;
    public int GetVersion() => version;
    public long GetSize() => size;

    public void UpdateMD5(string value) => md5 = value;
    public void UpdateVersion(int value) => version = value;
    public void UpdateSize(long value) => size = value;

    /// <summary>Takes the other entry's md5, version and size; the name stays.</summary>
    public void UpdateData(FilePatchInfo other)
    {
        md5 = other.md5;
        version = other.version;
        size = other.size;
    }
}
