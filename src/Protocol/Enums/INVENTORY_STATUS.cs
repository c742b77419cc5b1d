namespace Fivefold.Protocol.Enums;

/// <summary>Whether a reward found room in the inventories.</summary>
public enum INVENTORY_STATUS
{
    Success,
    InventoryFull,
}
