namespace Fivefold.Client.DevTools;

/// <summary>What the fighters of the test scenes wear, part by part, so that they look like fighters and apart.</summary>
public static class TestOutfits
{
    /// <summary>The hero's basic parts: what a new player's fighter stands in.</summary>
    public static readonly IReadOnlyDictionary<CostumeBoneType, string> Hero = new Dictionary<CostumeBoneType, string>
    {
        [CostumeBoneType.Hair] = "pc_male_kun_hair001",
        [CostumeBoneType.Face] = "pc_male_kun_face001",
        [CostumeBoneType.UpperBody] = "pc_male_kun_onebody001_u",
        [CostumeBoneType.LowerBody] = "pc_male_kun_onebody001_l",
        [CostumeBoneType.Hand] = "pc_male_kun_hand001",
    };

    /// <summary>The opponent: another set of the wardrobe, dark against the hero's white.</summary>
    public static readonly IReadOnlyDictionary<CostumeBoneType, string> Rival = new Dictionary<CostumeBoneType, string>
    {
        [CostumeBoneType.Hair] = "hair_crest",
        [CostumeBoneType.Face] = "face_bearded",
        [CostumeBoneType.UpperBody] = "top_gi_black",
        [CostumeBoneType.LowerBody] = "bottom_straight_white",
        [CostumeBoneType.Hand] = "hand_wraps_red",
    };

    /// <summary>Puts every part of the outfit on the model's bones.</summary>
    public static void Dress(Node? model, IReadOnlyDictionary<CostumeBoneType, string> outfit)
    {
        if (model.OrNull()?.Get<CostumeControl>() is not { } costumes)
            return;
        foreach (var (bone, part) in outfit)
            costumes.setupCostume(bone, part);
        costumes.Node.SetLayerDeep(costumes.Node.Layer);
    }
}
