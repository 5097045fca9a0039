namespace MorningRoute.Platform.Storage;

/// <summary>A file of lines that never grows without end: at its limit it becomes the one older copy and starts again.</summary>
public sealed class BoundedFile(string path, long limit = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? writer;

    /// <returns>False if the disk refused it.</returns>
    public bool Append(string line)
    {
        lock (gate)
        {
            try
            {
                if ((writer ??= Open()).BaseStream.Position >= limit)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                }
                (writer ??= Open()).WriteLine(line);
                return true;
            }
            catch (Exception exception) when (DataFolder.IsDiskFault(exception))
            {
                Dispose();
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.BaseStream.Dispose();
            writer = null;
        }
    }

    private StreamWriter Open() =>
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
}
