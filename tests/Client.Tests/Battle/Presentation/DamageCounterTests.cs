/*
 * Checks the text that the damage counter writes for hits, guards and dodges, and how it sums
 * damage until a skill ends. Counter builds the controller with only the label styles that a test
 * names and returns those labels, so that a test can feed damage in and read the text back.
 */
using static Fivefold.Client.Battle.Presentation.Hud.Counters.DamageCounterController;

namespace Fivefold.Client.Tests.Battle.Presentation;

public sealed class DamageCounterTests : EngineTest
{
    private readonly Battler target = Node.Create("Target").Add<Battler>();

    [Fact]
    public void ASkillsHitsAddUpInWholePointsUntilItEnds()
    {
        var (counter, shown) = Counter(DamageLabelType.Hit, DamageLabelType.Guard, DamageLabelType.Evade);

        // The sum is 425.9 and the label reads 425, so the fraction is cut off rather than
        // rounded.
        foreach (var damage in (float[])[100, 250, 75.9f])
            counter.showDamageCounter(target, damage, GDHType.hit, critical: false);
        Assert.Equal("425", shown[DamageLabelType.Hit].Text);

        counter.showDamageCounter(target, 0, GDHType.dodge, critical: false);
        Assert.Equal("MISS", shown[DamageLabelType.Evade].Text);

        // The end of the skill clears the target's running total. Without it the guarded 40 would
        // be added to 425.9 and read 465.
        Messenger.Broadcast<Battler, BaseSkill>(BattleMessengerType.OnEndSkill, target, null!);
        counter.showDamageCounter(target, 40, GDHType.guard, critical: false);
        Assert.Equal("40", shown[DamageLabelType.Guard].Text);
    }

    [Fact]
    public void AStyleThatTheCounterLacksShowsNothingAndStopsNothing()
    {
        var (counter, shown) = Counter(DamageLabelType.Hit);

        // No label exists for a critical hit here, so nothing is shown, yet its 30 still counts:
        // the next hit of 20 reads 50.
        counter.showDamageCounter(target, 30, GDHType.hit, critical: true);
        counter.showDamageCounter(target, 20, GDHType.hit, critical: false);

        Assert.Equal("50", shown[DamageLabelType.Hit].Text);
    }

    private (DamageCounterController, Dictionary<DamageLabelType, Label>) Counter(params DamageLabelType[] styles)
    {
        var root = Node.Create("DamageCounter_Left");
        // The node stays inactive until its group is filled, so the controller starts with all its
        // labels in place. The step after activation lets it start before a test uses it.
        root.SetActive(false);
        var counter = root.Add<DamageCounterController>();
        var labels = new Dictionary<DamageLabelType, Label>();
        foreach (var style in styles)
        {
            var fading = root.CreateChild(style.ToString());
            fading.Add<Widget>();
            var number = fading.CreateChild("Number").Add<Label>();
            counter.group.Add(
                new()
                {
                    type = style,
                    DamageObject = number.Node,
                    label_dmg = labels[style] = number,
                }
            );
        }
        root.SetActive(true);
        Host.Step();
        return (counter, labels);
    }
}
