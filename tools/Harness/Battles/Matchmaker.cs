using System.Security.Cryptography;

namespace Fivefold.Harness.Battles;

/// <summary>Draws bouts between random loadouts from all that the tables offer.</summary>
public static class Matchmaker
{
    /// <summary>How much stronger one side of an uneven bout is.</summary>
    public const float Advantage = 1.3f;

    const int UnevenEvery = 5;
    const int HighestGrade = 6;
    const float OwnStyleShare = 0.5f;

    static TableManager Tables => TableManager.instance;

    /// <summary>Both sides get as many cards as each other, of one grade. In every fifth bout one side is stronger.</summary>
    /// <param name="isWanted">Picks out the skills and passives, by id, that go into the loadouts first.</param>
    public static Bout Draw(int seed, Predicate<long>? isWanted = null)
    {
        var dice = new Dice(Scatter(seed));
        var grade = dice.Range(1, HighestGrade + 1);
        var slots = Equipment
            .Kinds.Append(ObjectType2nd.Ability_Card)
            .ToDictionary(
                kind => kind,
                kind =>
                {
                    var all = Tables.GetAllSlotData(kind).Count;
                    return isWanted is null ? dice.Range(1, all + 1) : all;
                }
            );
        var might = seed % UnevenEvery == 0 ? Advantage : 1;
        var (one, other) = (Side(might), Side(1));
        if (dice.Value < 0.5f)
            (one, other) = (other, one);
        return new(
            seed,
            one,
            other,
            dice.Value < 0.5f ? FrameSettingType.Normal : FrameSettingType.High,
            Fast: dice.Value < 0.5f
        );

        Loadout Side(float sideMight)
        {
            var pack = Pick(
                    Tables.getBasePackList(CharacterType.Player),
                    1,
                    row =>
                        (row.subPassiveSkills ?? [])
                            .Concat(row.standardSkills ?? [])
                            .Append(Tables.getUltimateSkillTable(row.mainPassive)!.passiveId)
                            .Any(Wanted)
                )
                .Single();
            var skills = Equipment.Kinds.SelectMany(kind =>
                Pick(
                    Tables.getSkillsOfType(Equipment.SkillKindOf(kind)),
                    slots[kind],
                    row => isWanted?.Invoke(row.uid) ?? (row.style == (int)pack.style && dice.Value < OwnStyleShare)
                )
            );
            var cards = Tables
                .getPassiveSkillTableForBook()
                .Where(row => isWanted is not null || row.starGrade == grade);
            var abilities = Pick(cards, slots[ObjectType2nd.Ability_Card], row => Wanted(row.tableId));
            return new(
                pack.id,
                grade,
                sideMight,
                [.. skills.Select(row => row.uid)],
                [.. abilities.Select(row => row.id)]
            );
        }

        bool Wanted(long id) => isWanted?.Invoke(id) ?? false;

        List<T> Pick<T>(IEnumerable<T> rows, int count, Func<T, bool> isPreferred) =>
            [.. rows.OrderByDescending(isPreferred).ThenBy(_ => dice.Value).Take(count)];
    }

    /// <summary>Generators with neighbouring seeds draw related numbers, which would favour some pairings.</summary>
    public static int Scatter(int seed) => BitConverter.ToInt32(SHA256.HashData(BitConverter.GetBytes(seed)));
}
