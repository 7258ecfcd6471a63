/*
 * Builds the node tree of the hero's screen and fills the fields through which the rest of the
 * class updates it. Build lays out the pedestal, the stage with its sockets, the two panels, the
 * strip of heroes and the header, and hands each part to its own method. Those methods assign
 * fields through out parameters, so the order in which they run matters where one reads what
 * another has set. Texts, sprites and colours that depend on the hero are left blank here and are
 * set by the Update methods, ReplaceFigure and ShowPanel.
 */
using static Hearthline.Game.eRedDotType;

namespace Hearthline.Game;

public sealed partial class FormWarriorInfo
{
    private const float StageHeight = 1020;
    /// <summary>
    /// Shared by the box that holds the panels and by both panels, so that one takes exactly the
    /// place of the other when the tabs switch.
    /// </summary>
    private const float PanelHeight = 516;
    /// <summary>
    /// Build also lifts the panels by this plus 6, that is 198 from the bottom, which keeps them
    /// clear of the strip.
    /// </summary>
    private const float StripHeight = 192;
    /// <summary>
    /// One side of the square sockets and cells, and the height of the two one-key buttons beneath
    /// the gun, which keeps the left column in step with the armour on the right.
    /// </summary>
    private const float GearSize = 168;

    /// <summary>
    /// These three arrays run in parallel: the same index gives the icon, the quality frame and the
    /// level of one position. BuildArmorSocket fills them, and an entry is null until it has run
    /// for that position.
    /// </summary>
    private readonly Image[] listImgArmorIcon = new Image[3];
    private readonly Image[] listImgArmorQuality = new Image[3];
    private readonly Text[] listTxtArmorLvl = new Text[3];
    /// <summary>
    /// Used when the purse or the item count covers the price, equality included; the other colour
    /// marks a shortfall.
    /// </summary>
    private readonly Colour clrLvlupEnough = Colour.White;
    private readonly Colour clrLvlupNotEnough = Theme.DeepLack;
    /// <summary>
    /// ShowPanel keeps one of these two active and compares its argument with them by reference.
    /// </summary>
    private Node goInfoPanel = null!;
    private Node goSkillPanel = null!;
    private Text mTxtName = null!;
    private Text mTxtTitle = null!;
    private Text mTxtSkillBookCount = null!;
    private Text mTxtFragmentCount = null!;
    private Text mTxtGoldCount = null!;
    /// <summary>
    /// The header's icon and the one beside the price show the same item, so UpdateSkill sets both
    /// together; the fragment pair below is treated likewise in UpdateInfo.
    /// </summary>
    private Image mImgSkillBookIcon = null!;
    private Image mImgSkillBookCostIcon = null!;
    private Image mImgFragmentIcon = null!;
    private Image mImgFragmentCostIcon = null!;
    private Text mTxtFightingCapacity = null!;
    private Text mTxtLvl = null!;
    private Text mTxtDamage = null!;
    private Text mTxtFireRate = null!;
    private Text mTxtCrit = null!;
    private Image imgSkillIcon = null!;
    private Text mTxtSkillLvl = null!;
    private Text mTxtSkillName = null!;
    private Text mTxtSkillDesc = null!;
    private Text mTxtSkillLvlUpCost = null!;
    private Text mTxtSkillBookCostCount = null!;
    private Text mTxtLvlUpCost = null!;
    private Text mTxtFragmentCostCount = null!;
    private Transform transModleRoot = null!;
    private Image mImgEquipIcon = null!;
    private Image mImgEquipQuality = null!;
    private Image mImgEquipType = null!;
    private Text mTxtEquipLv = null!;
    private StarItemGrid mEquipStarGrid = null!;
    private Transform transEffects = null!;
    /// <summary>
    /// May be null, as may the skill effect; OnCreate then makes no pool, and Celebrate logs the
    /// lack instead of playing.
    /// </summary>
    private Node? goLvlupEff;
    private Node? goSkillLvlupEff;
    /// <summary>
    /// The model for wearArmorEffPool. It stays inactive on the stage, and PlayWearEffect attaches
    /// what the pool plays to the socket concerned.
    /// </summary>
    private Node goWearArmorEff = null!;
    /// <summary>
    /// Level and skill each have two badges with one reason: this one on the button, and the one
    /// ending in 2 on the tab, where it can be seen while the other panel is open.
    /// </summary>
    private RedDotItem redDot_canLvlup = null!;
    private RedDotItem redDot_canSkillLvlup = null!;
    private RedDotItem redDot_canLvlup2 = null!;
    private RedDotItem redDot_canSkillLvlup2 = null!;
    private RedDotItem redDot_Head = null!;
    private RedDotItem redDot_Body = null!;
    private RedDotItem redDot_Foot = null!;
    private UIItemGrid selectGrid = null!;
    /// <summary>
    /// Covers the level-up button while gold or fragments fall short. UpdatePurse switches it, as
    /// it does the skill button's mask.
    /// </summary>
    private Node goCantLvlupMask = null!;
    private Node goCantSkillLvlupMask = null!;
    private Pedestal _pedestal = null!;
    /// <summary>
    /// Given its drawing by ReplaceFigure, since the colour depends on the quality of the hero
    /// shown.
    /// </summary>
    private Shape _alcove = null!;
    /// <summary>
    /// The hint under the gun's cell, seen when the cell is hidden. UpdateGun gives it the sprite
    /// of the last gun drawn.
    /// </summary>
    private Image _ownGun = null!;
    /// <summary>
    /// Answers to all three armour reasons, as the button it sits on dresses all three positions.
    /// </summary>
    private RedDotItem _wearBestBadge = null!;
    private Node _infoTab = null!;
    private Node _skillTab = null!;
    /// <summary>
    /// Kept so that UpdateSelectGrid can widen its content and scroll the chosen hero to the
    /// centre.
    /// </summary>
    private ScrollView _strip = null!;

    [Template("Prefab/Form/FormWarriorInfo")]
    private static Node Build(FormWarriorInfo form)
    {
        // Made before the layers because the pedestal takes it in. OnCreate later makes the pools
        // from the two effects inside it.
        var effects = new Node(
            "Effects",
            HeroEffects.LevelUp().As(out form.goLvlupEff),
            HeroEffects.SkillUp().As(out form.goSkillLvlupEff)
        );
        form.transEffects = effects.Transform;
        var heroes = Kit.Row(Kit.Strip(out form.selectGrid, WarriorInfoSelectSlot.Build()));
        // Arguments are evaluated from left to right, so Pedestal.Build assigns _pedestal before
        // BuildStage asks it for a view. Moving the stage ahead of the pedestal would meet a null
        // field.
        return Kit.Layer(
            Pedestal.Build(out form._pedestal, out form.transModleRoot, effects),
            Kit.Wallpaper(),
            form.BuildStage().At(Anchor.Top, 0, Theme.Lip - Theme.HeaderHeight),
            form.BuildPanels().At(Anchor.Bottom, 0, StripHeight + 6),
            Kit.ScrollSideways(heroes, StripHeight).Named("Strip").Out(out form._strip).At(Anchor.Bottom),
            Kit.Header(
                Kit.BackButton(),
                Kit.Spring(),
                Kit.Chip(out form.mImgFragmentIcon, out form.mTxtFragmentCount, 204).Named("Fragments"),
                Kit.Chip(out form.mImgSkillBookIcon, out form.mTxtSkillBookCount, 204).Named("Books"),
                Kit.Chip(Kit.Gold, out form.mTxtGoldCount, 276).Named("Gold")
            )
        );
    }

    /// <summary>
    /// The dimensions are fixed and the quality alone sets the colour, so changing heroes needs
    /// just a new drawing.
    /// </summary>
    private static Alcove AlcoveFor(eQuality quality) =>
        new(ToolsMgr.GetQualityColor(quality), Floor: 336, ArchTop: 204, ArchWidth: 504);

    /// <summary>The item that a level costs beside the button that pays its gold.</summary>
    private static Node Purchase(Node button, out Image item, out Text count, out Node mask)
    {
        // The result is dropped: the mask is added to the button itself, which goes into the row
        // below. The caller stores the mask for UpdatePurse.
        button.Holding(Kit.Unaffordable().As(out mask));
        return Kit.Row(
            Kit.Row(Kit.Icon(out item, 114), Kit.Label(out count, Font.Number).Grow())
                .Named("ItemCost")
                .Gap(8)
                .Pad(18, 0)
                .Sized(360, 156)
                .Backed(new Hollow(Theme.Night)),
            button.Wide(516)
        );
    }

    /// <summary>
    /// The hint lies at the bottom. Callers add the cell over it with Holding, so an empty socket
    /// shows the hint and a filled one the item.
    /// </summary>
    private static Node Socket(string name, Node hint) =>
        Kit.Box(GearSize, GearSize, hint).Named(name).Backed(new Tile(Theme.Dusk));

    /// <summary>
    /// Has no backing yet; ShowPanel gives each tab its face according to which panel is active.
    /// </summary>
    private static Node PanelTab(string name, string icon, string key) =>
        Kit.Row(Kit.Icon(icon, 66), Kit.Label(key, Font.Light)).Named(name).Gap(8).Pad(0, 0, 0, 30).Sized(300, 126);

    /// <summary>
    /// Needs _pedestal to be set. The gun and the two one-key buttons stand on the left, the armour
    /// on the right. The tap handlers are static and receive the form as an argument, so they
    /// capture nothing.
    /// </summary>
    private Node BuildStage() =>
        Kit.Box(UiScreen.Width, StageHeight)
            .Named("Stage")
            .With(new Shape(), out _alcove)
            .Holding(
                _pedestal.View(828).At(Anchor.Top, 0, -108),
                Kit.Row(
                        Kit.RoundButton("left", Tone.Night).Named("Previous").OnTap(this, static f => f.OnClickPre()),
                        Kit.Column(
                                Kit.Label(out mTxtName, Font.Title).Named("Name"),
                                Kit.Label(out mTxtTitle, Font.Light.Soft)
                            )
                            .Gap(-6)
                            .Wide(560),
                        Kit.RoundButton("right", Tone.Night).Named("Next").OnTap(this, static f => f.OnClickNext())
                    )
                    .At(Anchor.Top, 0, -24),
                Kit.Column(
                        BuildGunSocket(),
                        Kit.FunctionButton("hero_wear_best", "str_hero_wear_best")
                            .Named("WearBest")
                            .High(GearSize)
                            .Holding(
                                Kit.Badge(
                                    out _wearBestBadge,
                                    Warrior_NewArmor_Head,
                                    Warrior_NewArmor_Body,
                                    Warrior_NewArmor_Foot
                                )
                            )
                            .OnTap(this, static f => f.OnClickOnekeyWear()),
                        Kit.FunctionButton("hero_take_off", "str_hero_take_off_all")
                            .Named("TakeOffAll")
                            .High(GearSize)
                            .OnTap(this, static f => f.OnClickOnekeyUnwear())
                    )
                    .Gap(36)
                    .At(Anchor.TopLeft, Theme.Margin, -228),
                Kit.Column(
                        BuildArmorSocket(eArmorPosType.Head, out redDot_Head, Warrior_NewArmor_Head),
                        BuildArmorSocket(eArmorPosType.Body, out redDot_Body, Warrior_NewArmor_Body),
                        BuildArmorSocket(eArmorPosType.Foot, out redDot_Foot, Warrior_NewArmor_Foot)
                    )
                    .Gap(36)
                    .At(Anchor.TopRight, -Theme.Margin, -228),
                Kit.Burst(330, count: 10).As(out goWearArmorEff).Inactive()
            );

    /// <summary>
    /// Filled by UpdateGun. A tap reaches OnClickEquipChange, which shows a tip and changes
    /// nothing.
    /// </summary>
    private Node BuildGunSocket() =>
        Socket("Gun", Kit.Icon(out _ownGun, 132).Nudged(0, 4))
            .Holding(
                Kit.Cell(out mImgEquipQuality, out mImgEquipIcon, GearSize)
                    .Holding(
                        Kit.LevelTag(out mTxtEquipLv),
                        Kit.Icon(out mImgEquipType, 54).At(Anchor.TopRight, 6, 6),
                        Kit.Stars(out mEquipStarGrid, 28).At(Anchor.Bottom, 0, 12)
                    )
            )
            .OnTap(this, static f => f.OnClickEquipChange());

    private Node BuildArmorSocket(eArmorPosType position, out RedDotItem badge, eRedDotType reason)
    {
        // The arrays hold three entries, so the enum's values must lie between 1 and 3; a position
        // of value 2 uses entry 1.
        var i = (int)position - 1;
        // The enum's name serves twice: Body names the node "Body" and picks the icon
        // "socket_body", so renaming a member also changes the icon looked up. The position
        // travels with the tap as an int, the form in which OnClickArmorChange and then
        // FormArmorList take it.
        return Socket($"{position}", Kit.Icon($"socket_{position}".ToLowerInvariant(), 120).Nudged(0, 4))
            .Holding(
                Kit.Cell(out listImgArmorQuality[i], out listImgArmorIcon[i], GearSize)
                    .Holding(Kit.LevelTag(out listTxtArmorLvl[i])),
                Kit.Badge(out badge, reason)
            )
            .OnTap(this, (int)position, static (f, tapped) => f.OnClickArmorChange(tapped));
    }

    /// <summary>
    /// The power chip belongs to neither panel, so it stays in view on both tabs. The skill panel
    /// starts inactive to match OnShow, which opens the info panel.
    /// </summary>
    private Node BuildPanels() =>
        Kit.Box(UiScreen.Width - 2 * Theme.Margin, PanelHeight)
            .Named("Panels")
            .Holding(
                Kit.Row(
                        PanelTab("InfoTab", "level", "str_hero_level")
                            .As(out _infoTab)
                            .Holding(Kit.Badge(out redDot_canLvlup2, Warrior_CanLvlup))
                            .OnTap(this, static f => f.OnClickGoInfoPanel()),
                        PanelTab("SkillTab", "item_book", "str_hero_skill")
                            .As(out _skillTab)
                            .Holding(Kit.Badge(out redDot_canSkillLvlup2, Warrior_CanSkillLvlup))
                            .OnTap(this, static f => f.OnClickGoSkillPanel())
                    )
                    .Gap(12)
                    .At(Anchor.TopLeft, Theme.Margin, Theme.TapSize),
                Kit.Chip("power", out mTxtFightingCapacity, 288).Named("Power").At(Anchor.TopRight, -Theme.Margin, 84),
                BuildInfoPanel().Named("InfoPanel").As(out goInfoPanel),
                BuildSkillPanel().Named("SkillPanel").As(out goSkillPanel).Inactive()
            );

    /// <summary>
    /// The upper block is 216 high here and in the skill panel, which keeps the purchase row at the
    /// same height when the tabs switch.
    /// </summary>
    private Node BuildInfoPanel() =>
        Kit.Panel(
                Kit.Inset(
                        Kit.Row(
                                Kit.Stat("level", "str_hero_level", out mTxtLvl).Grow(),
                                Kit.Stat("damage", "str_common_damage", out mTxtDamage).Grow()
                            )
                            .Gap(48),
                        Kit.Divider(),
                        Kit.Row(
                                Kit.Stat("firerate", "str_hero_fire_rate", out mTxtFireRate).Grow(),
                                Kit.Stat("crit", "str_hero_crit", out mTxtCrit).Grow()
                            )
                            .Gap(48)
                    )
                    .Gap(18)
                    .High(216),
                Purchase(
                    Kit.PriceButton("str_common_level_up", Kit.Gold, out mTxtLvlUpCost, Tone.Go)
                        .Named("LevelUp")
                        .Holding(Kit.Badge(out redDot_canLvlup, Warrior_CanLvlup))
                        .OnTap(this, static f => f.OnClickLvlUp()),
                    out mImgFragmentCostIcon,
                    out mTxtFragmentCostCount,
                    out goCantLvlupMask
                )
            )
            .Sized(UiScreen.Width - 2 * Theme.Margin, PanelHeight);

    /// <summary>
    /// Built like the info panel, but paid for in gold and books. The size passed with the
    /// description's font overrides that of the caption style for this text alone.
    /// </summary>
    private Node BuildSkillPanel() =>
        Kit.Panel(
                Kit.Row(
                        Kit.Icon(out imgSkillIcon, 180)
                            .Holding(
                                Kit.Tag(out mTxtSkillLvl, Tone.Magic).Named("SkillLevel").On(Anchor.Bottom, 0, 18)
                            ),
                        Kit.Column(
                                Kit.Label(out mTxtSkillName, Font.Number.Gold),
                                Kit.Paragraph(out mTxtSkillDesc, Font.Caption with { Size = 30 }).Named("Description")
                            )
                            .Gap(4)
                            .Left()
                            .Grow()
                    )
                    .Pad(18, 0, Theme.Gap, 0)
                    .High(216)
                    .Backed(new Hollow(Theme.Night)),
                Purchase(
                    Kit.PriceButton("str_hero_skill_up", Kit.Gold, out mTxtSkillLvlUpCost, Tone.Go)
                        .Named("SkillUp")
                        .Holding(Kit.Badge(out redDot_canSkillLvlup, Warrior_CanSkillLvlup))
                        .OnTap(this, static f => f.OnClickSkillLvlup()),
                    out mImgSkillBookCostIcon,
                    out mTxtSkillBookCostCount,
                    out goCantSkillLvlupMask
                )
            )
            .Sized(UiScreen.Width - 2 * Theme.Margin, PanelHeight);
}
