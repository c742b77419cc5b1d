namespace Fivefold.Engine.Assets;

/// <summary>The baker's output: what the app carries, and what the content server offers.</summary>
public sealed record ContentFolder(string Root)
{
    private const string InCheckout = "artifacts/content";
    private const string SolutionFile = "Fivefold.slnx";

    public string BuiltIn => Path.Combine(Root, "builtin");
    public string Tables => Path.Combine(Root, "tables");
    public string Resources => Path.Combine(Root, "resource");
    public string Bundles => Path.Combine(Resources, "assetbundle", "Android");
    public string Movies => Path.Combine(Resources, "assetbundle", "Movies");

    /// <summary>The checkout that the running program was built in, if it still lies there.</summary>
    public static string? Checkout
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                folder = folder.Parent;
            return folder?.FullName;
        }
    }

    /// <summary>
    /// The folder "content" beside the program, which a packaged game carries, or else the baked content of the
    /// checkout that the program was built in.
    /// </summary>
    public static ContentFolder Locate()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        return new(
            Directory.Exists(beside) || Checkout is not { } checkout ? beside : Path.Combine(checkout, InCheckout)
        );
    }
}
