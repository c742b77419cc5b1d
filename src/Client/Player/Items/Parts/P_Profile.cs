namespace Fivefold.Client.Player.Items.Parts;

/// <summary>An item's names and pictures.</summary>
public sealed class P_Profile(ObjectType2nd objType, long tableId) : IProperty
{
    public ObjectType2nd objType { get; set; } = objType;

    /// <summary>The row that the item was made from; the table depends on the kind.</summary>
    public long tableId { get; set; } = tableId;

    public string name { get; set; } = "";
    public string secondname { get; set; } = "";
    public string listAtlas { get; set; } = "";
    public string listIcon { get; set; } = "";
    public string descIcon { get; set; } = "";
    public string ingameIcon { get; set; } = "";
    public string mainTexture { get; set; } = "";
}
