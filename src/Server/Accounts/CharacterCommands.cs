/*
 * Creates the one character of an account and describes it for replies. CreateCharacter attaches
 * an empty SavedCharacter, builds a PlayerContext around it, and only for a new character runs
 * Outfit, the tutorial set-up and the league enrolment. Outfit fills in energy, starting wealth,
 * clothes, the base pack and the starter cards from the tables and the server's options. Describe
 * turns the result into the form that both this command and a login send.
 */
namespace Fivefold.Server.Accounts;

/// <summary>The making of an account's one character.</summary>
static class CharacterCommands
{
    /// <summary>
    /// Given to the skill cards that Outfit makes; ability cards are pressed without a rank.
    /// </summary>
    const int StarterRank = 1;

    static readonly ObjectType2nd[] StarterClothes =
    [
        ObjectType2nd.Costume_Top,
        ObjectType2nd.Costume_Bottom,
        ObjectType2nd.Costume_Hand,
        ObjectType2nd.Costume_Hair,
        ObjectType2nd.Costume_Face,
    ];

    /// <summary>
    /// LoginAccount sends the same description, so a change here alters both replies. Of the
    /// costumes only the worn ones are listed.
    /// </summary>
    public static CHARACTER_SKILL_INFO Describe(PlayerContext player) =>
        new()
        {
            idx = player.CharacterIdx,
            id = player.Tables.Hero.id.ToString(),
            stattable = player.StatTable,
            trainingpoint = player.Balance(WealthType.TrainingPoint),
            combatpower = player.Tables.PowerOf(player.StatTable, player.Preset),
            energy = player.EnergyInfo,
            league = new LeagueStanding(player).Info(),
            presetskill = player.Preset,
            costumeitemslotlist = player.Character.Costumes.FindAll(costume => costume.isequip),
            contentscountlist = [.. player.Character.Entries.Keys.Select(player.EntryCount)],
        };

    /// <summary>
    /// A repeated call does not outfit the character again; it only describes the one that exists.
    /// </summary>
    [Handles(Commands.CreateCharacter)]
    static ToC_CreateCharacter CreateCharacter(CommandContext call)
    {
        var account = call.Authenticate();
        // Must be read before the next statement, which fills in Character and would make this
        // false for everyone.
        var isNew = account.Character is null;
        account.Character ??= new SavedCharacter();

        var player = new PlayerContext(call, account);
        if (isNew)
        {
            Outfit(player);
            player.Character.Tutorial = TutorialCommands.ForNewCharacter(player);
            new LeagueStanding(player).Enrol(player.Options.NewAccountLeagueWins);
        }
        return new() { characterinfo = Describe(player) };
    }

    /// <summary>
    /// Takes the lowest id of the kind, so the table needs a row for each of the StarterClothes, as
    /// Min throws on an empty sequence. The counter is raised first: after a last index of 4 the
    /// costume gets 5.
    /// </summary>
    static COSTUME_ITEM_INFO FirstCostume(PlayerContext player, ObjectType2nd kind) =>
        new()
        {
            idx = ++player.Character.LastItemIdx,
            itemid = player.Tables.Costumes.Values.Where(row => row.objectType2 == kind).Min(row => row.id),
            partstpye = kind.ToString(),
            isequip = true,
        };

    /// <summary>
    /// Adds to the character's lists and wealth without looking at what is there, so it may run
    /// only once for a character.
    /// </summary>
    static void Outfit(PlayerContext player)
    {
        var (character, tables, press) = (player.Character, player.Tables, player.Press);
        (character.Energy, character.EnergySince) = (player.MaxEnergy, player.Now);
        character.ActionPoints = player.PointsPerSlot;
        player.Grant(tables.Number("NewAccount_Reward"));
        if (player.Options.NewAccountExtraGold > 0)
            player.Add((long)WealthType.Gold, player.Options.NewAccountExtraGold);

        character.Costumes.AddRange(StarterClothes.Select(kind => FirstCostume(player, kind)));
        if (player.Options.NewAccountWardrobeFull)
            CheatCommands.AddMissingCostumes(player, int.MaxValue);
        if (player.Options.NewAccountStoryChapter is { } chapter)
            StoryCommands.BeginAt(player, chapter);

        // First throws if the hero's default pack has no row in the table.
        var pack = tables.Packs.First(row => row.id == tables.Hero.defaultBasePackID);
        // A base level of 0 becomes 1, while one of 3 stays 3. The pack draws its idx from the
        // same counter as the costumes.
        character.Pack = new()
        {
            idx = ++character.LastItemIdx,
            id = pack.id,
            level = Math.Max(1, pack.baseLevel),
        };

        // One starter card of each kind, copied into every open slot with another of the style's skills.
        var hero = tables.Hero;
        foreach (
            var starters in new[]
            {
                hero.defaultActiveSkills,
                hero.defaultTechSkills,
                hero.defaultCounterSkills,
                hero.defaultDownComboSkills,
            }
        )
        {
            // Only the first id of each list is used, so none of the four may be empty.
            var item = tables.Items[starters[0]];
            var kind = tables.EquipmentOf(item.id).objectType;
            // Zip stops at the shorter side: three open slots and two skills give two cards, and
            // the third slot stays empty.
            foreach (var (slot, skill) in OpenSlots(kind).Zip(press.SkillsFor(item, pack.style)))
            {
                character.SkillCards.Add(press.SkillCard(item, skill, StarterRank));
                character.SkillCards[^1].slotidx = slot;
            }
        }
        // Ids of 0 or less are removed before the pairing, so they leave no gap: ids 5, 0, 7 with
        // slots 1 and 2 put 5 in slot 1 and 7 in slot 2.
        foreach (
            var (slot, itemId) in OpenSlots(ObjectType2nd.Ability_Card)
                .Zip(hero.defaultAbillitySkills.Where(id => id > 0))
        )
        {
            character.AbilityCards.Add(press.AbilityCard(tables.Items[itemId]));
            character.AbilityCards[^1].slotidx = slot;
        }

        // The limit itself is enough: at level 1, slots with a limit of 0 or 1 are open and one
        // with 2 is not.
        IEnumerable<int> OpenSlots(ObjectType2nd kind) =>
            tables.Slots[kind].Where(slot => slot.levelLimit <= character.Level).Select(slot => slot.slotIdx);
    }
}
