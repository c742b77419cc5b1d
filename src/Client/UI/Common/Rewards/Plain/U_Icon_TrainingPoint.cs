/*
 * Keeps no values of its own: the labels and the picture are the storage, so Value is parsed back
 * from the shown text.
 */
namespace Fivefold.Client.UI.Common.Rewards.Plain;

/// <summary>A named amount under a picture.</summary>
public sealed class U_Icon_TrainingPoint : Component
{
    public Picture imgIcon = null!;
    public Label textName = null!;
    public Label textValue = null!;

    public string Name
    {
        get => textName.Text;
        set => textName.Text = value;
    }

    public int Value
    {
        get => textValue.Text.ParseInt();
        set => textValue.Text = $"{value}";
    }

    /// <summary>
    /// Setting "coin" loads "Icon/coin"; reading gives the texture's name, or an empty string
    /// without one.
    /// </summary>
    public string SpriteName
    {
        get => imgIcon.Texture?.Name ?? "";
        set => imgIcon.Texture = ResourceManager.Load<Texture>("Icon/" + value, ResourceLoadMode.Disposable);
    }
}
