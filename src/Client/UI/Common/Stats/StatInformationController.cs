/*
 * Shows the level and experience of the player's five stats. Refresh reads the current character
 * and hands each stat, with its own experience, to the matching Container, which writes the texts
 * and fills the bar. It runs at start and, while the component is enabled, whenever ProfileData or
 * the OnEquipSkill message calls it. Without a current character it returns at once and the
 * widgets keep what they last showed.
 */
namespace Fivefold.Client.UI.Common.Stats;

/// <summary>The player's five stats, each with its experience bar.</summary>
public sealed class StatInformationController : Component
{
    public Container vitalityBar = new();
    public Container strengthBar = new();
    public Container agilityBar = new();
    public Container mentalBar = new();
    public Container concentrationBar = new();

    public void Refresh()
    {
        if (ProfileData.currPlayer is not { } character)
            return;
        Show(vitalityBar, StatusType.Vitality, character.vitality, character.expVit);
        Show(strengthBar, StatusType.Strength, character.strength, character.expStr);
        Show(agilityBar, StatusType.Agility, character.agility, character.expAgi);
        Show(mentalBar, StatusType.Mental, character.mental, character.expMen);
        Show(concentrationBar, StatusType.Concentration, character.concentration, character.expCon);

        // Only the level is rounded; the experience goes through as it is, and its ceiling comes
        // from the table by stat type.
        static void Show(Container bar, StatusType stat, float value, float exp) =>
            bar.Refresh(Maths.RoundToInt(value), TableManager.instance.getMaxStatExp(stat), exp);
    }

    protected override void OnStart() => Refresh();

    protected override void OnEnable()
    {
        ProfileData.addListener(Refresh);
        Messenger.AddListener(MessengerType.OnEquipSkill, Refresh);
    }

    /// <summary>
    /// Mirrors OnEnable: a subscription left behind would keep calling Refresh on a disabled
    /// component.
    /// </summary>
    protected override void OnDisable()
    {
        ProfileData.removeListener(Refresh);
        Messenger.RemoveListener(MessengerType.OnEquipSkill, Refresh);
    }

    /// <summary>The widgets of one stat.</summary>
    [Baked]
    public sealed class Container
    {
        public Label? textLevel;
        public Label? textExp;
        public Sprite? imgProgressBar;

        public void Refresh(int level, float maxExp, float currentExp)
        {
            textLevel.TrySetText($"{level}");
            textExp.TrySetText($"{currentExp}/{maxExp}");
            if (imgProgressBar.Exists())
                imgProgressBar.FillAmount = CountUps.Share(currentExp, maxExp);
        }
    }
}
