namespace Fivefold.Dev.Battles;

/// <summary>The ways into a battle that a sweep plays, each set up as the game sets it up.</summary>
internal enum BattleMode
{
    /// <summary>Two random loadouts of one grade in the sparring battle: the bouts that the balance rests on.</summary>
    Duel,

    /// <summary>The player's own fighter against the opponents that the server's sparring search makes for it.</summary>
    Sparring,

    /// <summary>The player's own fighter against the opponents that the league's search finds.</summary>
    League,

    /// <summary>A random loadout against a fighter of the league's overall ranking.</summary>
    Ranker,

    /// <summary>A random loadout against a wave of a random stage, minions or a boss's followers.</summary>
    StoryWave,

    /// <summary>A random loadout against the boss of a random chapter.</summary>
    StoryDuel,

    /// <summary>The battle tutorial's scripted round, with its stops pressed on.</summary>
    Tutorial,

    /// <summary>The developers' series of test battles between the fighters of the test assets.</summary>
    TestBattle,
}

/// <summary>Which mode and setting each battle of a sweep has: a function of its place, so that a replay meets it again.</summary>
internal sealed class Schedule(BattleMode? only)
{
    static readonly BattleMode[] Others = [.. Enum.GetValues<BattleMode>().Where(mode => mode != BattleMode.Duel)];

    /// <summary>Every frame rate at both speeds.</summary>
    static readonly (FrameSettingType Frames, bool Fast)[] Settings =
    [
        (FrameSettingType.Normal, false),
        (FrameSettingType.Normal, true),
        (FrameSettingType.High, false),
        (FrameSettingType.High, true),
    ];

    /// <summary>
    /// Without a mode, every other battle is a duel, since the balance rests on them, and the rest take the other modes
    /// in turn.
    /// </summary>
    public BattleMode ModeOf(int place) =>
        only ?? (place % 2 == 0 ? BattleMode.Duel : Others[place / 2 % Others.Length]);

    /// <summary>The frame rate and speed of the place, taken in turn among the bouts of its mode.</summary>
    public (FrameSettingType Frames, bool Fast) SettingOf(int place)
    {
        var turn =
            only is not null ? place
            : place % 2 == 0 ? place / 2
            : place / 2 / Others.Length;
        return Settings[turn % Settings.Length];
    }

    /// <summary>The bout of the place. It reads the tables, so only a running game can draw it.</summary>
    public Bout BoutOf(int firstSeed, int place)
    {
        var (frames, fast) = SettingOf(place);
        return Matchmaker.Draw(firstSeed + place) with { Frames = frames, Fast = fast };
    }
}
