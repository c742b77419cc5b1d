namespace Fivefold.Client.UI.Framework.Dialogs;

public static partial class UIHelper
{
    /// <summary>What a head without an accessory is called in a portrait's name.</summary>
    public const string BareHead = "bare";

    /// <summary>
    /// The texture of the character's head. The body dressed part by part has one for every hair, face and
    /// accessory that it can wear, so that a fighter dressed at random, as the story's bosses are, shows his own head.
    /// </summary>
    public static string GetPortraitName(CharInstance? character)
    {
        var model = GetModelResourceName(character);
        if (model != StandardModel || character == null)
            return PortraitPath(model);
        var worn = character.costumeSlot.getEquippedCostume();
        string part(ObjectType2nd kind) => worn.GetValueOrDefault(kind)?.path ?? "";
        var (hair, face) = (part(ObjectType2nd.Costume_Hair), part(ObjectType2nd.Costume_Face));
        return hair.IsNullOrEmpty() || face.IsNullOrEmpty()
            ? PortraitPath(model)
            : PortraitPath(HeadName(hair, face, part(ObjectType2nd.Costume_Accessory)));
    }

    /// <summary>The name of the dressed body's head with that hair, face and accessory (none when empty).</summary>
    public static string HeadName(string hair, string face, string accessory) =>
        $"{StandardModel}_{hair}_{face}_{(accessory.IsNullOrEmpty() ? BareHead : accessory)}";

    public static string PortraitPath(string name) => "textures/portrait_" + name;
}
