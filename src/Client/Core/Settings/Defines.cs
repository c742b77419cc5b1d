namespace Fivefold.Client.Core.Settings;

/// <summary>The client's global constants and the player's two graphics settings.</summary>
public static class Defines
{
    public const string version = "v0.6.0";
    public const string UI_TAGKEY = "UI Root";
    public const long ID_EMPTY = -1;
    public const int MAX_SLOT_COUNT = 5;
    public const int MAX_ACTIVESKILL_COUNT = 100;
    public const int MAX_ACTIVESKILL_LEVUPMATERIAL_COUNT = 15;
    public const long TICKSECOND = TimeSpan.TicksPerSecond;
    public const int MAX_PRESET = 5;
    public const int MAX_SCENARIO_COUNT = 100;
    public const int MAX_SKILLCARD_VIEW_COUNT = 1;

    const int NeverChosen = -1;

    public static readonly Color Color_Red = Color.FromHex("FF5755");
    public static readonly Color Color_Yellow = Color.FromHex("FFCC53");
    public static readonly Color Color_Green = Color.FromHex("45B73C");
    public static readonly Color Color_White = Color.White;
    public static readonly Color Color_Gray = Color.FromHex("9D9D9D");

    /// <summary>Counts out the server indexes of what exists only on the client.</summary>
    public static int MONSTER_SERVER_IDX { get; set; } = -1000;

    public static ApplicationType applycationType { get; set; } = ApplicationType.Device_Android;

    /// <summary>The frames a second that per-frame timing assumes.</summary>
    public static float DEFAULT_FRAME { get; private set; } = 60;

    public static QualitySettingType QualityType
    {
        get;
        set
        {
            field = value;
            PlayerPrefsManager.SetInt(PlayerPrefKey.QualityTypeKey, (int)value);
        }
    }

    public static FrameSettingType FrameType
    {
        get;
        set
        {
            field = value;
            PlayerPrefsManager.SetFloat(PlayerPrefKey.FrameTypeKey, (int)value);
        }
    }

    /// <summary>Loads the preferences and applies the stored quality.</summary>
    public static void Init()
    {
        PlayerPrefsManager.CreateDictionary();
        var stored = (QualitySettingType)PlayerPrefsManager.GetInt(PlayerPrefKey.QualityTypeKey);
        SetQuality(Enum.IsDefined(stored) ? stored : QualitySettingType.Normal);
    }

    /// <summary>Loads the preferences and applies the stored frame setting.</summary>
    public static void InitFrame()
    {
        PlayerPrefsManager.CreateDictionary();
        var stored = (int)PlayerPrefsManager.GetFloat(PlayerPrefKey.FrameTypeKey);
        if (stored == NeverChosen)
            SetFrame(FrameSettingType.Normal);
        else
            ApplyFrame((FrameSettingType)stored);
    }

    public static void SetQuality(QualitySettingType type)
    {
        QualityType = type;
        App.Quality = (Quality)type;
    }

    /// <summary>Changes the frame setting; the engine's frame rate follows with the next scene.</summary>
    public static void SetFrame(FrameSettingType type)
    {
        ApplyFrame(type);
        if (Enum.IsDefined(type))
            Log.Info("DefaultFrame" + DEFAULT_FRAME);
    }

    static void ApplyFrame(FrameSettingType type)
    {
        FrameType = type;
        DEFAULT_FRAME = type switch
        {
            FrameSettingType.Normal => 30,
            FrameSettingType.High => 60,
            _ => DEFAULT_FRAME,
        };
    }
}
