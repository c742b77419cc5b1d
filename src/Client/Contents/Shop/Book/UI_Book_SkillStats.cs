namespace Fivefold.Client.Contents.Shop.Book;

/// <summary>
/// What a type of skill card can be: the range of its bonus stat for each star grade, and the ranges of its attack,
/// stamina cost, critical and down rates from the weakest card to the strongest, all worked out by the growth
/// formulas; and the preview that plays the selected card.
/// </summary>
public sealed class UI_Book_SkillStats : Component
{
    /// <summary>Shown, as nothing, where a card type has no rows to work a range out from.</summary>
    public const string EmptyText = "";

    public UI_Popup_SimulateSkill? simulateSkill;
    public Node objStats = null!;
    public Node objStatsDetail = null!;

    /// <summary>One label for each star grade, the first grade first.</summary>
    public Label[] labelStats = [];
    public Sprite[] spriteStats = [];
    public Label labelAttack = null!;
    public Label labelStamina = null!;
    public Label labelCriticalRate = null!;
    public Label labelDownRate = null!;
    public Node downRate = null!;

    /// <summary>Where the stat block stands on the standard tab, which has no per-grade block above it.</summary>
    public Vector3 movePosDetail;

    /// <summary>Where the preview stands on the screen, beside the list.</summary>
    public Vector3 simulateSkillPos;

    /// <summary>The room that the sheet keeps for the preview there.</summary>
    public Vector2 simulateSkillSize;

    /// <summary>The sheet of a card type.</summary>
    public void SetState(ObjectType2nd type)
    {
        objStats.SetActive(true);
        objStatsDetail.LocalPosition = Vector3.Zero;
        var tables = TableManager.instance;
        var equipment = tables.getEquipmentOfType(type);
        var stats = tables.getEquipmentSkillStatTables(type);
        for (var grade = 1; grade <= labelStats.Length; grade++)
            labelStats[grade - 1].Text = GetStats(equipment, stats, grade);

        labelAttack.Text = GetStats(SkillStatType.AttackParam, stats, 1, labelStats.Length);
        labelStamina.Text = GetStats(SkillStatType.StaminaCost, stats, 1, labelStats.Length);
        labelCriticalRate.Text = GetStats(SkillStatType.CriticalRate, stats, 1, labelStats.Length);
        downRate.SetActive(type == ObjectType2nd.Active);
        if (type == ObjectType2nd.Active)
            labelDownRate.Text = GetStats(SkillStatType.DownOccurRate, stats, 1, labelStats.Length);
    }

    /// <summary>The sheet of the standard tab: the ranges over the style packs of the player's fighter.</summary>
    public void SetState()
    {
        objStats.SetActive(false);
        objStatsDetail.LocalPosition = movePosDetail;
        downRate.SetActive(false);
        var packs = TableManager.instance.getPack();
        labelAttack.Text = GetMinMaxStats(SkillStatType.AttackParam, packs);
        labelStamina.Text = GetMinMaxStats(SkillStatType.StaminaCost, packs);
        labelCriticalRate.Text = GetMinMaxStats(SkillStatType.CriticalRate, packs);
    }

    /// <summary>Plays one card in the preview, from its start, beside the list that stays in use.</summary>
    public void SetMotion(BaseSkill skill)
    {
        simulateSkill = CachingPopupContainer.instance.getCashedPopup<UI_Popup_SimulateSkill>(
            CachingPopupType.SlmulateSkillPopup
        );
        if (!simulateSkill.Exists())
            return;
        simulateSkill.showPlaced(simulateSkillSize);
        simulateSkill.init([skill], simulateSkillPos.X, simulateSkillPos.Y, simulateSkillPos.Z, isInven: false);
    }

    public bool showsMotion => simulateSkill.Exists() && simulateSkill.Node.ActiveSelf;

    public void HideMotion()
    {
        if (showsMotion)
            simulateSkill!.hide();
    }

    /// <summary>
    /// The bonus stat of a star grade, from its weakest card (the first secret grade at the first class rank) to its
    /// strongest (the last secret grade at the last class rank). A grade that lacks either row shows the empty text.
    /// </summary>
    public string GetStats(List<EquipmentTable>? equipment, List<EquipmentSkillStatTable>? stats, int grade)
    {
        if (equipment is not { Count: > 0 } || stats is not { Count: > 0 })
            return EmptyText;
        var ofGrade = equipment.FindAll(row => row.starGrade == grade);
        var weakest = ofGrade.Find(row => row.secretGrade == 1);
        var strongest = ofGrade.Find(row => row.secretGrade == ofGrade.Count);
        if (weakest is null || strongest is null)
            return EmptyText;

        var icon = QZConverter.StatIconSpriteName((int)weakest.statType);
        foreach (var sprite in spriteStats)
            sprite.SetSprite(icon);
        return $"{Bonus(weakest, grade, 1)} ~ {Bonus(strongest, grade, stats.Count)}";
    }

    /// <summary>A stat of a card type from the first class rank at the lowest grade to the last at the highest.</summary>
    public static string GetStats(SkillStatType type, List<EquipmentSkillStatTable>? stats, int lowest, int highest)
    {
        if (stats is not { Count: > 0 })
            return EmptyText;
        var first = stats.Find(row => row.classRank == 1);
        var last = stats.Find(row => row.classRank == stats.Count);
        return $"{StatValue(type, first, lowest)} ~ {StatValue(type, last, highest)}";
    }

    /// <summary>A stat over the style packs, from the weakest pack to the strongest.</summary>
    public static string GetMinMaxStats(SkillStatType type, List<BasePackTable>? packs)
    {
        if (packs is null)
            return "0 ~ 0";
        var (low, high) = MinMax(packs.Select(pack => PackValue(type, pack)));
        return $"{getCurrStat(type, low)} ~ {getCurrStat(type, high)}";
    }

    /// <summary>
    /// The lowest and highest of the values, where 0 stands for "none yet": a value of 0 lowers the low to 0, and the
    /// next value then takes the place of that 0.
    /// </summary>
    public static (float Low, float High) MinMax(IEnumerable<float> values)
    {
        var (low, high) = (0f, 0f);
        foreach (var value in values)
        {
            if (high < value || high == 0)
                high = value;
            if (value < low || low == 0)
                low = value;
        }
        return (low, high);
    }

    /// <summary>A stat as the sheet writes it.</summary>
    public static string getCurrStat(SkillStatType type, float value) =>
        type switch
        {
            SkillStatType.AttackParam => getCurrStatFloat(value),
            SkillStatType.StaminaCost => getCurrStatInt(value),
            SkillStatType.CriticalRate or SkillStatType.DownOccurRate => getCurrStatPercent(value),
            _ => "0",
        };

    public static string getCurrStatFloat(float value) => $"{Math.Round(value, 2, MidpointRounding.ToEven)}";

    public static string getCurrStatInt(float value) => $"{(int)value}";

    public static string getCurrStatPercent(float value) => $"{Math.Round(value * 100, 2, MidpointRounding.ToEven)}%";

    static int Bonus(EquipmentTable row, int grade, int rank) =>
        TableManager.instance.getFormula(row.bonusStat_formula) is { } formula
            ? (int)formula.getResult([1, grade, rank], [row.bonusStat_outerParam])
            : 0;

    static string StatValue(SkillStatType type, EquipmentSkillStatTable? row, int grade)
    {
        if (row is null)
            return "0";
        var (formula, parameter) = type switch
        {
            SkillStatType.AttackParam => (row.atkParam_formula, row.atkParam_outerParam),
            SkillStatType.StaminaCost => (row.staminaCost_formula, row.staminaCost_outerParam),
            SkillStatType.CriticalRate => (row.critRate_formula, row.critRate_outerParam),
            SkillStatType.DownOccurRate => (row.downOccurRate_formula, row.downOccurRate_outerParam),
            _ => (0, 0f),
        };
        return getCurrStat(type, Computed(type, formula, [parameter], [1, grade, row.classRank]));
    }

    static float PackValue(SkillStatType type, BasePackTable? pack)
    {
        if (pack is null)
            return 0;
        var (formula, parameters) = type switch
        {
            SkillStatType.CriticalRate => (pack.critRate_formulaId, new[] { pack.critRate_base }),
            SkillStatType.StaminaCost => (pack.staminaCost_formulaId, [pack.staminaCost_base]),
            SkillStatType.AttackParam => (pack.atkParam_formulaId, [pack.atkParam_base]),
            _ => (0, []),
        };
        return Computed(type, formula, parameters, [1, 1, 1]);
    }

    /// <summary>A stat's growth formula at the given stats, kept exact for the critical rate and rounded otherwise.</summary>
    static float Computed(SkillStatType type, int formula, float[] parameters, float[] stats)
    {
        var stat = new SkillStatGroup();
        stat.setStat(type, formula, parameters);
        stat.refresh(stats);
        return type == SkillStatType.CriticalRate
            ? stat.exactValue
            : (float)Math.Round(stat.exactValue, 2, MidpointRounding.ToEven);
    }
}
