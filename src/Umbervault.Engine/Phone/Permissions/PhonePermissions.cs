namespace Umbervault.Engine.Phone.Permissions;

/// <summary>The names of the run-time permissions the game asks for.</summary>
public static class PhonePermissions
{
    public const string WriteExternalStorage = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string ReadExternalStorage = "android.permission.READ_EXTERNAL_STORAGE";
    public const string RecordAudio = "android.permission.RECORD_AUDIO";
}
