/*
 * Checks the battle tutorial's scripted orders against the skill and pack tables in the checkout's
 * content folder. The test turns each order that breaks a rule into a line of text and expects
 * none. It then checks the counter and down combo orders, which the script holds apart from its
 * turn list.
 */
using Fivefold.Authoring.Screens.Battle;

namespace Fivefold.Authoring.Tests;

/// <summary>Holds the battle tutorial's script to what its battle can play.</summary>
public sealed class BattleTutorialScriptTests
{
    private static readonly string Tables = Path.Combine(ContentFolder.Checkout!, "content", "tables");

    private static readonly TutorialData Script = BattleTutorialScript.Data();

    /// <summary>
    /// Each order names a skill of its kind, and a standard order one of its actor's pack; past the round's turns there
    /// is no actor, so only the player's standard skills can play there.
    /// </summary>
    [Fact]
    public void EveryOrderNamesASkillThatItsActorCanPlay()
    {
        // A lookup lets several skills share a template, and gives an empty group for an unknown
        // name, which is then reported as a fault instead of throwing.
        var skills = TableFile
            .Load<SkillTable>(Tables)
            .ToLookup(skill => skill.skillTemplate, skill => skill.skillType);
        var packs = TableFile.Load<BasePackTable>(Tables).ToDictionary(pack => pack.id);
        var templates = TableFile
            .Load<SkillTable>(Tables)
            .ToDictionary(skill => skill.uid, skill => skill.skillTemplate);
        // A pack lists its skills by uid while orders name templates, so the uids are translated
        // first.
        string[] Standards(long pack) => [.. packs[pack].standardSkills!.Select(id => templates[id])];

        var turns = BattleTuning.TurnsPerRound;
        // Index 0 is turn 1. As && binds tighter than ||, there are three separate faults: a wrong
        // kind, a standard skill outside the pack, and anything but a player's standard skill
        // after the last turn.
        var faults = Script
            .battleOrder.Select((order, index) => (order, turn: index + 1))
            .Where(entry =>
                !skills[entry.order.skillName].Contains(entry.order.skillType)
                || entry.order.skillType == ObjectType2nd.Standard
                    && !Standards(
                            entry.order.userType == CharacterType.Player
                                ? TutorialBattler.PlayerPackId
                                : TutorialBattler.EnemyPackId
                        )
                        .Contains(entry.order.skillName)
                || entry.turn > turns
                    && (entry.order.userType, entry.order.skillType) != (CharacterType.Player, ObjectType2nd.Standard)
            )
            .Select(entry =>
                $"turn {entry.turn}: {entry.order.userType} {entry.order.skillType} {entry.order.skillName}"
            );

        Assert.Empty(faults);
        Assert.Contains(
            Script.counterOrder.skillName,
            skills.Where(kind => kind.Contains(ObjectType2nd.Counter)).Select(kind => kind.Key)
        );
        Assert.Contains(
            Script.downComboOrder.skillName,
            skills.Where(kind => kind.Contains(ObjectType2nd.DownCombo)).Select(kind => kind.Key)
        );
        Assert.All(
            [TutorialBattler.PlayerPackId, TutorialBattler.EnemyPackId],
            pack => Assert.NotEqual(CharacterType.Player, packs[pack].userType)
        );
    }
}
