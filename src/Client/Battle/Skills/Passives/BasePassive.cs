/*
 * Holds what passives share: the table row, a set of properties keyed by class, and two sets of
 * level numbers, one current and one for a preview. The constructor turns traits into properties,
 * and queries such as hasLimit and buff are lookups in that set. refreshFormula fills the current
 * numbers and the description for a level, while refreshPreviewFormula touches only the preview
 * side. Numbers start at 0 and descriptions empty, so refreshFormula has to run before they are
 * read. Subclasses supply the arguments that the description text is filled with.
 */
namespace Fivefold.Client.Battle.Skills.Passives;

/// <summary>A permanent effect that a fighter carries into battle, bound to a row of the passive table.</summary>
public partial class BasePassive : BaseObject
{
    /// <summary>
    /// The key is the property's runtime class, so a lookup needs that exact class: asking for
    /// StaticPassiveProperty finds nothing even when a subclass of it is held.
    /// </summary>
    private readonly Dictionary<Type, IPassiveProperty> _properties = [];
    private PassiveNumbers current;
    private PassiveNumbers preview;

    protected BasePassive(
        PassiveTable row,
        PassiveType passiveType,
        PassiveTraits traits,
        PassiveTiming timing = PassiveTiming.BattleStart
    )
    {
        table = row;
        type2 = ObjectType2nd.Passive;
        this.passiveType = passiveType;
        this.timing = timing;
        attachProfileProperty(type2, row.id, row.nameKey, row.secondnameKey, row.atlas, row.icon, row.icon, row.icon);
        setLimit(row.limitCount);
        if (traits.HasFlag(PassiveTraits.Active))
            addProperty(new PassiveProperty_Active());
        if (traits.HasFlag(PassiveTraits.Evasion))
            addProperty(new PassiveProperty_Evasion());
        // Passing this during construction works because the property only stores it, and
        // broadcasts it when apply is called.
        if (traits.HasFlag(PassiveTraits.CharStat))
            addProperty(new PassiveProperty_CharStatChange(this));
        if (traits.HasFlag(PassiveTraits.SkillStat))
            addProperty(new PassiveProperty_SkillStatChange(this));
        if (traits.HasFlag(PassiveTraits.StatBuff))
            addProperty(new PassiveProperty_StatChangeBuff(this));
        if (traits.HasFlag(PassiveTraits.SkillBuff))
            addProperty(new PassiveProperty_SkillStatChangeBuff(this));
    }

    public PassiveTable table { get; }
    public PassiveType passiveType { get; }

    /// <summary>The moment that the passive reacts to.</summary>
    public PassiveTiming timing { get; }

    public ObjectType2nd limitSkillType => passiveType == PassiveType.dodge ? ObjectType2nd.Skill_Start : default;
    public long id => table.id;
    public long idx => table.id;
    public long skillId => table.skillId;
    public string icon => table.icon;
    public string name => pProfile.name;
    public string description { get; private set; } = "";
    public string preview_description { get; private set; } = "";
    public int currLevel { get; private set; }

    /// <summary>The grade of the card that carries the passive.</summary>
    public int starGrade { get; set; }

    public float prob1 => current.prob1;
    public float prob2 => current.prob2;
    public float prob3 => current.prob3;
    public float value1 => current.value1;
    public float value2 => current.value2;
    public float value3 => current.value3;
    public float preview_prob1 => preview.prob1;
    public float preview_prob2 => preview.prob2;
    public float preview_prob3 => preview.prob3;
    public float preview_value1 => preview.value1;
    public float preview_value2 => preview.value2;
    public float preview_value3 => preview.value3;

    /// <summary>Whether the passive reacts to its owner's skills rather than to the opponent's.</summary>
    public bool self => table.self;

    public List<ObjectType2nd> checkSkillTypes => table.skillTypes;
    public GDHType checkGDHType => table.gdhType;
    public List<GDHType> checkGDHTypes => table.gdhTypes;
    public SkillStyle style => table.skillStyle;
    public List<SkillStyle> styles => table.skillStyles;

    /// <summary>What carries the passive.</summary>
    public ObjectType2nd usage =>
        table.equipType switch
        {
            "Active" => ObjectType2nd.Active,
            "Basepack" => ObjectType2nd.Standard,
            "Ultimate" => ObjectType2nd.Ultimate,
            _ => default,
        };

    /// <summary>The uses allowed in one battle; 0 for no limit.</summary>
    public int limitcount => uses?.limitCount ?? 0;

    /// <summary>
    /// limitcount and currCount both give 0 without a limit, so this is what tells a spent passive
    /// from an unlimited one.
    /// </summary>
    public bool hasLimit => uses is not null;

    /// <summary>The uses left; 0 for a passive without a limit.</summary>
    public int currCount => uses?.currLeftCount ?? 0;

    public PassiveProperty_Buff? buff => getProperty<PassiveProperty_Buff>();
    public BaseSkill? boundSkill { get; private set; }

    private PassiveProperty_Countable? uses => getProperty<PassiveProperty_Countable>();

    /// <summary>
    /// Takes a fraction, not a percentage: 0.125 gives "12.5%".
    /// </summary>
    public static string GetPercentString(float value) => $"{MathHelper.round2nd(value * 100)}%";

    public T? getProperty<T>()
        where T : class, IPassiveProperty => _properties.GetValueOrDefault(typeof(T)) as T;

    public bool hasPassiveProperty<T>()
        where T : IPassiveProperty => _properties.ContainsKey(typeof(T));

    public void bindSkill(BaseSkill skill) => boundSkill = skill;

    /// <summary>Whether the list holds this very passive.</summary>
    public bool check(List<BasePassive>? passives) => passives?.Contains(this) ?? false;

    /// <summary>Whether the passive's static change applies to skills of a kind.</summary>
    public bool reaches(ObjectType2nd skillKind) => checkSkillTypes.Count == 0 || checkSkillTypes.Contains(skillKind);

    /// <summary>
    /// The single style decides whether there is a filter at all, and the list decides which styles
    /// pass it. A row whose style is None accepts any skill, even if its list is filled.
    /// </summary>
    public bool acceptsStyle(SkillStyle skillStyle) => style == SkillStyle.None || styles.Contains(skillStyle);

    public void refreshFormula(int level)
    {
        currLevel = level;
        // At receives the numbers held now because a slot without a formula keeps its old value. A
        // number set by updateProbValueByTest therefore survives a refresh only in such a slot; a
        // formula overwrites it.
        current = current.At(level, table);
        // The preview text falls back to the current one here, but the preview numbers keep their
        // last values until refreshPreviewFormula runs.
        description = preview_description = describe(descriptionArguments(current));
    }

    public void refreshPreviewFormula(int level)
    {
        // Builds on the preview's own earlier numbers, not on the current ones, so a slot without
        // a formula stays at the 0 it started with. currLevel is left alone.
        preview = preview.At(level, table);
        preview_description = describe(previewArguments(preview));
    }

    /// <summary>Replaces each probability and value for which a test asset gives a number above 0.</summary>
    public void updateProbValueByTest(TestAbilityInfo test)
    {
        current = new(
            given(test.rate1, prob1),
            given(test.rate2, prob2),
            given(test.rate3, prob3),
            given(test.value1, value1),
            given(test.value2, value2),
            given(test.value3, value3)
        );
        // Runs after the assignment, so prob1 to prob3 are already the replaced numbers. Each
        // value above 0 overwrites the description, so the last one wins: with value1 0.1, value2
        // 0.3, value3 0 and prob2 0.5, the text is filled with "50%" and 0.3.
        foreach (var (prob, value) in new[] { (prob1, test.value1), (prob2, test.value2), (prob3, test.value3) })
        {
            // Beside a probability the value is passed as a plain number; alone it becomes a
            // percentage, so 0.3 is passed as "30%".
            if (value > 0)
                description = describe(prob > 0 ? [GetPercentString(prob), value] : [GetPercentString(value)]);
        }

        static float given(float wanted, float own) => wanted > 0 ? wanted : own;
    }

    /// <summary>What the description's {0}, {1}... stand for; none for a passive that has no description.</summary>
    protected virtual object[]? descriptionArguments(PassiveNumbers numbers) => null;

    protected virtual object[]? previewArguments(PassiveNumbers numbers) => descriptionArguments(numbers);

    /// <summary>A limit above 0 replaces any earlier one.</summary>
    protected void setLimit(int limit)
    {
        // Without this check a row with a limit of 0 would get a countable property with no uses
        // left, and hasLimit would be true for it.
        if (limit <= 0)
            return;
        isCountable = true;
        // The new property starts with currCount 0, so replacing a limit also gives back the uses
        // already spent.
        addProperty(new PassiveProperty_Countable(limit));
    }

    private void addProperty(IPassiveProperty property) => _properties[property.GetType()] = property;

    /// <summary>
    /// Null skips the table and gives an empty text, while an empty array still looks up descKey,
    /// which suits a text without placeholders.
    /// </summary>
    private string describe(object[]? arguments) =>
        arguments is null ? "" : TableManager.instance.getString(table.descKey, arguments);
}
