namespace Fivefold.Authoring.Baking;

/// <summary>Recipes that are baked together. The baker finds every subclass by itself.</summary>
public abstract class RecipeBook
{
    /// <summary>
    /// The folders and files of the checkout that decide this book's output, besides the engine and the baker. A
    /// slow book names fewer, so that it is baked again less often.
    /// </summary>
    public virtual string[] Sources => ["src/Authoring", "src/Client", "src/Widgets", "src/Protocol", "content"];

    public abstract IEnumerable<Recipe> Recipes();
}
