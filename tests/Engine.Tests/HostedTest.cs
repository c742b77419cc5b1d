/*
 * Runs the assembly's tests as one collection, one at a time, because they share static engine
 * state such as Clock and App, and gives each a headless host over a temporary folder until
 * Dispose.
 */
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Fivefold.Engine.Tests;

/// <summary>Gives each test a fresh engine and a folder of its own.</summary>
public abstract class HostedTest : IDisposable
{
    protected HostedTest() => Host = Start();

    /// <summary>
    /// Set before the constructor's body runs, so Start already has a folder to hand over.
    /// </summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("fivefold-").FullName;
    protected HeadlessHost Host { get; private set; }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Restart(Action? meanwhile = null)
    {
        Host.Dispose();
        meanwhile?.Invoke();
        Host = Start();
    }

    protected string Bake(string path, params object[] contents)
    {
        var file = Path.Combine(Folder, path);
        SafeFile.Write(file, ContentFile.Pack(contents));
        return file;
    }

    private HeadlessHost Start() => new(new HostSettings { DataPath = Folder, BuiltInPath = Folder });
}
