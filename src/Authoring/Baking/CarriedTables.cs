namespace Fivefold.Authoring.Baking;

/// <summary>The two tables that the game needs before it can download any.</summary>
public sealed class CarriedTables : RecipeBook
{
    public override string[] Sources => [Publisher.TableSources];

    public override IEnumerable<Recipe> Recipes() =>
        from name in new[] { "QZ_Costume_Table", "QZ_LanguageCode_Table", "QZ_Resource_Table", "QZ_SystemString_Table" }
        let file = Path.Combine(ContentFolder.Checkout!, Publisher.TableSources, name + TableFile.Extension)
        select Recipe.BuiltIn($"Tables/{name}", () => new TextAsset { Bytes = File.ReadAllBytes(file) });
}
