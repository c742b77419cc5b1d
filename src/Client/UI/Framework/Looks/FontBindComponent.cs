namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>Gives its label the text of its key from a chosen table, and the font of the player's language.</summary>
public class FontBindComponent : Component
{
    public FontType fontType;
    public TableType tableType;

    public static void applyFont(Label label) => label.Font = ResourceManager.GetFont().font ?? label.Font;

    public void checkFont()
    {
        if (Node.Get<Label>() is not { } label)
            return;

        if (tableType == TableType.SystemTable)
            label.Text = TableManager.instance.getSystemString(label.StringKey);
        else if (tableType == TableType.FixTable)
            label.Text = label.StringKey.GetRegionString();
        applyFont(label);
    }

    protected override void OnCreate() => checkFont();
}
