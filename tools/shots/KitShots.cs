/*
 * Puts parts of the UI kit straight on the forms' root, without a form of their own. Each shot
 * hands Showing a function that builds its sheet, and Showing calls it only once a game has
 * started. Cell and Bar make sample parts, Reading fills in the texts that have no key, and Then
 * runs a last step on parts that are already built.
 */
namespace Hearthline.Tools;

/// <summary>Every piece of the UI kit, and every icon.</summary>
internal static class KitShots
{
    /// <summary>
    /// The last Then turns the claimed button off and sets three stars. It has to follow the Page
    /// call, because off and stars are assigned by out arguments deep inside it. The range [..4]
    /// takes the first four tones in order of their values, so a new tone with a low value changes
    /// that row. The well asks for cells 0 to 4, which is the whole range that Cell takes.
    /// </summary>
    [Shot("Kit-page")]
    private static Harness Page() =>
        Showing(() =>
            Kit.Page(
                    "str_setting_title",
                    Kit.Tabs(
                        out _,
                        1008,
                        Kit.Tab("str_common_rewards", "tasks"),
                        Kit.Tab("str_common_power", "trophy").Holding(Kit.Dot()),
                        Kit.Tab("str_common_free", "signin")
                    ),
                    Kit.Row(Enum.GetValues<Tone>()[..4].Select(tone => Kit.Button("str_common_claim", tone).Small()))
                        .Gap(12),
                    Kit.Row(
                        Kit.PriceButton("str_common_level_up", Kit.Gold, out _).Reading("12.5K"),
                        Kit.Button("video", "str_common_free", Tone.Magic),
                        Kit.FunctionButton("maze", "str_common_go").Holding(Kit.Dot())
                    ),
                    Kit.Well(Kit.Row(Enumerable.Range(0, 5).Select(Cell))),
                    Kit.Card(
                        Kit.Row(
                            Cell(1),
                            Kit.Column(Kit.Label("str_FuncUnlock_ArmorCompound"), Bar(Tone.Gem)).Gap(12).Left().Grow(),
                            Kit.Button("str_common_claimed", Tone.Go, out var off).Small()
                        )
                    ),
                    Kit.Row(
                        Kit.Card(
                                Tone.Night,
                                Kit.Icon("chest_hero", 168),
                                Kit.PriceButton(Kit.Diamond, out _, Tone.Gem).Small().Reading("300")
                            )
                            .Holding(Kit.Tag("str_common_free").On(Anchor.TopLeft, 48, -6)),
                        Kit.Box(300, 300, Kit.Rays(480), Kit.Icon("gift", 192), Kit.Sparkles(300, 300), Kit.Hand()),
                        Kit.Column(
                            Kit.Bubble(Kit.Label("str_common_go"), Kit.Icon("power", 60)),
                            Kit.Row(Kit.IconButton("left"), Kit.RoundButton("plus", Tone.Go)),
                            Kit.Switch(out _)
                        )
                    ),
                    Kit.Row(Kit.Stars(out var stars, 84), Kit.EmptyCell(), Cell(2).Holding(Kit.Veil("lock"))),
                    Kit.Button("str_common_go").Large()
                )
                .WithHeader(Kit.Chip(Kit.Gold, out _).Reading("1.25M"), Kit.Chip(Kit.Diamond, out _).Reading("480"))
                .Then(() => (off.Interactable, stars.starCount) = (false, 3))
        );

    /// <summary>
    /// The damage line gets two values and the power line one, handed out in order to the texts
    /// without a key. The paragraph's sentence carries a color tag, so the picture also shows how
    /// marked-up text is drawn.
    /// </summary>
    [Shot("Kit-dialog")]
    private static Harness Dialog() =>
        Showing(() =>
            Kit.Layer(
                Kit.Picture("title_picture", UiScreen.Width, UiScreen.Height),
                Kit.Dialog(
                    "str_title_confirm",
                    Kit.Paragraph(out _)
                        .Reading(
                            "The quick brown fox jumps over the lazy dog, and pays <color=#3A9A30>25%</color> more for it."
                        ),
                    Kit.Heading("str_common_rewards"),
                    Kit.Inset(Kit.Row(Cell(2), Cell(3), Cell(4).Holding(Kit.Selection()))),
                    Kit.Inset(
                        Kit.Stat("damage", "str_common_damage", out _, out _).Reading("120", "144"),
                        Kit.Divider(),
                        Kit.Stat("power", "str_common_power", out _).Reading("3.40K")
                    ),
                    Bar(Tone.Go),
                    Kit.EmptyNote("str_common_empty", Font.Body.Soft),
                    Kit.Row(Kit.Button("str_cancel", Tone.Quiet), Kit.Button("str_ok"))
                )
            )
        );

    /// <summary>
    /// The icons are read from the content folder on each run, so a new SVG file joins the sheet
    /// with no change here.
    /// </summary>
    [Shot("Kit-icons")]
    private static Harness Icons() =>
        Showing(() =>
        {
            var files = Directory.GetFiles(Path.Combine(Resources.FindContentFolder(), "Sprite", "Icon"), "*.svg");
            // The square root of the count times the screen's proportions gives about as many
            // columns as square cells need to fill the screen, and the extra one makes them a
            // little smaller. For 100 files on a screen twice as high as wide, that is the root of
            // 50, rounded up to 8, plus 1 = 9.
            var perRow = (int)Math.Ceiling(Math.Sqrt(files.Length * UiScreen.Width / UiScreen.Height)) + 1;
            // Each icon gives up 12 units for the gap beside it. Nine in a row are 1008 / 9 - 12 =
            // 100 wide, and with eight gaps they take 996 of the 1008.
            var icons = files
                .Order()
                .Select(file => Kit.Icon(Path.GetFileNameWithoutExtension(file), 1008f / perRow - 12));
            return Kit.Layer(
                Kit.Wallpaper(),
                Kit.Column(icons.Chunk(perRow).Select(row => Kit.Row(row).Gap(12))).Gap(12)
            );
        });

    /// <summary>
    /// The sheet comes as a function and not as a node, so that no part of it is built before the
    /// game has started.
    /// </summary>
    private static Harness Showing(Func<Node> sheet)
    {
        var game = Harness.Started();
        sheet().With(new UiLayer { Order = 1000 }).SetParent(FormMgr.Instance.GetRoot());
        return game.Wait(1);
    }

    /// <summary>
    /// Makes a sample cell whose quality picks the frame, the icon and the number: quality 2 reads
    /// 2 * 24 + 1 = 49. The quality must be 0 to 4, since the icon names are an array of five and
    /// any other index throws.
    /// </summary>
    private static Node Cell(int quality)
    {
        var cell = Kit.Cell(out var frame, out var icon, out _).Reading($"{quality * 24 + 1}");
        frame.Sprite = Kit.SpriteNamed($"ui_cangku_wupindi120_{quality}");
        icon.Sprite = Kit.SpriteNamed(
            ((string[])["item_brick", Kit.Gold, "item_book", Kit.Diamond, "tab_armor"])[quality]
        );
        // The count was filled in before the tag joins the cell, so the tag's own text needs its
        // own Reading.
        return quality == 4 ? cell.Holding(Kit.LevelTag(out _).Reading("Lv8")) : cell;
    }

    /// <summary>
    /// The fill of 0.6 is set by hand to agree with the text 3/5; neither is worked out from the
    /// other.
    /// </summary>
    private static Node Bar(Tone tone) =>
        Kit.Bar(out var fill, out _, tone).Reading("3/5").Then(() => fill.FillAmount = 0.6f);

    /// <summary>
    /// Pairs the values with the node's texts that have no key, in the order in which the search
    /// returns them. Texts with a key keep their wording. Zip stops at the shorter side, so spare
    /// values are dropped and spare texts stay as they were, both without an error.
    /// </summary>
    private static Node Reading(this Node node, params string[] values)
    {
        foreach (var (text, value) in node.GetAllInChildren<Text>(true).Where(text => text.Key is null).Zip(values))
            text.Value = value;
        return node;
    }

    /// <summary>
    /// Runs the step at once, not later, and hands back the same node so that the chain can go on.
    /// </summary>
    private static Node Then(this Node node, Action finish)
    {
        finish();
        return node;
    }
}
