/*
 * Fills a costume from its table row, reached through the item row for an owned costume or
 * directly by costume id for a part of a default or custom look.
 */
namespace Fivefold.Client.Player.Costumes;

/// <summary>A costume for one part of the body, or an avatar, which replaces all of it.</summary>
public sealed class CostumePart : Costume
{
    /// <summary>
    /// Throws MissingRowException if the item row, or the costume row it refers to, is missing.
    /// </summary>
    public CostumePart(COSTUME_ITEM_INFO info)
    {
        var item = ItemRowOf(info);
        isNewCostume = info.isnew;
        description = item.descStringId;
        bind(
            TableManager.instance.getCostumeTable(item.refTableId)
                ?? throw new MissingRowException("costume", item.refTableId)
        );
        attachProfileProperty(item, info.itemid);
        attachItemProperty(info.idx, item);
        attachEquipProperty();
    }

    public CostumePart(long costumeId)
    {
        // Set before the lookup, so that a part without a row still tells its id, which
        // CostumeSlot compares with EmptyChoice.
        tableId = costumeId;
        if (TableManager.instance.getCostumeTable(costumeId) is not { } row)
        {
            Log.Info("costume data is null");
            return;
        }
        // Has to come before attachProfileProperty, which reads the type2 set here.
        bind(row);
        attachEquipProperty();
        // With no server record, the costume id takes the place of the item's index.
        attachItemProperty(costumeId, null);
        attachProfileProperty(type2, costumeId);
    }

    private void bind(CostumeTable row)
    {
        tableData = row;
        type2 = row.objectType2;
        boneType = row.boneType;
        path = row.getTemplatePath();
        isFaceActivated = row.isActiveFace;
        isHairActivated = row.isActiveHair;
        isHandActivated = row.isActiveHand;
        isTopActivated = row.isActiveUpperBody;
        isBottomActivated = row.isActiveLowerBody;
    }
}
