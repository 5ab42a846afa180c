namespace Umbervault.Server.Save;

/// <summary>Holds the data folder for one server process for as long as it runs.</summary>
public sealed class SaveFileLock : IDisposable
{
    public const string FileName = "server.lock";

    private readonly FileStream _stream;

    private SaveFileLock(FileStream stream) => _stream = stream;

    public static SaveFileLock Acquire(string dataFolder)
    {
        try
        {
            // FileShare.None is an exclusive lock on every platform, released by the system even if the process dies.
            var stream = new FileStream(Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new SaveFileLock(stream);
        }
        catch (IOException e)
        {
            throw new SaveFileInUseException(dataFolder, e);
        }
    }

    public void Dispose() => _stream.Dispose();
}
