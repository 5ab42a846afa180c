namespace Umbervault.Game.Startup.Patch;

/// <summary>A whole checksum file: the list of its files, under the JSON key "filePatchInfos".</summary>
public sealed class PatchInfo
{
    public List<FilePatchInfo>? filePatchInfos;

    public List<FilePatchInfo>? GetFilePatchInfos() => filePatchInfos;

    public void SetFilePatchInfos(List<FilePatchInfo>? list) => filePatchInfos = list;
}
