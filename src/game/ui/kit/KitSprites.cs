/*
 * Fills the sprite catalogue with plates drawn in code, under the Sprite/UI/ path that
 * Kit.SpriteNamed also searches. One pass over the quality table adds a set of names for each
 * entry; the task slot sprites after it do not depend on quality.
 */
namespace Hearthline.Game;

/// <summary>The frames and plates that screens pick by name, one of each kind for every quality.</summary>
public static class KitSprites
{
    /// <summary>
    /// An entry's position is the quality number in the sprite names, so reordering the table would
    /// give those names other colours.
    /// </summary>
    private static readonly (string Word, Colour Colour)[] Qualities =
    [
        ("hui", Colour.Hex(0xB4AEC8)),
        ("lv", Colour.Hex(0x6CCB4E)),
        ("lan", Colour.Hex(0x48B2F5)),
        ("zi", Colour.Hex(0xB274F5)),
        ("cheng", Colour.Hex(0xFFA932)),
    ];

    [SpriteSource]
    private static void Offer(SpriteCatalog catalog)
    {
        void Add(string name, float width, float height, Drawing drawing) =>
            catalog.Add($"Sprite/UI/{name}", new Sprite(width, height, drawing));

        foreach (var (quality, (word, colour)) in Qualities.Index())
        {
            // Glints begin at the fourth entry: qualities 0 to 2 get none, 3 gets one and 4 gets
            // two.
            var frame = new QualityFrame(colour, Glints: Math.Max(0, quality - 2));
            Add($"ui_cangku_wupindi120_{quality}", Theme.CellSize, Theme.CellSize, frame);
            Add($"ui_daoju_di_{word}", Theme.CellSize, Theme.CellSize, frame);
            Add($"npc_quality{quality}", 312, 420, frame);
            Add($"ui_heroname_quality{quality}", 720, 126, new Ribbon(colour.Shaded(0.1f)));
            // These names run one behind: qualities 1 to 4 become ui_lvlbg_0 to ui_lvlbg_3, and
            // quality 0 has no plate.
            if (quality > 0)
                Add($"ui_lvlbg_{quality - 1}", 120, 48, new Pill(colour.Shaded()));
        }
        Add("ui_taskslot_canget", 960, 192, new Tile(Theme.Lamplight.Lighter(0.35f)));
        Add("ui_taskslot_cantget", 960, 192, new Tile(Theme.Parchment));
        Add("ui_taskslot_canget_bar", 360, 38, new BarFilling(Theme.Of(Tone.Go)));
        Add("ui_taskslot_cantget_bar", 360, 38, new BarFilling(Theme.Of(Tone.Gem)));
    }
}
