namespace Umbervault.Game.Startup.SoftUpdate;

public sealed partial class TolmicSoftUpdatesData
{
    /// <summary>Why a soft-update operation failed; each code is listed once per operation.</summary>
    public enum ErrorCode
    {
        None = 0,
        MemoryFail01 = 1,
        WriteDataToStorageFail = 2,
        RequestNodeListFail = 3,
        RequestFileFail = 4,
        RequestNodeMD5Fail = 5,
    }
}
