namespace Fivefold.Client.Player.Items;

public partial class BaseObject
{
    /// <summary>The level-up price that a level part is made with; the real one comes from a formula.</summary>
    protected const int NominalLevelupCost = 100;

    public void attachUseProperty(long itemId, int count)
    {
        availiableCommands.Add(Command.Use);
        isCountable = true;
        pUse = attach(new P_Use());
        pCountable = attach(new P_Countable(itemId, count));
    }

    public P_Equip attachEquipProperty()
    {
        availiableCommands.AddRange(Command.Equip, Command.Unequip);
        isCountable = false;
        return pEquip = attach(new P_Equip(this));
    }

    public P_LevelInfo attachLevelProperty(
        int baseLevel,
        int maxLevel,
        WealthType costType = WealthType.Gold,
        int cost = NominalLevelupCost
    )
    {
        availiableCommands.Add(Command.Levelup);
        return pLevel = attach(new P_LevelInfo(this, baseLevel, maxLevel, costType, cost));
    }

    public P_Unlock attachUnlockProperty(int unlockTableId)
    {
        var row = TableManager.instance.getUnlockSkillData(unlockTableId);
        return attachUnlockProperty(row?.wealthType ?? WealthType.Gold, row?.wealthAmount ?? 0);
    }

    public P_Unlock attachUnlockProperty(WealthType wealthType, int amount)
    {
        availiableCommands.Add(Command.Unlock);
        return pUnlock = attach(new P_Unlock(this, wealthType, amount));
    }

    public void attachProfileProperty(SkillTable? row)
    {
        if (row is not null)
            attachProfileProperty(
                row.skillType,
                row.uid,
                row.nameStringKey,
                row.secondStringKey,
                row.atlas,
                row.icon,
                row.icon,
                row.icon,
                row.icon
            );
    }

    /// <summary>Attaches the name and sprites of an item row, if there is one.</summary>
    public void attachProfileProperty(ItemTable? row, long tableId)
    {
        if (row is not null)
            attachProfileProperty(
                type2,
                tableId,
                row.nameStringId,
                "",
                "",
                row.sprite_default,
                row.sprite_default,
                row.sprite_bigsize
            );
    }

    public P_Profile attachProfileProperty(
        ObjectType2nd kind,
        long tableId,
        string nameKey = "",
        string secondNameKey = "",
        string listAtlas = "",
        string listIcon = "",
        string descIcon = "",
        string ingameIcon = "",
        string mainTexture = ""
    ) =>
        pProfile = attach(
            new P_Profile(kind, tableId)
            {
                name = TableManager.instance.getString(nameKey),
                secondname = TableManager.instance.getString(secondNameKey),
                listAtlas = listAtlas,
                listIcon = listIcon,
                descIcon = descIcon,
                ingameIcon = ingameIcon,
                mainTexture = mainTexture,
            }
        );

    public P_Item attachItemProperty(long serverIdx, ItemTable? row) =>
        pItem = attach(new P_Item(serverIdx, row, this));

    public P_BonusStat attachBonusStatProperty(StatusType stat, int formulaId, float[] outerParams) =>
        pBonusStat = attach(new P_BonusStat(this, stat, formulaId, outerParams));

    public P_SkillInfo attachSkillInfoProperty(int starGrade, int secretGrade, int classRank, SkillStyle style) =>
        pSkillInfo = attach(new P_SkillInfo(starGrade, secretGrade, classRank, style));

    public P_SkillStatus attachSkillStatProperty()
    {
        detach<P_SkillStatus>();
        var status = pStatus = attach(new P_SkillStatus(this));
        initializeSkillStats(status);
        return status;
    }

    /// <summary>What the growth formulas take: a level, the star grade and the class rank.</summary>
    internal float[] growthInputs(float level) => [level, pSkillInfo?.starGrade ?? 0, pSkillInfo?.classRank ?? 0];
}
