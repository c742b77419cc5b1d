namespace Fivefold.Server.State;

/// <summary>A player's character, with its belongings and its progress.</summary>
sealed class SavedCharacter
{
    public int Level = 1;
    public int LevelExp;

    /// <summary>What training has added to each main stat.</summary>
    public Dictionary<StatusType, int> Trained = [];
    public Dictionary<StatusType, int> TrainingExp = [];

    /// <summary>Currencies and countable items, by item id.</summary>
    public Dictionary<long, int> Holdings = [];
    public int Energy;
    public DateTime EnergySince;

    public int GameDay = 1;
    public bool IsDay = true;
    public int ActionPoints;

    /// <summary>How often each content was completed in this time slot.</summary>
    public Dictionary<int, int> Entries = [];

    /// <summary>When each free use comes back, by free-cool-time row.</summary>
    public Dictionary<int, DateTime> FreeAgainAt = [];
    public StartedContent? Started;

    public long LastItemIdx;
    public SLOT_INFO Pack = new();
    public List<EQUIPMENT_ITEM_INFO> SkillCards = [];
    public List<PASSIVE_INFO> AbilityCards = [];
    public List<COSTUME_ITEM_INFO> Costumes = [];

    /// <summary>The unlock popups and marks that the player has confirmed.</summary>
    public HashSet<string> Confirmed = [];

    public int MissionSetsDone;
    public SINGLE_MISSION_INFO Board = new();
    public SavedLadder Sparring = new();
    public SavedLeague League = new();

    /// <summary>The underground game under way, whose stake is paid; null for none.</summary>
    public SavedGamble? Gamble;
    public SavedAutoTraining AutoTraining = new();

    public DateTime LastAd;
    public int AdsThatDay;
}
