namespace Fivefold.Server.Sparring;

/// <summary>Makes sparring opponents in the player's measure: gear of the same grades, and stats that rise with the rung.</summary>
sealed class OpponentMaker(PlayerContext player)
{
    // Above every player's number, since the turn order tells fighters apart by it alone.
    const long FirstOpponentIdx = 1L << 30;

    // How far an opponent's best and worst stats lie from the rest.
    const float Talent = 0.15f;

    readonly GameTables tables = player.Tables;
    readonly Random random = player.Random;
    long lastItemIdx;

    public static List<ENEMY_CHARACTER_SKILL_INFO> MakeLadder(PlayerContext player)
    {
        var (tables, maker) = (player.Tables, new OpponentMaker(player));
        var strength = tables.Variable("Sparring_Strength");
        var packs = maker.Shuffled(
            tables.Packs.Where(pack =>
                pack.userType == CharacterType.Player && pack.standardSkills?.Any(id => id > 0) == true
            )
        );
        var prefixes = maker.Shuffled(tables.NameParts.Select(part => part.prefix));
        var suffixes = maker.Shuffled(tables.NameParts.Select(part => part.suffix));

        return
        [
            .. Enumerable
                .Range(0, tables.Ladder.Count)
                .Select(rung =>
                    maker.Make(
                        rung,
                        NameFor(rung, prefixes, suffixes, player.Account.Nickname),
                        packs[rung % packs.Length],
                        float.Lerp(strength.val1, strength.val2, (float)rung / Math.Max(1, tables.Ladder.Count - 1))
                    )
                ),
        ];
    }

    /// <summary>
    /// Joins the rung's two halves of a name. The player is named from the same halves, and a ladder that offered them
    /// a bout against their own name would read as a fight with themselves: that rung takes the next second half.
    /// </summary>
    static string NameFor(int rung, string[] prefixes, string[] suffixes, string own)
    {
        var prefix = prefixes[rung % prefixes.Length];
        var name = prefix + suffixes[rung % suffixes.Length];
        return string.Equals(name, own, StringComparison.OrdinalIgnoreCase) && suffixes.Length > 1
            ? prefix + suffixes[(rung + 1) % suffixes.Length]
            : name;
    }

    ENEMY_CHARACTER_SKILL_INFO Make(int rung, string name, BasePackTable pack, float strength)
    {
        var own = player.StatTable;
        var talents = Shuffled([1 + Talent, 1, 1, 1, 1 - Talent]);
        var stats = new CHARACTER_STAT_TABLE
        {
            level = Math.Clamp(own.level + rung - tables.Ladder.Count / 2, 1, tables.Levels.Count),
            stat = GameTables.StatMap(stat =>
                Math.Max(1, (int)(own.stat[stat.ToString()] * strength * talents[(int)stat]))
            ),
            trainingstat = GameTables.StatMap(_ => 0),
            trainingexp = GameTables.StatMap(_ => 0),
        };

        var press = new CardPress(tables, random, () => ++lastItemIdx);
        var packSlot = new SLOT_INFO
        {
            idx = ++lastItemIdx,
            id = pack.id,
            level = Math.Clamp(player.Character.Pack.level, 1, Math.Max(1, pack.maxLevel)),
        };
        var preset = tables.Preset(own.level, packSlot, SkillCards(press, pack.style), AbilityCards(press));
        return new()
        {
            idx = FirstOpponentIdx + rung,
            id = tables.Hero.id.ToString(),
            nickname = name,
            nation = random.Pick(tables.Nations).nationCode,
            stattable = stats,
            presetskill = preset,
            combatpower = tables.PowerOf(stats, preset),
            costumeitemslot = Kit(pack.style) is { } kit ? [kit] : [],
        };
    }

    COSTUME_ITEM_INFO? Kit(SkillStyle style) => KitOf(player, random, style, () => ++lastItemIdx);

    /// <summary>
    /// What a fighter of the style wears, so that a boxer comes in gloves and a karateka in a gi. A style without a
    /// wardrobe, which the bake refuses, sends no kit, and the client dresses the opponent as it dresses any other.
    /// </summary>
    public static COSTUME_ITEM_INFO? KitOf(PlayerContext player, Random random, SkillStyle style, Func<long> nextIdx)
    {
        var tables = player.Tables;
        var group = CostumeGroupTable.WardrobeOf(style);
        if (!tables.CostumeGroups.TryGetValue(group, out var wardrobe) || wardrobe.avatars.Length == 0)
        {
            player.Options.ReportFault(
                $"The style {style} has no wardrobe (costume group {group}); its opponent goes without a kit."
            );
            return null;
        }
        var avatar = random.Pick(wardrobe.avatars);
        var item = tables.Items.Values.First(item => item.type1 == ObjectType1st.Costume && item.refTableId == avatar);
        return new()
        {
            idx = nextIdx(),
            itemid = item.id,
            partstpye = tables.Costumes[avatar].objectType2.ToString(),
            isequip = true,
        };
    }

    List<EQUIPMENT_ITEM_INFO> SkillCards(CardPress press, SkillStyle style)
    {
        List<EQUIPMENT_ITEM_INFO> cards = [];
        foreach (var own in player.Character.SkillCards.Where(card => card.slotidx != CardPress.Unequipped))
        {
            var item = random.Pick(press.SkillItems(own.star, tables.EquipmentOf(own.itemid).objectType));
            var skill = Shuffled(press.SkillsFor(item, style))
                .MinBy(skill => cards.Count(card => card.skillid == skill.uid))!;
            var match = press.SkillCard(item, skill, tables.SkillStats[own.equipmentstatid].classRank);
            (match.slotidx, match.level) = (own.slotidx, Math.Min(own.level, match.maxlevel));
            cards.Add(match);
        }
        return cards;
    }

    List<PASSIVE_INFO> AbilityCards(CardPress press)
    {
        List<PASSIVE_INFO> cards = [];
        foreach (var own in player.Character.AbilityCards.Where(card => card.slotidx != CardPress.Unequipped))
        {
            var item = Shuffled(press.AbilityItems(tables.AbilityOf(own.id).starGrade))
                .MinBy(item => cards.Count(card => card.id == item.id))!;
            var match = press.AbilityCard(item);
            (match.slotidx, match.level) = (own.slotidx, Math.Min(own.level, tables.AbilityOf(item.id).maxLevel));
            cards.Add(match);
        }
        return cards;
    }

    T[] Shuffled<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }
}
