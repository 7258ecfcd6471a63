/*
 * Builds the node tree of the enhancement page and stores in the form's fields the parts that are
 * later redrawn. Build lays out the page and calls the helpers for the tabs, the gun, the star
 * cost and the level buttons. The level and star parts are both built here, and OnReset shows one
 * set at a time. The fields are null until Build has run, so OnCreate and OnReset depend on it.
 */
namespace Hearthline.Game;

public sealed partial class FormEquipEnhance
{
    /// <summary>The most copies that a star can be shown to cost.</summary>
    public const int CopyPlaces = 6;

    /// <summary>
    /// Filled once in BuildStarCost; a place's index is compared with the copy cost and the number
    /// chosen, so the order here is the order on screen.
    /// </summary>
    private readonly List<StarupSelfCostSlot> listStarupSelfCostSlots = [];

    private Text mTxtEquipName = null!;
    private Image mImgEquipQuality = null!;
    private Image mImgEquipIcon = null!;
    private StarItemGrid equipInfoStarItemGrid = null!;
    private Node goLvlupPanel = null!;
    private Node goLvlupActions = null!;
    private Text mTxtExp = null!;
    private Slider sliderExp = null!;
    private Text mTxtLvlupGoldCost = null!;
    /// <summary>
    /// Holds the node of the level-up button, because the button is hidden when no material is
    /// chosen; btnStarup is kept as a Button since it is greyed through Interactable instead.
    /// </summary>
    private Node btnLvlupButton = null!;
    private Node goStarupPanel = null!;
    private Node goStarupActions = null!;
    private Node goStarupCost = null!;
    private Node goLastStar = null!;
    private Button btnStarup = null!;
    private Text mTxtStarupSelfCost = null!;
    private Text txtStarupDesc = null!;
    private Node goLvlupTabBtn = null!;
    private Node goLvlupTabOn = null!;
    private Node goStarupTabBtn = null!;
    private Node goStarupTabOn = null!;
    private UIItemGrid equipSelectGrid = null!;
    private UIItemGrid propertyItemGrid = null!;
    /// <summary>
    /// A pattern for the level-up burst that stays inactive; ShowLvlupEffect shows copies of it.
    /// </summary>
    private Node? goLvlupEffPrefab;
    private Transform transEffects = null!;

    /// <summary>
    /// Static, so the form comes in as a parameter and its fields are set through out arguments.
    /// The tap handlers are static lambdas for the same reason: they receive the form and capture
    /// nothing.
    /// </summary>
    [Template("Prefab/Form/FormEquipEnhance")]
    private static Node Build(FormEquipEnhance form) =>
        Kit.Page(
                "str_equip_enhance_title",
                form.BuildTabs(),
                Kit.Panel(
                        form.BuildGun(),
                        Kit.Inset(
                            Kit.Grid(out form.propertyItemGrid, 1, PropertyItemSlot.Build(852)).Named("Comparison")
                        ),
                        Kit.Gauge(out form.sliderExp, Tone.Gem, 60)
                            .Named("Experience")
                            .Holding(Kit.Label(out form.mTxtExp, Font.Light).Fill())
                            .As(out form.goLvlupPanel),
                        form.BuildStarCost().As(out form.goStarupPanel)
                    )
                    .Gap(18),
                Kit.Cabinet(out form.equipSelectGrid, 5, EquipEnhanceSelectSlot.Build(), "str_equip_no_material")
                    .Named("Materials"),
                form.BuildLevelActions().As(out form.goLvlupActions),
                Kit.Button("str_equip_star_up", Tone.Go, out form.btnStarup)
                    .Named("StarUp")
                    .Large()
                    .As(out form.goStarupActions)
                    .OnTap(form, static f => f.OnClickStarUp())
            )
            .WithHeader(Purse.Build(PriceType.Gold));

    /// <summary>
    /// Makes two nodes per tab, a button to tap and an "on" node, and wires only the buttons. The
    /// tab already open therefore has no tap handler and cannot clear the chosen material by a
    /// second tap.
    /// </summary>
    private Node BuildTabs()
    {
        var level = Kit.TabPair("level", "str_lv", out goLvlupTabBtn, out goLvlupTabOn).Named("LevelTab");
        var star = Kit.TabPair("star", "str_starlvl", out goStarupTabBtn, out goStarupTabOn).Named("StarTab");
        goLvlupTabBtn.OnTap(this, static f => f.OnClickTabLvlEnhance());
        goStarupTabBtn.OnTap(this, static f => f.OnClickTabStarEnhance());
        return Kit.Row(level, star).Gap(12);
    }

    private Node BuildGun()
    {
        // The layer sits in the gun's cell, so a copied burst plays over the gun. Its transform is
        // kept as the parent for those copies.
        var effects = Kit.Layer(Kit.Burst(600).Inactive().As(out goLvlupEffPrefab)).Named("Effects");
        transEffects = effects.Transform;
        return Kit.Row(
                Kit.Cell(out mImgEquipQuality, out mImgEquipIcon, 180).Holding(effects),
                Kit.Column(
                        Kit.Label(out mTxtEquipName, Font.Title.Gold).Named("Name"),
                        Kit.Stars(out equipInfoStarItemGrid)
                    )
                    .Gap(12)
                    .Left()
                    .Grow()
            )
            .Gap(36);
    }

    /// <summary>
    /// Makes the two contents of the star panel, the cost and the last-star note; UpdateStarupPanel
    /// shows one or the other, depending on whether a next star exists.
    /// </summary>
    private Node BuildStarCost()
    {
        // The places are made once and reused for different guns. A star that cost 8 would still
        // get 6 places, while the text beside them would read /8.
        for (var i = 0; i < CopyPlaces; i++)
            listStarupSelfCostSlots.Add(StarupSelfCostSlot.Build());
        return Kit.Column(
            Kit.Column(
                    Kit.Label(out txtStarupDesc, Font.Body.Soft),
                    Kit.Row(listStarupSelfCostSlots.Select(place => place.Node))
                        .Holding(Kit.Label(out mTxtStarupSelfCost, Font.Number).Named("Copies"))
                        .Gap(12)
                )
                .Gap(12)
                .As(out goStarupCost),
            Kit.Label("str_equip_last_star", Font.Body.Soft).As(out goLastStar)
        );
    }

    /// <summary>
    /// Fill only chooses material and spends nothing; LevelUp is the button that uses up the guns
    /// and the gold.
    /// </summary>
    private Node BuildLevelActions() =>
        Kit.Row(
            Kit.Button("str_equip_fill", Tone.Gem)
                .Named("Fill")
                .Sized(420, 156)
                .OnTap(this, static f => f.OnClickOneKeyFill()),
            Kit.PriceButton("str_common_level_up", Kit.Gold, out mTxtLvlupGoldCost, Tone.Go)
                .Named("LevelUp")
                .Wide(540)
                .As(out btnLvlupButton)
                .OnTap(this, static f => f.OnClickLvlUp())
        );
}
