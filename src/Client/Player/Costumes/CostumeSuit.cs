namespace Fivefold.Client.Player.Costumes;

/// <summary>An outfit of several parts that is owned and worn as one item.</summary>
public sealed class CostumeSuit : Costume
{
    public CostumeSuit(COSTUME_ITEM_INFO info)
    {
        var item = ItemRowOf(info);
        type2 = ObjectType2nd.Costume_Suit;
        isNewCostume = info.isnew;
        costumeParts =
        [
            .. TableManager
                .instance.getCostumeSuiltAllParts(item.refTableId)
                .Select(row => new CostumePart(row.costumeId)),
        ];
        isFaceActivated = isHairActivated = isHandActivated = isTopActivated = isBottomActivated = true;
        attachProfileProperty(item, item.refTableId);
        attachEquipProperty();
        attachItemProperty(info.idx, item);
    }

    public List<CostumePart> costumeParts { get; }
    public int count => costumeParts.Count;

    public CostumePart? getPartOfType(ObjectType2nd kind) => costumeParts.Find(part => part.type2 == kind);

    public bool hasPart(ObjectType2nd kind) => getPartOfType(kind) is not null;

    /// <summary>Whether the id is the suit's own or that of one of its parts.</summary>
    public bool hasPart(long id) => pProfile.tableId == id || costumeParts.Exists(part => part.pProfile.tableId == id);

    public override CostumeBoneType getBoneType(ObjectType2nd kind) =>
        getPartOfType(kind)?.boneType ?? CostumeBoneType.last;

    public override string getTemplatePath(ObjectType2nd kind) => getPartOfType(kind)?.path ?? "";
}
