namespace Fivefold.Server.Rules;

/// <summary>A command of a logged-in player, with the rules that every family of commands shares.</summary>
sealed partial record PlayerContext : CommandContext
{
    // Table-built monsters and test fighters take the low numbers in a battle's turn order.
    const long FirstCharacterIdx = 100_000;
    const int MaxHolding = 999_999_999;

    public PlayerContext(CommandContext command, Account account)
        : base(command)
    {
        Account = account;
        Character = account.Character ?? throw new Refusal(ResultCode.UnknownAuthentication);
    }

    public Account Account { get; }

    public SavedCharacter Character { get; }

    public long CharacterIdx => FirstCharacterIdx + Account.Id;

    public CardPress Press => new(Tables, Random, () => ++Character.LastItemIdx);

    public PRESET_SKILL_INFO Preset =>
        Tables.Preset(Character.Level, Character.Pack, Character.SkillCards, Character.AbilityCards);

    public int Held(long itemId) => Character.Holdings.GetValueOrDefault(itemId);

    public int Balance(WealthType currency) => Held((long)currency);

    /// <summary>The counts of one family of items, with those that have fallen to 0.</summary>
    public Dictionary<long, int> HeldOf(params ObjectType1st[] families) =>
        Character
            .Holdings.Where(held => Tables.Items.TryGetValue(held.Key, out var item) && families.Contains(item.type1))
            .ToDictionary();

    /// <returns>How many there was room for.</returns>
    public int Add(long itemId, int count)
    {
        var limit = Tables.Recipes.Find(recipe => recipe.itemID == itemId)?.maxHoldingCount ?? MaxHolding;
        var added = Math.Clamp(limit - Held(itemId), 0, count);
        Character.Holdings[itemId] = Held(itemId) + added;
        return added;
    }

    public void Take(long itemId, long count, ResultCode whenShort = ResultCode.NotEnoughItems)
    {
        Refusal.Unless(count <= Held(itemId), whenShort);
        Character.Holdings[itemId] = Held(itemId) - (int)count;
    }

    public void Pay(WealthType currency, long price) => Take((long)currency, price, ResultCode.NotEnoughWealth);
}
