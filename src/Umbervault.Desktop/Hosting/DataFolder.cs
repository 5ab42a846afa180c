namespace Umbervault.Desktop.Hosting;

/// <summary>Where settings, saves and logs go when the player names no folder.</summary>
public static class DataFolder
{
    public static string Default()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return Path.Combine(root, "Umbervault");
    }
}
