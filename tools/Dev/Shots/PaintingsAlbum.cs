/*
 * Saves textures straight from their files, with no screen played: the built-in title, then each
 * file in the bundles' textures folder whose name begins with loading_, under its own name.
 */
namespace Fivefold.Dev.Shots;

/// <summary>The title's painting and those of the loading screens.</summary>
internal sealed class PaintingsAlbum : IAlbum
{
    public void Take(Studio studio)
    {
        _ = studio.Host;
        studio.Save("paintings/title", BuiltIn.Load<Texture>("Textures/title")!);
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.Locate().Bundles, "textures"), "loading_*"))
            studio.Save(
                $"paintings/{Path.GetFileName(file)}",
                studio.Load<Texture>($"textures/{Path.GetFileName(file)}")
            );
    }
}
