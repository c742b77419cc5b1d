namespace Fivefold.Client.Lobby.Herbs;

/// <summary>A stock of one medicine: it restores energy, or is taken into a battle.</summary>
public class HerbMedicine(long itemId, int count)
    : CountableItem(ObjectType2nd.HerbMedicine, itemId, count, item => item.sprite_default)
{
    /// <summary>How many of a medicine the player holds.</summary>
    public static int Owned(long itemId) => ProfileData.currInventory.getCount(itemId, ObjectType2nd.HerbMedicine);

    /// <summary>The number in a medicine's description: the energy restored, or a battle bonus in per cent.</summary>
    public static string Strength(HerbsMedicineTable herb) =>
        herb.medicineType == HerbsMedicineType.Exhaustion
            ? $"{herb.restoreValue:n0}"
            : $"{TableManager.instance.getPassiveTable(herb.passiveid)!.valueOuterParams[0] * 100:0.####}";
}
