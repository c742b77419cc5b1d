/*
 * Checks the table rules by damaging a private copy of the checked-in tables and reading the
 * faults that come back. xUnit makes a new instance for each test, so the constructor copies the
 * tables afresh and Dispose deletes them, and no test sees another's damage. A test must write its
 * changes before it builds the SourceTables that it checks.
 */
namespace Fivefold.Authoring.Tests;

public sealed class TableCheckTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("fivefold-").FullName;

    public TableCheckTests()
    {
        // Only files directly in the tables folder are copied, not those in subfolders.
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.Checkout!, "content", "tables")))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Each case is a row to append, with the table and a piece of the message it must cause.
    /// Columns count from 0: in "9002,1.5" the 1.5 is column 1. The row "1,10" is a duplicate only
    /// while the checked-in table has a row with key 1.
    /// </summary>
    [Fact]
    public void OneRunNamesEveryFaultWithItsPlace()
    {
        (string Table, string Line, string Fault)[] cases =
        [
            (
                "QZ_Unlock_Slot_Table",
                "9001,-,Equipment_Activ,0,1",
                "(row 9001), column 2 (type): 'Equipment_Activ' is not a name of ObjectType2nd"
            ),
            ("QZ_XP_Table", "9002,1.5", "column 1 (needExp): '1.5' is not a whole number"),
            ("QZ_XP_Table", "1,10", "an earlier row has the same key"),
            ("QZ_XP_Table", "9003", "the game drops it"),
            ("QZ_Item_Table", "9004,-,-,Countable,0,0,-,-,-,-,1", "(isWealth): '1' is not true or false"),
            (
                "QZ_Item_Table",
                "9005,-,-,Passive,777777,0,-,-,-,-,false",
                "(refTableId): QZ_PassiveSkill_Table has no row '777777'"
            ),
            ("QZ_Mission_Table", "9006,-,Single,Herbs,1,777777", "(stringid): QZ_String_Table has no row '777777'"),
            ("QZ_Contents_Table", "3000,-,1,None,1,0,0,-", "a cost is negative"),
            ("QZ_Formula_Table", "6206,-,-,-,-,-,2,0,1,0,0,0,0", "(inner_param2): '0' is divided by"),
            (
                "QZ_CostumeGroup_Table",
                "9010,-,400401;777777,-,-,-,-,-,-,-",
                "(hairs): QZ_Costume_Table has no row '777777'"
            ),
            ("QZ_BgScene_Table", "9011,storybattle_midboss,Night,None,-", "without a row in the other slot"),
            (
                "QZ_Reward_Table",
                "9013,-,-,-,-,0,1,0,1,1,1,Welath,20",
                "(itemType): 'Welath' is not a name of ObjectType1st"
            ),
            (
                "QZ_Passive_Table",
                "9014,-,Ability,skill,dodge,player",
                "(target): 'player' is not a name of CharacterType"
            ),
            (
                "QZ_Passive_Table",
                "9015,-,Ability,skill,dodge,Enemy,All,All,All,0,0.1,6202,-,0,0,-,0,0,-,5,6211,-,0,0,-,0,0,-,0,0,0,0,-,-,923201,923001,923101",
                "(limitCount): '0' lets the dodge be used never"
            ),
            (
                "QZ_Passive_Table",
                "9016,-,Ability,skill,cut_final_damage,Player,All,All,All,0,0.1,6202,-,0,0,-,0,0,-,0.1,6211,-,0,0,-,0,0,-,0,0,0,0,-,-,923201,923001,923101",
                "(typeName): 'cut_final_damage' changes nothing in battle"
            ),
            (
                "QZ_Passive_Table",
                "9017,-,Ability,skill,add_atk,Player,All,All,All,0,0,0,-,0,0,-,0,0,-,0.1,2201,-,0,0,-,0,0,-,0,0,0,0,-,-,923201,923001,923101",
                "(value1Formula): '2201' needs more than the passive's level"
            ),
            (
                "QZ_Item_Table",
                "9018,-,-,Passive,200011,0,-,-,-,-,false",
                "(refTableId): '200011' must be the item's own id"
            ),
            (
                "QZ_PassiveSkill_Table",
                "9019,-,-,9001,1,1,1,10,6002,100,6002,100,6003,3,true",
                "(tableId): '9001' is a passive of kind add_strength, which no card can carry"
            ),
            (
                "QZ_Packmain_Table",
                "9020,SuperCounter,-,0,0,200021,0,0,0,0,0,0,0,925102,925202,925202",
                "(val1_base): '0' leaves a super counter without a use limit"
            ),
            (
                "QZ_PackBase_Table",
                "9021,-,Player,10,SkillStyle01,pack_tkd,atlas_icon_basepack,pack_tkd,pack_tkd,101,102,1,30,0.6,1101,8,1102,0.1,1103,30011;30012;30013,1,8101,925001,Gold,0,1000,0",
                "(style): '10' is KungFu, a style without a wardrobe"
            ),
            ("QZ_BanWord_Table", "9007,", "is in every nickname"),
            ("QZ_String_Table", "9008,가,One, two", "the row has 4 cells"),
            ("QZ_String_Table", "9009,{0}개,Some", "placeholders differ"),
            ("QZ_String_Table", "9012,,Twelve", "column 1 (ko): the text is missing"),
        ];
        // Faults that the untouched tables already have are set aside here, so they can't pass for
        // the result of an added row. None of them may mention a passive.
        var before = Faults();
        Assert.DoesNotContain(before, fault => fault.Contains("passive", StringComparison.OrdinalIgnoreCase));
        // All rows go in before the second run, so a check that stopped at its first fault would
        // fail. The append adds no line break in front, so each table must already end with one,
        // or the new row would run on from the last.
        foreach (var (table, line, _) in cases)
            File.AppendAllLines(Path.Combine(folder, table + TableFile.Extension), [line]);

        var found = Faults().Except(before).ToList();

        // One bad row may cause several faults, so extra ones are allowed; a case only needs one
        // that starts with its table and contains its text.
        Assert.All(
            cases,
            expected =>
                Assert.Contains(found, fault => fault.StartsWith(expected.Table) && fault.Contains(expected.Fault))
        );
    }

    [Fact]
    public void ATableThatLacksAColumnThatTheGameReadsIsRefused()
    {
        var file = Path.Combine(folder, LeagueTable.TableName + TableFile.Extension);
        var lines = File.ReadAllLines(file);
        // The first line stays whole and each later one loses its last cell, from its last comma
        // on. A line without a comma would throw here. The expected message counts from 0, so a
        // header that ends at column 8 has nine cells left.
        File.WriteAllLines(file, [lines[0], .. lines.Skip(1).Select(line => line[..line.LastIndexOf(',')])]);

        Assert.Contains($"{LeagueTable.TableName}: the game reads column 9, but the header ends at column 8", Faults());
    }

    [Fact]
    public void AKeyInTheCodeNeedsARow()
    {
        File.WriteAllLines(
            Path.Combine(folder, "Popup.cs"),
            [
                """Show("112005", "777777");""",
                """title.Text = "Unheard".GetRegionString() + "12";""",
                """tables.getSystemString("112005");""",
                """UIHelper.showYesNoMessageBox("112005", "문이 닫혔습니다", Close);""",
            ]
        );

        Assert.Equal(
            [
                "Popup.cs line 1: neither string table has the key 777777",
                "Popup.cs line 2: QZ_String_Table lacks the key Unheard",
                "Popup.cs line 3: QZ_SystemString_Table lacks the key 112005",
                "Popup.cs line 4: QZ_String_Table lacks the key 문이 닫혔습니다",
            ],
            StringRules.KeysWithoutRow(new SourceTables(folder), folder)
        );
    }

    [Fact]
    public void AShopPictureIsABakedTextureOrACommonSprite()
    {
        // The {0} is column 20, the picture's name, once the row's id is put in front.
        const string Row = ",Gems,3,0,-,-,0,1500,-,-,false,10,20,0,0,false,-,5,-,-,{0},-,0,-,-,-,-,-";
        File.AppendAllLines(
            Path.Combine(folder, ShopTable.TableName + TableFile.Extension),
            [
                .. ((string[])["icon_cash_pile", "shop_gems", "icon_nowhere"]).Select(
                    (name, i) => $"{9609901 + i}" + string.Format(Row, name)
                ),
            ]
        );
        var tables = new SourceTables(folder);
        // Only shop_gems counts as baked, so icon_cash_pile has to pass as a common sprite.
        var baked = new HashSet<Link> { new("textures/shop_gems", IsBuiltIn: false) };

        // The check adds its findings to tables.Faults, so it must run before they are read.
        AssetReferences.Check(tables, new BakedContent(folder, new ContentFolder(folder), baked));

        var fault = Assert.Single(tables.Faults, fault => fault.StartsWith(ShopTable.TableName));
        Assert.Contains("(row 9609903), column 20 (imagestring): 'icon_nowhere' is neither baked", fault);
    }

    /// <summary>
    /// Each call reads the folder anew, and the list fixes the result at that moment, so faults
    /// taken before an edit don't change after it.
    /// </summary>
    List<string> Faults() => [.. TableCheck.FaultsWithin(new SourceTables(folder))];
}
