/*
 * Builds the forge's widgets for both of its homes, a tab page and a screen of its own. Both
 * templates share BuildBody, which stacks the armour tabs, the recipe grid and the workbench, and
 * BuildTips, which makes the details pop-up. The out parameters fill the fields that the rest of
 * the class writes to, so building must come before OnCreate, which already uses the grid, the
 * tabs and the strike effect. Button taps lead to the form's click methods.
 */
namespace Hearthline.Game;

public sealed partial class FormArmorEnhance
{
    private const float Width = UiScreen.Width - 2 * Theme.Margin;
    private const float CostSize = 180;

    /// <summary>
    /// Despite their names, these two also colour the count of pieces on the cost cell.
    /// </summary>
    private readonly Colour clrGoldEnough = Colour.White;
    private readonly Colour clrGoldNotEnough = Theme.Lack;
    private UIItemGrid selectGrid = null!;
    private SimpleArmorSlot targetArmorSlot = null!;
    private SimpleArmorSlot costArmorSlot = null!;
    private SimpleArmorSlot costGoldSlot = null!;
    /// <summary>
    /// The amount between the minus and plus buttons. The target cell repeats the number, and that
    /// copy is the one OnCompoundClick reads.
    /// </summary>
    private Text txtTargetCount = null!;
    /// <summary>
    /// The whole workbench, forge and buttons alike, hidden while no recipe is selected.
    /// </summary>
    private Node goCanCompound = null!;
    private Node goTipsPanel = null!;
    private SimpleArmorSlot tipsArmorSlot = null!;
    private Text txtTipsArmorName = null!;
    private Text txtTipsDamage = null!;
    private Text txtTipsSuitName = null!;
    private Text txtTipsSuitEff = null!;
    private Node goCantCompoundMask = null!;
    private Transform transEffects = null!;
    private Node goCompEff = null!;
    private TabGroup tabGroup = null!;
    private Text _targetName = null!;

    [Template("Prefab/Page/Armor")]
    private static Node BuildTab(FormArmorEnhance form) => Kit.TabPage(form.BuildBody(672)).Holding(form.BuildTips());

    /// <summary>
    /// The screen gives the forge the height of the tab bar on top of the tab page's 672, and has
    /// its own purse in the header.
    /// </summary>
    [Template("Prefab/Form/FormArmorEnhance")]
    private static Node Build(FormArmorEnhance form) =>
        Kit.Page("str_forge_title", form.BuildBody(672 + Theme.TabBarHeight))
            .WithHeader(Purse.Build(PriceType.Gold, 276))
            .Holding(form.BuildTips());

    /// <summary>
    /// The order of the tabs matters twice: it matches Badges, and UpdateSelectGrid takes a tab's
    /// index plus one as the armour type, so Head at 0 lists type 1.
    /// </summary>
    private Node[] BuildBody(float forgeHeight) =>
        [
            Kit.Tabs(
                out tabGroup,
                Width,
                Kit.Tab("str_head_armor", "armor_head_4").Named("Head").Holding(Kit.Badge(Badges[0])),
                Kit.Tab("str_body_armor", "armor_body_4").Named("Body").Holding(Kit.Badge(Badges[1])),
                Kit.Tab("str_foot_armor", "armor_foot_4").Named("Foot").Holding(Kit.Badge(Badges[2]))
            ),
            Kit.Well(
                    Kit.List(out selectGrid, 4, ArmorEnhanceSelectSlot.Build(Badges), "str_common_empty", 480)
                        .Named("Recipes")
                )
                .Pad(0),
            Kit.Column(BuildForge(forgeHeight), BuildControls()).Named("Workbench").As(out goCanCompound),
        ];

    private Node BuildForge(float height)
    {
        // Left inactive, as this is the pattern from which OnCreate makes the effect pool.
        var strike = Kit.Box(0, 0, Kit.Burst(840, "item_ember", 18), Kit.Burst(480)).Named("Strike").As(out goCompEff);
        var effects = Kit.Box(0, 0, strike.Inactive()).Named("Effects");
        transEffects = effects.Transform;
        // Both costs point at the target: the second arrow is turned half round its upright axis,
        // and the nudges of 12 and -12 bring each arrow closer to the middle.
        var work = Kit.Row(
                Kit.ArmorCell(out costArmorSlot, CostSize).Named("CostArmor"),
                Kit.Icon("arrow", 72).Nudged(12, 0),
                Kit.ArmorCell(out targetArmorSlot, 252)
                    .Named("Target")
                    .Holding(Kit.Icon("info", 72).On(Anchor.TopRight, -12, -12), Kit.Sparkles(380, 330, 6))
                    .OnTap(this, static f => f.OnOpenTipsClick()),
                Kit.Icon("arrow", 72).Nudged(-12, 0).Turned(0, 180, 0),
                Kit.ArmorCell(out costGoldSlot, CostSize).Named("CostGold")
            )
            .Gap(42);
        // The gold cell's picture is set once here, because UpdateGoldCost changes only its count.
        // Gold has no level, so the tag around the level text is hidden.
        costGoldSlot.imgIcon.Sprite = Kit.SpriteNamed(Kit.Gold);
        costGoldSlot.txtLvl.Node.Parent!.Inactive();
        // The scene scales with the height. At 672 the anvil is about 208 high and 625 wide, the
        // floor lies at about 125, and the row of cells stands about 226 above the bottom, just
        // over the anvil.
        var anvil = height * .31f;
        return Kit.Box(Width, height)
            .Named("Forge")
            .Backed(
                new Alcove(
                    Theme.Firelight,
                    Floor: anvil * .6f,
                    ArchTop: height * .19f,
                    ArchWidth: 492,
                    Theme.PanelRadius
                )
            )
            .Holding(
                Kit.Picture("forge_anvil", anvil * 3, anvil).At(Anchor.Bottom, 0, 18),
                work.Holding(effects.On(Anchor.Centre)).At(Anchor.Bottom, 0, anvil + 18),
                Kit.Label(out _targetName, Font.Number.Gold).Named("TargetName").At(Anchor.Top, 0, -18)
            );
    }

    /// <summary>
    /// The four amount buttons end in Make, which redraws the costs. The spring takes up the spare
    /// width and so pushes the forging button to the far end.
    /// </summary>
    private Node BuildControls() =>
        Kit.Row(
                Kit.Button("str_forge_min", Tone.Night)
                    .Named("Min")
                    .Small()
                    .Sized(126, 110)
                    .OnTap(this, static f => f.OnMinClick()),
                Kit.IconButton("minus").Named("Fewer").OnTap(this, static f => f.OnMinusClick()),
                Kit.Box(126, 96, Kit.Label(out txtTargetCount, Font.Number).Fill(12))
                    .Named("Amount")
                    .Backed(new Hollow(Theme.Dusk.Shaded(.2f))),
                Kit.IconButton("plus").Named("More").OnTap(this, static f => f.OnAddClick()),
                Kit.Button("str_forge_max", Tone.Night)
                    .Named("Max")
                    .Small()
                    .Sized(126, 110)
                    .OnTap(this, static f => f.OnMaxClick()),
                Kit.Spring(),
                Kit.Button("hammer", "str_forge_make", Tone.Go)
                    .Named("Compound")
                    .Sized(336, 144)
                    .Holding(Kit.Unaffordable().As(out goCantCompoundMask).Inactive())
                    .OnTap(this, static f => f.OnCompoundClick())
            )
            .Gap(12);

    /// <summary>
    /// Starts hidden, and its layer order of 1 is meant to put it above the form. OnOpenTipsClick
    /// fills it before showing it.
    /// </summary>
    private Node BuildTips() =>
        Kit.Dialog(
                out txtTipsArmorName,
                Kit.Box(300, 276, Kit.Rays(480), Kit.ArmorCell(out tipsArmorSlot, 228)),
                Kit.Inset(Kit.Stat("damage", "str_common_damage", out txtTipsDamage)),
                Kit.Heading(out txtTipsSuitName),
                Kit.Column(
                        Kit.Label(out txtTipsSuitEff, Font.Heading.Gain),
                        Kit.Label("str_armor_suit_hint", Font.Small)
                    )
                    .Gap(6)
            )
            .Named("Tips")
            .With(new UiLayer { Order = 1 })
            .OnClose(this, static f => f.CloseTips())
            .As(out goTipsPanel)
            .Inactive();

    /// <summary>
    /// Only hides the panel, which is part of this form and is shown again on the next tap.
    /// </summary>
    private void CloseTips()
    {
        Cue.Sound("sound_ui_click1");
        goTipsPanel.SetActive(false);
    }
}
