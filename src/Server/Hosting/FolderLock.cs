namespace Fivefold.Server.Hosting;

/// <summary>Keeps a data folder to one process. The system drops the lock with the process, however that ends.</summary>
public static class FolderLock
{
    /// <exception cref="ServerStartException">Another process holds the folder, or it cannot be written to.</exception>
    public static IDisposable Take(string folder)
    {
        var file = Path.Combine(folder, "in-use.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            var trouble =
                fault is IOException && File.Exists(file)
                    ? "is in use by another running game"
                    : "cannot be written to";
            throw new ServerStartException($"The data folder {folder} {trouble}; choose another with --data.", fault);
        }
    }
}
