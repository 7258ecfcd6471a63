/*
 * Checks that ConfigDataManager loads its tables under their own ids, and that a faulty table
 * makes each try to reach it fail.
 */
using Tool.Database;

namespace Hearthline.Game.Tests;

public class TableRegistryTests
{
    [Fact]
    public void Every_table_loads_under_its_own_id()
    {
        using var game = Harness.Launched();
        var tables = ConfigDataManager.Instance;

        // The ids must run from 1 to 37 in list order, without a gap or a repeat.
        Assert.Equal(Enumerable.Range(1, 37), tables.Databases.Select(table => (int)table.TypeID()));
        Assert.Equal("str_hero_wren", tables.GetDatabase<WarriorConfigDatabase>().GetDataByKey("40011")?.warriorName);
        var global = tables.GetDatabase<GlobalConfigDatabase>();
        Assert.Same(Assert.Single(global.FindAll(null)), global.GetDataByKey("0.0"));
    }

    [Fact]
    public void A_malformed_table_leaves_no_registry_behind()
    {
        using var game = Harness.Launched();
        // After the reset, the next use of Instance loads the tables again, this time with the
        // faulty text.
        ProcessState.Reset();
        Resources.ReplaceText(StoryConfigDatabase.DATA_PATH, "notes\r\ntypes\r\nnames\r\n1,,hero_wren");

        // The second try must fail just like the first, and not find a half-filled registry.
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.Equal(
                "Config/StoryConfig, line 4, column 4 (npcName): the cell is missing",
                Assert.Throws<TableFormatException>(() => ConfigDataManager.Instance).Message
            );
    }
}
