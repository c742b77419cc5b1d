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

    /// <summary>The packs that the player has unlocked besides the one in use, each with its own level.</summary>
    public List<SLOT_INFO> OtherPacks = [];
    public List<EQUIPMENT_ITEM_INFO> SkillCards = [];
    public List<PASSIVE_INFO> AbilityCards = [];
    public List<COSTUME_ITEM_INFO> Costumes = [];

    /// <summary>The unlock popups and marks that the player has confirmed.</summary>
    public HashSet<string> Confirmed = [];

    /// <summary>The tutorial chain; null for a character made before it existed, which has it behind it.</summary>
    public SavedTutorial? Tutorial;

    public int MissionSetsDone;
    public SINGLE_MISSION_INFO Board = new();
    public SavedLadder Sparring = new();
    public SavedLeague League = new();
    public SavedStory Story = new();

    /// <summary>The underground game under way, whose stake is paid; null for none.</summary>
    public SavedGamble? Gamble;

    public SavedAutoTraining AutoTraining = new();
    public SavedFocusRun? FocusRun;
    public SavedCoachTraining Coach = new();

    /// <summary>The milliseconds of an unfinished period that each focus content keeps for its next run.</summary>
    public Dictionary<int, int> FocusKept = [];

    public DateTime LastAd;
    public int AdsThatDay;

    /// <summary>How many of each shop goods the player has bought, by shop id.</summary>
    public Dictionary<long, int> Bought = [];

    /// <summary>The promotions that the player asked never to see again, by shop id.</summary>
    public HashSet<long> RefusedPromotions = [];

    /// <summary>How many times each draw offer has been drawn, by offer id.</summary>
    public Dictionary<long, int> Drawn = [];

    /// <summary>The day whose gift is in the mailbox already.</summary>
    public DateTime LastGiftDay;
}
