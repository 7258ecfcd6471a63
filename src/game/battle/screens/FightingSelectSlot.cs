/*
 * Holds three complete panels in one row and shows the one that fits the mission's place relative
 * to the player's progress. Build creates the panels once and stores their texts, images and links
 * in the slot's fields. OnReset then picks a panel for the row's current item data, and its local
 * Fill writes the mission into that panel and fits the row's height to it. Only the current panel
 * has tap handlers.
 */
using static Hearthline.Game.Kit;

namespace Hearthline.Game;

/// <summary>A mission's row: passed, current or locked. Only the current one takes a tap, since a win always pays that one.</summary>
public sealed class FightingSelectSlot : UIItemSlot
{
    private const float Width = 1008;
    private const float LinkHeight = 26;
    /// <summary>
    /// The length of the three image arrays, and so the largest number of monsters a panel can
    /// show.
    /// </summary>
    private const int MonsterPlaces = 3;

    private Node mPassPanel = null!;
    private Text mTxtPassName = null!;
    private Text mTxtPassFighting = null!;
    private readonly Image[] mListPassMonster = new Image[MonsterPlaces];
    private Node mPassLink = null!;

    private Node mNowPanel = null!;
    private Text mTxtNowName = null!;
    private Text mTxtNowFighting = null!;
    private Image mImgNowFightingBg = null!;
    private Text mTxtNowFightCost = null!;
    private readonly Image[] mListNowMonster = new Image[MonsterPlaces];
    private Node mNowLink = null!;

    private Node mLockPanel = null!;
    private Text mTxtLockName = null!;
    private Text mTxtLockFighting = null!;
    private readonly Image[] mListLockMonster = new Image[MonsterPlaces];
    private Node mLockLink = null!;

    public static Node Build()
    {
        var slot = new FightingSelectSlot();
        var passed = Brief(
                "tick",
                Font.Heading,
                out slot.mTxtPassName,
                out slot.mTxtPassFighting,
                slot.mListPassMonster
            )
            .Backed(new Tile(Theme.Parchment));
        var locked = Brief(
                "lock",
                Font.Number.Soft,
                out slot.mTxtLockName,
                out slot.mTxtLockFighting,
                slot.mListLockMonster
            )
            .Backed(new Tile(Theme.Dusk.Shaded(0.1f)));
        // The height of 300 is provisional, as Fill replaces it once the row has data. The panels
        // overlap at the top, and OnReset leaves one of them active.
        return Box(
                Width,
                300,
                Linked(passed, out slot.mPassLink).Named("Passed").As(out slot.mPassPanel),
                Linked(Current(slot), out slot.mNowLink).Named("Current").As(out slot.mNowPanel),
                Linked(locked, out slot.mLockLink).Named("Locked").As(out slot.mLockPanel)
            )
            .Named("Mission")
            .With(slot);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<FightingSelectItemData>() is not { mConfig: var mission } row)
            return;
        // The mission's overall number minus the player's. If a group had 10 missions, group 2
        // with index 3 would be number 23: against a current mission of 25 that gives -2, passed,
        // and against 20 it gives 3, locked.
        var ahead = row.mGroupConfig.groupID * GameDataMgr.MissionsPerGroup + row.FightingIndex - Rules.FightingMission;
        mPassPanel.SetActive(ahead < 0);
        mNowPanel.SetActive(ahead == 0);
        mLockPanel.SetActive(ahead > 0);
        if (ahead < 0)
            Fill(mPassPanel, mTxtPassName, mTxtPassFighting, mListPassMonster, mPassLink);
        else if (ahead > 0)
            Fill(mLockPanel, mTxtLockName, mTxtLockFighting, mListLockMonster, mLockLink);
        else
        {
            Fill(mNowPanel, mTxtNowName, mTxtNowFighting, mListNowMonster, mNowLink);
            mImgNowFightingBg.Sprite = Sprites.UI(mission.fightingBg);
            // Power equal to the recommended value is enough; only less than that shows the
            // lacking colour.
            var isShort = Rules.TotalWarriorFighting < mission.recommendValue;
            // Both colours are assigned, so a row that is filled again doesn't keep the colour of
            // its previous mission.
            mTxtNowFighting.Colour = (isShort ? Font.Heading.Lack : Font.Heading).Colour;
            mTxtNowFightCost.Value = ToolsMgr.CountToKorM(mission.bulletCost);
        }

        // Writes what the three panels have in common. It captures row and mission from OnReset,
        // so it runs only after the data check there.
        void Fill(Node panel, Text name, Text power, Image[] monsters, Node link)
        {
            // The link leads on to the next row, so the last row hides it.
            link.SetActive(!row.IsLastItem);
            name.Value = Localization.Get(mission.NameIndex);
            power.Value = ToolsMgr.CountToKorM(mission.recommendValue);
            foreach (var (i, image) in monsters.Index())
            {
                // Places beyond the mission's icons are hidden, which also keeps the index below
                // in range. Icons beyond the third are not shown.
                image.Node.SetActive(i < mission.Icons.Length);
                if (image.Node.Active)
                    image.Sprite = Sprites.Icon(mission.Icons[i]);
            }
            // The panels differ in height, 206 for a brief one and 638 for the current one, so the
            // row takes the size of the panel shown plus 10 of space.
            this.Rect.Size = panel.Rect.Size + new Vector2(0, 10);
        }
    }

    /// <summary>
    /// Lays out the passed and locked panels, which differ only in mark, font and backing. The
    /// texts come back through out parameters, while the monsters array is filled in place.
    /// </summary>
    private static Node Brief(string mark, Font font, out Text name, out Text power, Image[] monsters)
    {
        var words = Column(
            Label(out name, font),
            Row(Icon("power", 48), Label(out power, font with { Size = 36 })).Gap(8)
        );
        var row = Row(Icon(mark, 84), words.Gap(0).Left().Grow(), Monsters(monsters, 120).Gap(0));
        return row.Pad(30, 0, 24, Theme.Lip).Sized(Width, 180);
    }

    private static Node Current(FightingSelectSlot slot)
    {
        var picture = Box(Width - 48, 360)
            .Backed(null, out slot.mImgNowFightingBg)
            .Holding(
                Label(out slot.mTxtNowName, Font.Title).Wide(Width - 108).Left().At(Anchor.TopLeft, 30, -14),
                Monsters(slot.mListNowMonster, 240).Gap(12).At(Anchor.Bottom, 0, 18)
            );
        var facts = Inset(
            Stat("power", "str_mission_recommended", out slot.mTxtNowFighting),
            Stat(Gold, "str_mission_cost", out slot.mTxtNowFightCost)
        );
        var fight = Button("damage", "str_mission_fight", Tone.Go)
            .Large()
            .Sized(336, 168)
            .Named("Fight")
            .OnTap(slot, static s => s.OnClickItem());
        var card = Card(picture, Row(facts.Pad(24, 18).Grow(), fight))
            .Gap(Theme.Gap)
            .Sized(Width, 612)
            .Backed(new Tile(Theme.Lamplight));
        // The whole card takes the tap as well, with the same effect as its Fight button.
        card.Add<Button>().Tapped.Bind(slot, static s => s.OnClickItem());
        return card;
    }

    /// <summary>
    /// Select is lazy: the icons are made, and the array filled, as Row goes through the sequence.
    /// </summary>
    private static Node Monsters(Image[] images, float size) =>
        Row(Enumerable.Range(0, images.Length).Select(i => Icon(out images[i], size))).Named("Monsters");

    /// <summary>
    /// Wraps a card in a box that is LinkHeight taller and puts the link in the extra space. The
    /// card's height is read here, so it must already be sized. The link is 60 longer than the gap,
    /// to overlap at its ends.
    /// </summary>
    private static Node Linked(Node card, out Node link) =>
        Box(
                Width,
                card.Rect.Height + LinkHeight,
                Drawn(new Pill(Theme.Timber), 30, LinkHeight + 60).At(Anchor.BottomLeft, 57, -30).As(out link),
                card.At(Anchor.Top)
            )
            .At(Anchor.Top);
}
