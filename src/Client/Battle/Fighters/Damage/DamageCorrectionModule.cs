namespace Fivefold.Client.Battle.Fighters.Damage;

/// <summary>A fighter's damage corrections, by what they change and by the kind of skill.</summary>
public sealed class DamageCorrectionModule
{
    private readonly Dictionary<CorrectionType, CorrectionData> dic = [];

    /// <summary>Adds a correction for some skill kinds; <c>AllEquipment</c> stands for every kind.</summary>
    public void setValue(CorrectionType type, List<ObjectType2nd> kinds, float value)
    {
        if (!dic.TryGetValue(type, out var data))
            data = dic[type] = new CorrectionData();
        var reached = kinds.Contains(ObjectType2nd.AllEquipment)
            ? Enum.GetValues<ObjectType2nd>()
                .Where(kind => kind is >= ObjectType2nd.Stance and <= ObjectType2nd.AllEquipment)
            : kinds;
        foreach (var kind in reached)
            data.setValue(kind, value);
    }

    public float getValue(CorrectionType type, ObjectType2nd kind) => dic.GetValueOrDefault(type)?.getValue(kind) ?? 0;

    public void clear(CorrectionType type) => dic.GetValueOrDefault(type)?.clear();

    public float correction(float input, CorrectionCaculateType calculation, CorrectionType type, ObjectType2nd kind)
    {
        var value = Math.Max(0, getValue(type, kind));
        return calculation switch
        {
            CorrectionCaculateType.Addition => input + value,
            CorrectionCaculateType.Subtraction => input - value,
            CorrectionCaculateType.RateAddition => input + value * input,
            CorrectionCaculateType.RateSubtracttion => input - value * input,
            _ => input,
        };
    }

    /// <summary>The corrections of one type. A second one for a kind stacks on the first, within 0 to 1.</summary>
    private sealed class CorrectionData
    {
        private readonly Dictionary<ObjectType2nd, float> data = [];

        public void setValue(ObjectType2nd kind, float value) =>
            data[kind] = data.TryGetValue(kind, out var held) ? Maths.Clamp01(held + value) : value;

        public float getValue(ObjectType2nd kind) => data.GetValueOrDefault(kind);

        public void clear() => data.Clear();
    }
}
