namespace Fivefold.Client.Data.Store;

public sealed partial class DataBase
{
    private const string EnergyRecoveryKey = "Exhaustion_Recovery";

    /// <summary>
    /// The tables that were read as whole but lack what the player's fighter, wallet and lobby are made of. A file cut
    /// off between two rows looks whole, and without these rows the road to the lobby would stop half-way.
    /// </summary>
    private IEnumerable<string> IncompleteEssentials()
    {
        (string Name, bool Complete)[] essentials =
        [
            (CharacterTable.TableName, characterTable.Count > 0),
            (ItemTable.TableName, itemTable.Count > 0),
            (SkillTable.TableName, skillTable.Count > 0),
            (BasePackTable.TableName, packTable.Count > 0),
            (PassiveTable.TableName, passiveTable.Count > 0),
            (PassiveSkillTable.TableName, passiveSkillTable.Count > 0),
            (EquipmentTable.TableName, equipmentTable.Count > 0),
            (CostumeTable.TableName, costumeTable.Count > 0),
            (ResourceTable.TableName, resourceTable.Count > 0),
            (SceneTable.TableName, sceneTable.Count > 0),
            (AutoTrainingTable.TableName, autoTrainingTable.Count > 0),
            (TrainerShopTable.TableName, trainershopTable.Count > 0 && trainerShopTable.Count > 0),
            (VariableTable.TableName, TableManager.instance.getValTable(EnergyRecoveryKey) is not null),
        ];
        return essentials.Where(table => !table.Complete).Select(table => table.Name);
    }
}
