/*
 * Checks the content audit by spoiling the content of a launched game and reading what Audit.Run
 * reports. The tests go through Audited, which starts a harness, lets the test change tables,
 * texts, code or pictures in Prepare, and returns the breaches. Plant rewrites one cell of a table
 * and returns the place that should be blamed for it. Each call of Audited launches and disposes a
 * game of its own.
 */
using Tool.Database;

namespace Hearthline.Tools.Tests;

public class ContentAuditTests
{
    /// <summary>A table, the start of a row, a column and the cell to plant there, which must then be blamed.</summary>
    private static readonly (string Table, string Row, string Column, string Cell)[] Plants =
    [
        ("Warrior", "40021,", "warriorName", "str_nobody"),
        ("Warrior", "40021,", "warriorHead", "head_nobody"),
        ("Warrior", "40021,", "warriorModelIndex", "99"),
        ("Warrior", "40021,", "skillValue", "2"),
        ("Warrior", "40021,", "baseDamage", "1O0"),
        ("Warrior", "40021,", "defaultWeaponID", "50011"),
        ("Equip", "50011,", "fireSound", "sound_silence"),
        ("Equip", "50011,", "skillBulletID", "90"),
        ("Armor", "30102,", "armorID", "30101"),
        ("Mission", "101,", "monsterGroups", "1010;9"),
        ("Mission", "101,", "bgIndex", "3"),
        ("Mission", "101,", "Rewards", "4/40021/1"),
        ("Mission", "102,", "Rewards", "1/6001/1"),
        ("Mission", "10101,", "Icons", "monster_puff"),
        ("MonsterGroup", "1010,", "monsters", ""),
        ("MonsterGroup", "1011,", "monsters", "1/0"),
        ("MissionGroup", "18,", "groupID", "19"),
        ("MissionGroup", "2,", "eventPointID", "1"),
        ("MissionGroup", "3,", "eventPointID", "4"),
        ("Building", "1,1,", "buildingStar", "2"),
        ("Building", "2,5,", "starupCost", ""),
        ("Home", "5,", "starID", "6"),
        ("EventStore", "2003,", "id", "1500"),
        ("EventOption", "1001,", "rewards1", "7003"),
        ("Guide", "1,", "guideObjPos", ""),
        ("Guide", "1,", "guideObjPath", "FormNowhere;Button"),
        ("Guide", "2,", "guideObjPath", "FormGuide;Nowhere"),
        ("Guide", "1,", "function", "FormGuide;Vanish"),
        ("MainTask", "1,", "targetID", ""),
        ("MainTask", "2,", "targetID", "1;9"),
        ("MainTask", "3,", "taskType", "12"),
        ("Achievement", "101,", "type", "8"),
        ("Maze", "2,", "MazeMapID", "1"),
        ("MazeMap", "1,7,", "GridCount", "3"),
        ("MazeMap", "1,1,", "Type2", "100/10101/7"),
        ("MazeMap", "2,1,", "Type2", "4/99/100"),
        ("MazeMap", "3,1,", "Type2", "5/201/100"),
        ("ShopItem", "100001,", "condition", "4"),
        ("ShopItem", "100002,", "maxBuyTimes", "0"),
        ("ShopItem", "200001,", "itemId", "6001"),
        ("ShopItem", "5002,", "maxBuyTimes", "0"),
        ("ShopItem", "4001,", "itemId", "20011"),
        ("Sound", "music_main,", "path", "Sound/nothing"),
    ];

    /// <summary>
    /// The plants all go into one game, so a single audit must name them all. They are planted in
    /// order, each on the text that the last one left, so two plants in one row both stay. A plant
    /// that changes the start of its row must come after others that look for that row.
    /// </summary>
    [Fact]
    public void Each_planted_breach_is_named_by_table_line_and_column()
    {
        // The untouched content is audited first and its breaches are taken out of the later
        // report, so that a plant does not count as found because of a breach that was there
        // before.
        var before = Audited(_ => { });
        var places = new List<(string, int, string)>();
        var after = Audited(_ => places.AddRange(Plants.Select(p => Plant(p.Table, p.Row, p.Column, p.Cell))));

        var found = after.Except(before).Select(breach => (breach.Table, breach.Line, breach.Column));
        Assert.Empty(places.Except(found));
    }

    /// <summary>
    /// The broken rule may belong to another row than the changed one, so the breach is looked for
    /// by its wording, wherever it is reported. Renaming item 5004 to 5009, for instance, must
    /// bring up the first buy that gives 5004.
    /// </summary>
    [Theory]
    [InlineData("Item", "5004,", "itemID", "5009", "the first buy gives item 5004")]
    [InlineData("Item", "10002,", "itemID", "10009", "a row with 10002 is needed")]
    [InlineData("DropGroup", "700101,", "dropType", "2", "a gun is not granted here")]
    [InlineData("DropGroup", "700301,", "drops", "6001;1;1", "box 6001 opens directly")]
    [InlineData("DropGroup", "21101,", "dropCount", "2", "must yield exactly 3 heroes")]
    [InlineData("Warrior", "40011,", "fragmentID", "9", "gives these fragments again")]
    public void A_change_that_breaks_another_row_is_traced(
        string table,
        string row,
        string column,
        string cell,
        string problem
    ) => Assert.Contains(Audited(_ => Plant(table, row, column, cell)), breach => breach.Problem.Contains(problem));

    [Fact]
    public void Texts_must_be_whole_single_and_used_and_the_code_may_quote_only_what_exists()
    {
        var breaches = Audited(game =>
        {
            Resources.ReplaceText(
                "Localization/story",
                string.Join('\t', ["key", .. Localization.Languages])
                    + "\nstr_a\t{0} of {1}\t{1}之{0}\t{0}\nstr_b\tB\t\t乙\nstr_a\tA\t甲\t甲\n"
            );
            // The first line must pass, though it joins the start of a key to a name; both names
            // on the second line must be blamed.
            File.WriteAllText(
                Path.Combine(game.DataFolder, "Screen.cs"),
                """
                Show("str_hero_wren", "str_hero_" + name, "music_main");
                Show("str_missing", "sound_missing");
                """
            );
        });

        // The order of the breaches counts too. Languages after the third are left out, as the
        // rows above have no cells for them.
        Assert.Equal(
            [
                (2, "key"),
                (2, "ChineseTraditional"),
                (3, "key"),
                (3, "Chinese"),
                (4, "key"),
                (2, "str_missing"),
                (2, "sound_missing"),
            ],
            breaches
                .Where(b => b.Table is "Localization/story" or "Screen.cs")
                .Where(b => !Localization.Languages.Skip(3).Contains(b.Column))
                .Select(b => (b.Line, b.Column))
        );
    }

    [Fact]
    public void A_picture_that_holds_words_is_named_with_their_line()
    {
        var breaches = Audited(game =>
        {
            var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "Icon")).FullName;
            File.WriteAllText(
                Path.Combine(folder, "plain.svg"),
                """<svg width="8" height="8"><path d="M0 0h8"/></svg>"""
            );
            File.WriteAllText(
                Path.Combine(folder, "sign.svg"),
                """
                <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
                  <path d="M0 0h8"/>
                  <g><text x="1" y="6">Inn</text></g>
                </svg>
                """
            );
        });

        // The text element stands on the third line of sign.svg; plain.svg, which only has a path,
        // must not appear.
        Assert.Equal(
            [(Path.Combine("Icon", "sign.svg"), 3)],
            breaches.Where(b => b.Column == "text").Select(b => (b.Table, b.Line))
        );
    }

    private static IReadOnlyList<Breach> Audited(Action<Harness> prepare)
    {
        using var game = Harness.Launched(new() { Prepare = prepare });
        return Audit.Run(game.DataFolder, game.DataFolder);
    }

    private static (string Table, int Line, string Column) Plant(string table, string row, string column, string cell)
    {
        var path = $"Config/{table}Config";
        var text = Resources.Text(path)!;
        var lines = text.Split("\r\n");
        // The row's start ends in a comma, so that "1," does not match row 10. A row that is not
        // found gives -1, and the next line throws, as an unknown column does further down.
        var index = Array.FindIndex(lines, line => line.StartsWith(row, StringComparison.Ordinal));
        // The line is cut at each comma, quoted or not, so no cell before the column may hold one.
        var cells = lines[index].Split(',');
        cells[Array.IndexOf(CSVConverter.SerializeCSVParameter(text), column)] = cell;
        lines[index] = string.Join(',', cells);
        Resources.ReplaceText(path, string.Join("\r\n", lines));
        return (path, index + 1, column);
    }
}
