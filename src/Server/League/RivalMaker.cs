namespace Fivefold.Server.League;

/// <summary>
/// Invents the fighters who fill the league's rankings: for each tier a dozen, with points inside the tier, and stats
/// and cards that grow with it, so that the first tier can be beaten by a fresh fighter and the last only by a trained one.
/// </summary>
sealed class RivalMaker(PlayerContext player, int season)
{
    public const int PerTier = 12;

    // Above the numbers of players and of sparring opponents, since the turn order tells fighters apart by them alone.
    const long FirstRivalIdx = 1L << 40;
    const int SeasonStride = 10_000;

    // How much stronger than a fresh fighter the rivals of each tier are, from the first tier up.
    const float FirstTierStrength = 0.6f;
    const float StrengthPerTier = 1.6f;
    const float Talent = 0.15f;
    const int LevelsPerTier = 4;

    readonly GameTables tables = player.Tables;
    readonly Random random = SeasonRandom(player, season);
    long lastItemIdx;

    /// <summary>
    /// Each season's rivals come from a random of their own, so that whatever the server drew before the season opened,
    /// and whoever's command opened it, a seeded server invents the same rivals for the same season.
    /// </summary>
    static Random SeasonRandom(PlayerContext player, int season) =>
        new(player.Options.Seed is { } seed ? unchecked(seed + season * 1_000_003) : player.Random.Next());

    /// <summary>The width in points of the top tier, which has no ceiling of its own.</summary>
    public static int TopTierWidth(IReadOnlyList<LeagueTable> leagues) =>
        leagues.Count > 1 ? Math.Max(100, leagues[^1].leagueFame - leagues[^2].leagueFame) : 300;

    public IEnumerable<LeagueRival> Populate()
    {
        var leagues = tables.Leagues;
        var packs = tables
            .Packs.Where(pack =>
                pack.userType == CharacterType.Player && pack.standardSkills?.Any(id => id > 0) == true
            )
            .ToArray();
        var halves = tables.NameParts.Select(part => part.suffix).Where(half => !Cell.IsEmpty(half)).ToArray();
        random.Shuffle(halves);

        var number = 0;
        for (var tier = 0; tier < leagues.Count; tier++)
        {
            var floor = leagues[tier].leagueFame;
            var ceiling = tier + 1 < leagues.Count ? leagues[tier + 1].leagueFame : floor + TopTierWidth(leagues);
            for (var i = 0; i < PerTier; i++, number++)
            {
                var idx = FirstRivalIdx + (long)season * SeasonStride + number;
                var name = Name(halves, number);
                var points = random.Next(floor, Math.Max(floor + 1, ceiling));
                var fighter = Make(idx, name, random.Pick(packs), tier, points);
                yield return new LeagueRival(season, idx, points, fighter);
            }
        }
    }

    /// <summary>
    /// Joins two of the names' second halves, so that no rival carries a name that a new player is offered (a first
    /// half and a second). The pairs are walked diagonally, a round at each gap between the halves, so that no two
    /// rivals of a season carry the same name while they are fewer than the ordered pairs of halves.
    /// </summary>
    static string Name(string[] halves, int number)
    {
        var (round, first) = Math.DivRem(number, halves.Length);
        var gap = 1 + round % (halves.Length - 1);
        return halves[first] + halves[(first + gap) % halves.Length];
    }

    ENEMY_CHARACTER_SKILL_INFO Make(long idx, string name, BasePackTable pack, int tier, int points)
    {
        var strength = FirstTierStrength * MathF.Pow(StrengthPerTier, tier);
        var talents = new[] { 1 + Talent, 1, 1, 1, 1 - Talent };
        random.Shuffle(talents);
        var level = Math.Clamp(1 + tier * LevelsPerTier + random.Next(LevelsPerTier), 1, tables.Levels.Count);
        var stats = new CHARACTER_STAT_TABLE
        {
            level = level,
            stat = GameTables.StatMap(stat =>
                Math.Max(1, (int)(tables.BaseStat(stat) * strength * talents[(int)stat]))
            ),
            trainingstat = GameTables.StatMap(_ => 0),
            trainingexp = GameTables.StatMap(_ => 0),
        };

        var press = new CardPress(tables, random, () => ++lastItemIdx);
        var packSlot = new SLOT_INFO
        {
            idx = ++lastItemIdx,
            id = pack.id,
            level = Math.Clamp(1 + tier, 1, Math.Max(1, pack.maxLevel)),
        };
        var grade = tier + 1;
        var preset = tables.Preset(
            level,
            packSlot,
            SkillCards(press, pack.style, level, grade),
            AbilityCards(press, level, grade)
        );
        return new()
        {
            idx = idx,
            id = tables.Hero.id.ToString(),
            nickname = name,
            nation = random.Pick(tables.Nations).nationCode,
            leaguepoint = points,
            stattable = stats,
            presetskill = preset,
            combatpower = tables.PowerOf(stats, preset),
            costumeitemslot = OpponentMaker.KitOf(player, random, pack.style, () => ++lastItemIdx) is { } kit
                ? [kit]
                : [],
        };
    }

    List<EQUIPMENT_ITEM_INFO> SkillCards(CardPress press, SkillStyle style, int level, int grade)
    {
        List<EQUIPMENT_ITEM_INFO> cards = [];
        foreach (var kind in GameTables.SkillCardKinds)
        {
            var items = Graded(star => press.SkillItems(star, kind), grade);
            foreach (var slot in tables.Slots[kind].Where(slot => slot.levelLimit <= level))
            {
                if (items.Count == 0)
                    break;
                var item = random.Pick(items);
                var skills = press.SkillsFor(item, style);
                var skill = skills.MinBy(skill =>
                    cards.Count(card => card.skillid == skill.uid) + random.NextSingle()
                )!;
                var card = press.SkillCard(item, skill, grade);
                card.slotidx = slot.slotIdx;
                cards.Add(card);
            }
        }
        return cards;
    }

    List<PASSIVE_INFO> AbilityCards(CardPress press, int level, int grade)
    {
        var items = Graded(press.AbilityItems, grade);
        List<PASSIVE_INFO> cards = [];
        foreach (var slot in tables.Slots[ObjectType2nd.Ability_Card].Where(slot => slot.levelLimit <= level))
        {
            if (items.Count == 0)
                break;
            var item = items.MinBy(item => cards.Count(card => card.id == item.id) + random.NextSingle())!;
            var card = press.AbilityCard(item);
            card.slotidx = slot.slotIdx;
            cards.Add(card);
        }
        return cards;
    }

    /// <summary>The items of the grade, or of the nearest grade below it that has any.</summary>
    static List<ItemTable> Graded(Func<int, IEnumerable<ItemTable>> ofStar, int grade)
    {
        for (var star = grade; star >= 1; star--)
            if (ofStar(star).ToList() is { Count: > 0 } items)
                return items;
        return [];
    }
}
