/*
 * Tracks an item's level and experience, and works out from table formulas what a level needs and
 * what the item yields as material. An init method must set each formula first, since a missing
 * one gives 0. forceSetLevel then fills the current values and starts the preview from them.
 * Materials are tried out on the preview alone, while a real level-up goes to the server and its
 * reply reaches the owner through reach.
 */
namespace Fivefold.Client.Player.Items.Parts;

/// <summary>An item's level and experience, the preview of a level-up, and the requests for one.</summary>
public sealed class P_LevelInfo(BaseObject owner, int minLevel, int maxLevel, WealthType wealthType, int wealthAmount)
    : IProperty
{
    private const int EquipmentCostFormula = 2601;
    private const int AbilityCardCostFormula = 6003;

    private FormulaTable? needExpForumlaTable;
    private FormulaTable? materialExpFormulaTable;

    public int currLevel { get; set; } = 1;
    public int currExp { get; set; }
    public int minLevel { get; set; } = minLevel;
    public int maxLevel { get; set; } = maxLevel;

    /// <summary>The experience that finishes the current level.</summary>
    public int currNeedExp { get; set; }

    /// <summary>The experience that the item gives when it is spent on another.</summary>
    public int currMaterialExp { get; set; }

    public float needExpOuterParam
    {
        get => MathHelper.round2nd(field);
        set;
    }
    public float materialExpOuterParam
    {
        get => MathHelper.round2nd(field);
        set;
    }
    public WealthType wealthType { get; set; } = wealthType;
    public int wealthAmount { get; set; } = wealthAmount;

    public int previewNeedExp { get; private set; }
    public int previewCurrExp { get; private set; }

    /// <summary>May run past the maximum level; <see cref="getPreviewLevel"/> does not.</summary>
    public int previewLevel { get; private set; }

    public void initNeedExpInfo(int formulaId, float outerParam) =>
        (needExpForumlaTable, needExpOuterParam) = (TableManager.instance.getFormula(formulaId), outerParam);

    public void initMaterialExpInfo(int formulaId, float outerParam) =>
        (materialExpFormulaTable, materialExpOuterParam) = (TableManager.instance.getFormula(formulaId), outerParam);

    public int getNeedExpFormula(int level) => evaluate(needExpForumlaTable, needExpOuterParam, level);

    /// <summary>
    /// Both results hold for one level only. bindServerInfo changes the level without them, so a
    /// refresh has to follow it.
    /// </summary>
    public void refreshLevelForumla(int level)
    {
        currNeedExp = getNeedExpFormula(level);
        currMaterialExp = evaluate(materialExpFormulaTable, materialExpOuterParam, level);
    }

    public void refreshPreviewFormula(int level) => previewNeedExp = getNeedExpFormula(level);

    public void bindServerInfo(int level, int exp) => (currLevel, currExp) = (level, exp);

    public void forceSetLevel(int level, int exp)
    {
        // The refresh must come before the preview is reset, because clearPreviewStat copies the
        // currNeedExp that it works out.
        bindServerInfo(level, exp);
        refreshLevelForumla(level);
        clearPreviewStat();
    }

    public void clearPreviewStat() =>
        (previewLevel, previewCurrExp, previewNeedExp) = (currLevel, currExp, currNeedExp);

    public int getPreviewLevel() => Math.Min(previewLevel, maxLevel);

    public void previewAddMaterial(BaseObject material)
    {
        previewCurrExp += expOf(material);
        checkPreviewLevelup();
    }

    public void previewRemoveMaterial(BaseObject material)
    {
        previewCurrExp -= expOf(material);
        checkPreviewLevelDown();
    }

    /// <summary>
    /// Carries surplus experience over as many levels as it pays for. If levels 1, 2 and 3 need
    /// 100, 150 and 200, then 260 added to an empty level 1 leaves 160 at level 2 and 10 at level
    /// 3. The test for a need above 0 keeps a missing formula from looping forever.
    /// </summary>
    private void checkPreviewLevelup()
    {
        while (previewNeedExp > 0 && previewCurrExp >= previewNeedExp)
        {
            previewCurrExp -= previewNeedExp;
            refreshPreviewFormula(++previewLevel);
        }
    }

    /// <summary>
    /// Reverses checkPreviewLevelup. The level drops first, so that the need added back is that of
    /// the lower level: with the same needs, 10 - 260 = -250 at level 3 becomes -100 at level 2 and
    /// 0 at level 1. The preview does not fall below currLevel.
    /// </summary>
    private void checkPreviewLevelDown()
    {
        while (previewCurrExp < 0 && previewLevel > currLevel)
        {
            refreshPreviewFormula(--previewLevel);
            previewCurrExp += previewNeedExp;
        }
    }

    /// <summary>The gold that spending these materials on the item costs.</summary>
    public float getLevelupCost(IEnumerable<BaseObject> materials)
    {
        var (formulaId, goldPerExp) = owner switch
        {
            AbilityCard card => (AbilityCardCostFormula, card.tableData.levelupCost_outerParam),
            Equipment card => (EquipmentCostFormula, card.tableData.levelupCost_outerParam),
            _ => (0, 0),
        };
        // Prices each material alone and adds the prices up. The cast drops the fraction of the
        // rate, so 2.9 counts as 2. An empty list or a missing formula costs 0.
        return TableManager.instance.getFormula(formulaId) is { } formula
            ? materials.Sum(material => formula.getResult([], [(int)goldPerExp, expOf(material)]))
            : 0;
    }

    /// <summary>Buys a base pack's next level.</summary>
    public void levelUp(int nextLevel, Action? onSuccess)
    {
        if (owner.type2 == ObjectType2nd.Pack)
            NetworkManager.instance.reqLevelupBasepack(
                owner.pProfile.tableId,
                response => reach(response.Require<ToC_LevelUpBasePack>().level, 0, onSuccess)
            );
    }

    /// <summary>Spends other cards on this one. The caller takes them out of the inventory.</summary>
    public void levelUpWithMaterial(List<long> materialIdxs, Action? onSuccess)
    {
        // For an owner of another kind, or one without pItem, no request is sent and onSuccess
        // does not run.
        if (owner is Equipment { pItem: { } skillCard })
        {
            NetworkManager.instance.reqLevelupEquipmentSkill(
                skillCard.serverIdx,
                materialIdxs,
                response =>
                {
                    var reply = response.Require<ToC_LevelUpEquipmentSkillItem>();
                    reach(reply.level, reply.levelexp, onSuccess);
                }
            );
        }
        else if (owner is AbilityCard { pItem: { } abilityCard })
        {
            NetworkManager.instance.reqLevelupPassiveItem(
                abilityCard.serverIdx,
                materialIdxs,
                response =>
                {
                    var reply = response.Require<ToC_LevelUpPassiveItem>();
                    reach(reply.level, reply.levelexp, onSuccess);
                }
            );
        }
    }

    private void reach(int level, int exp, Action? onSuccess)
    {
        // The owner takes the new level first, so that the callback already finds it in place.
        owner.refreshLevel(level, exp);
        onSuccess?.Invoke();
    }

    /// <summary>
    /// The star grade counts as 0 when the owner has no skill info. The cast cuts the result down,
    /// so 149.9 becomes 149.
    /// </summary>
    private int evaluate(FormulaTable? formula, float outerParam, int level) =>
        (int)(formula?.getResult([level, owner.pSkillInfo?.starGrade ?? 0], [outerParam]) ?? 0);

    private static int expOf(BaseObject material) => material.pLevel?.currMaterialExp ?? 0;
}
