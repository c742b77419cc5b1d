namespace Fivefold.Client.Data.Queries;

/// <summary>Shows one fixed string key in the label of its node.</summary>
public sealed class StringTranslater : Component
{
    public string stringCode = "";

    protected override void OnStart() => Node.Require<Label>().Text = TableManager.instance.getString(stringCode);
}
