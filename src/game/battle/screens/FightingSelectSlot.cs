using static Hearthline.Game.Kit;

namespace Hearthline.Game;

/// <summary>A mission's row: passed, current or locked. Only the current one takes a tap, since a win always pays that one.</summary>
public sealed class FightingSelectSlot : UIItemSlot
{
    private const float Width = 1008;
    private const float LinkHeight = 26;
    private const int MonsterPlaces = 3;

    private readonly MissionPanel mPassPanel = new();
    private readonly MissionPanel mNowPanel = new();
    private readonly MissionPanel mLockPanel = new();
    private Image mImgNowFightingBg = null!;
    private Text mTxtNowFightCost = null!;

    public static Node Build()
    {
        var slot = new FightingSelectSlot();
        return Box(
                Width,
                300,
                Brief(slot.mPassPanel, Theme.Parchment, "tick", Font.Heading).Named("Passed"),
                Current(slot).Named("Current"),
                Brief(slot.mLockPanel, Theme.Dusk.Shaded(0.1f), "lock", Font.Number.Soft).Named("Locked")
            )
            .Named("Mission")
            .With(slot);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<FightingSelectItemData>() is not { mConfig: var mission } row)
            return;
        var ahead = row.mGroupConfig.groupID * GameDataMgr.MissionsPerGroup + row.FightingIndex - Rules.FightingMission;
        var shown =
            ahead < 0 ? mPassPanel
            : ahead > 0 ? mLockPanel
            : mNowPanel;
        foreach (var panel in (MissionPanel[])[mPassPanel, mNowPanel, mLockPanel])
            panel.Root.SetActive(panel == shown);
        shown.Show(row);
        if (shown == mNowPanel)
        {
            mImgNowFightingBg.Sprite = ResourceMgr.Instance.GetSpriteResource(mission.fightingBg, ResouceType.UI);
            mTxtNowFightCost.Value = ToolsMgr.CountToKorM(mission.bulletCost);
        }
        this.Rect.Size = shown.Root.Rect.Size + new Vector2(0, 10);
    }

    private static Node Brief(MissionPanel panel, Colour colour, string mark, Font font)
    {
        var words = Column(
            Label(out panel.Name, font),
            Row(Icon("power", 48), Label(out panel.Power, font with { Size = 36 })).Gap(8)
        );
        var row = Row(Icon(mark, 84), words.Gap(0).Left().Grow(), Monsters(panel, 120).Gap(0));
        return Linked(panel, row.Pad(30, 0, 24, Theme.Lip).Sized(Width, 180).Backed(new Tile(colour)));
    }

    private static Node Current(FightingSelectSlot slot)
    {
        var panel = slot.mNowPanel;
        var picture = Box(Width - 48, 360)
            .Backed(null, out slot.mImgNowFightingBg)
            .Holding(
                Label(out panel.Name, Font.Title).Wide(Width - 108).Left().At(Anchor.TopLeft, 30, -14),
                Monsters(panel, 240).Gap(12).At(Anchor.Bottom, 0, 18)
            );
        var facts = Inset(
            Stat("power", "str_mission_recommended", out panel.Power),
            Stat(Gold, "str_mission_cost", out slot.mTxtNowFightCost)
        );
        var fight = Button("str_mission_fight").Sized(336, 168).Named("Fight").OnTap(slot, static s => s.OnClickItem());
        var card = Card(picture, Row(facts.Pad(24, 18).Grow(), fight))
            .Gap(Theme.Gap)
            .Sized(Width, 612)
            .Backed(new Tile(Theme.Lamplight));
        card.Add<Button>().Tapped.Bind(slot, static s => s.OnClickItem());
        return Linked(panel, card);
    }

    private static Node Monsters(MissionPanel panel, float size)
    {
        var places = new Node[MonsterPlaces];
        for (var i = 0; i < places.Length; i++)
            places[i] = Icon(out panel.Monsters[i], size);
        return Row(places).Named("Monsters");
    }

    private static Node Linked(MissionPanel panel, Node card) =>
        Box(
                Width,
                card.Rect.Height + LinkHeight,
                Drawn(new Pill(Theme.Timber), 30, LinkHeight + 60).At(Anchor.BottomLeft, 57, -30).As(out panel.Link),
                card.At(Anchor.Top)
            )
            .At(Anchor.Top)
            .As(out panel.Root);

    /// <summary>What the three looks of a row have in common.</summary>
    [CopiedWithNode]
    private sealed class MissionPanel
    {
        public readonly Image[] Monsters = new Image[MonsterPlaces];
        public Node Root = null!;
        public Node Link = null!;
        public Text Name = null!;
        public Text Power = null!;

        public void Show(FightingSelectItemData row)
        {
            Link.SetActive(!row.IsLastItem);
            Name.Value = Localization.Get(row.mConfig.NameIndex);
            Power.Value = ToolsMgr.CountToKorM(row.mConfig.recommendValue);
            foreach (var (i, image) in Monsters.Index())
            {
                image.Node.SetActive(i < row.mConfig.Icons.Length);
                if (image.Node.Active)
                    image.Sprite = ResourceMgr.Instance.GetSpriteResource(row.mConfig.Icons[i], ResouceType.Icon);
            }
        }
    }
}
