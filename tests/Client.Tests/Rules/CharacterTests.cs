/*
 * Checks the character rules outside a fight: portraits, stat sums and limits, training
 * experience, passives, potions, and the making of monsters and ability cards. Most tests build
 * characters with the helpers of RulesTest, change them and read the derived stats back. QVStatus
 * keeps raw values in stats and gives the limited ones through its indexer.
 */
namespace Fivefold.Client.Tests.Rules;

public sealed class CharacterTests : RulesTest
{
    /// <summary>
    /// The name joins hair, face and accessory; no accessory reads as "bare", and without hair only
    /// the base name is left.
    /// </summary>
    [Theory]
    [InlineData(400401, 400502, 400601, "pcm01_hair_crest_face_bearded_accessory_earrings")]
    [InlineData(400403, 400501, 0, "pcm01_hair_flattop_face_scarred_bare")]
    [InlineData(0, 400501, 0, "pcm01")]
    public void AFighterDressedPartByPartShowsHisOwnHead(long hair, long face, long accessory, string portrait)
    {
        var character = NewCharacter();
        character.costumeSlot.loadDefaultSlots(hair, face, accessory, 400301, 400101, 400201);

        Assert.Equal("textures/portrait_" + portrait, UIHelper.GetPortraitName(character));
    }

    [Fact]
    public void AFighterInABodyOfHisOwnShowsThatBodysHead()
    {
        var character = NewCharacter();
        character.costumeSlot.loadDefaultSlots(400401, 400502, 400601, 400301, 400101, 400201);
        // The single id is loaded over the six parts and must win over them.
        character.costumeSlot.loadDefaultSlots(400701);

        Assert.Equal("textures/portrait_avatar_daeho", UIHelper.GetPortraitName(character));
    }

    [Fact]
    public void SumsAreRawAndCapsApplyWhenRead()
    {
        TableManager.instance.getMaxValue(StatusType.Vitality)!.limit_max = 160;
        var (a, b) = (new QVStatus(QVStatus.Type.Basic), new QVStatus(QVStatus.Type.Buff));
        a.setStat(StatusType.Vitality, 150);
        b.setStat(StatusType.Vitality, 20);
        a.setStat(StatusType.HitEndurance, 0.125f);

        // 150 + 20 stays 170 as the raw value, but reads as 160, and MaxHP follows the limited
        // figure. 0.125 reads as 0.12, with two decimals.
        var sum = a + b;
        Assert.Equal(
            (170, 160, 160),
            (sum.stats[StatusType.Vitality].originVal, sum[StatusType.Vitality], sum[StatusType.MaxHP])
        );
        Assert.Equal(0.12f, sum[StatusType.HitEndurance]);
    }

    [Fact]
    public void OddsSetMentalAgainstConcentration()
    {
        var (own, other) = (new QVStatus(QVStatus.Type.Final), new QVStatus(QVStatus.Type.Final));
        own.setStat(StatusType.Concentration, 60);
        own.setStat(StatusType.Mental, 150);
        other.setStat(StatusType.Concentration, 50);
        other.setStat(StatusType.Mental, 40);

        // Each chance is one's own share of the two opposed stats: guard is 60 / (60 + 40) = 0.6
        // and clean hit is 150 / (150 + 50) = 0.75.
        var relative = QVStatus.CreateRelativeStatus(QVStatus.Type.Preview, own, other);
        Assert.Equal((0.6f, 0.75f), (relative[StatusType.GuardProb], relative[StatusType.CleanhitProb]));
    }

    /// <summary>
    /// Every case starts with 30 experience. 30 + 250 fills two bars of 100, each worth 2, and
    /// leaves 80. A bar of size 0 must not be filled at all: the experience just adds up to 280.
    /// </summary>
    [Theory]
    [InlineData(100, 250, 4, 80)]
    [InlineData(100, 69, 0, 99)]
    [InlineData(0, 250, 0, 280)]
    public void StatExpRaisesTheStatOnceForEachFullBar(float need, float exp, float value, float rest)
    {
        var stat = new QVStatus(QVStatus.Type.Training).stats[StatusType.Strength];
        (stat.maxExp, stat.addVal, stat.currExp) = (need, 2, 30);
        Assert.Equal(value > 0, stat.addExp(exp));
        Assert.Equal((value, rest), (stat.currVal, stat.currExp));
    }

    [Fact]
    public void AStatPassiveChangesOnlyTheCharacterThatCarriesIt()
    {
        // The bystander is there to show up stats shared between characters. The stamina passive
        // is a share (100 * 1.2), while the _abs one is added as it is (1.5 + 0.3).
        var bystander = NewCharacter();
        var carrier = NewCharacter(
            Ability(PassiveType.add_max_stamina, 0.2f),
            Ability(PassiveType.add_crit_ratio_abs, 0.3f)
        );
        carrier.refreshStatus();

        Assert.Equal(
            (120, 1.8f),
            (carrier.finalStatus[StatusType.MaxStamina], carrier.finalStatus[StatusType.CriticalRatio])
        );
        Assert.Equal(
            (100, 1.5f),
            (bystander.finalStatus[StatusType.MaxStamina], bystander.finalStatus[StatusType.CriticalRatio])
        );
    }

    [Fact]
    public void ACloneKeepsTheStatsFromBeforeAReply()
    {
        var character = NewCharacter();
        character.applyStatusByServerInfo(StatTable(40));
        // The second reply must not reach the clone, so the clone may not share its training stats
        // with the character.
        var before = character.Clone();
        character.applyStatusByServerInfo(StatTable(70));

        Assert.Equal(
            (40, 40, 40),
            (
                before.strength,
                before.getTrainingStatOfType(StatusType.Strength),
                before.getTrainingExpOfType(StatusType.Strength)
            )
        );
    }

    [Fact]
    public void PotionsStackOnTheFinalStatAndEndWithTheBattle()
    {
        var character = NewCharacter();
        var potion = BasePassive.CreatePassive(Ability(PassiveType.add_strength, 0.1f))!;
        character.takeMedicine(potion);
        // The same potion counts twice. Each adds a tenth of the final stat, so 100 becomes 120
        // and not a compounded 121, and strength itself stays at 100.
        character.takeMedicine(potion);
        character.setBattlePallete(character.finalStatus);
        Assert.Equal((100, 120), (character.strength, character.battlePalleteStatus[StatusType.Strength]));

        // The end of the battle drops the potions, but the battle stats show it only after they
        // are set again.
        Messenger.Broadcast(BattleMessengerType.OnEndBattle, false);
        character.setBattlePallete(character.finalStatus);
        Assert.Equal(100, character.battlePalleteStatus[StatusType.Strength]);
    }

    [Fact]
    public void EveryMonsterAndAbilityCardCanBeMade()
    {
        CoreSystemContainer.RevengeMode.bossStyleInfo = "0;0;0;0;400101;400200";
        foreach (var row in Tables.monsterTable)
        {
            // createLocalEnemy draws on the stats of the row, so they are worked out first.
            row.calcStats();
            var monster = new CharInstance();
            monster.createLocalEnemy(row.id);
            Assert.True(
                QVStatus.MainStats.All(stat => monster.finalStatus[stat] > 0),
                $"Monster {row.id} has a stat of 0."
            );
            // An item that could not be made or equipped shows up as a lower count.
            Assert.Equal(
                row.equipmentInfos.Sum(entry => entry.equipCount),
                monster.currEquipSlotPreset.totalEquipments().Count
            );
        }
        Assert.All(
            Tables.passiveSkillTable,
            row => Assert.True(new AbilityCard(new() { id = row.id, level = 1 }).passive.value1 >= 0.005f)
        );
    }
}
