/*
 * Rolls one drop group, counts the result once or twice, and moves the maze on. OnShow keeps the
 * group, both buttons go through RollAndMoveOn, and FormGetItem receives the resulting drops.
 */
namespace Hearthline.Game;

/// <summary>A find of materials, doubled for a video. Its argument is the drop group.</summary>
public sealed class FormMazeMaterial : MazeGridForm
{
    public Text txtMaterialDesc = null!;
    public Text txtMaterialCount = null!;

    private int mDropGroupID;

    /// <summary>
    /// The argument is evaluated first, so this pop-up is already closed when the next one opens.
    /// </summary>
    public void OnClickGet() => Forms.pushPopForm<FormGetItem>(RollAndMoveOn(times: 1));

    public void OnClickGetDouble() =>
        SDKMgr.ShowRewardVideo(() =>
        {
            // Runs inside the callback, so nothing is rolled and this pop-up stays open until
            // ShowRewardVideo calls back.
            var drops = RollAndMoveOn(times: 2);
            SDKMgr.Event(EventId.MazeMaterialDouble_confirm, "EventKey", "EventValue");
            Forms.pushPopForm<FormGetItem>(drops);
        });

    /// <summary>
    /// Needs a boxed int as the first argument; another type throws.
    /// </summary>
    protected override void OnShow() => mDropGroupID = (int)param[0];

    [Template("Prefab/Form/FormMazeMaterial")]
    private static Node Build(FormMazeMaterial form) =>
        Kit.Dialog(
            "str_maze_material_title",
            Nook(480, Kit.Box(0, 0, Kit.Rays(840), Kit.Icon(MazeFinds.Material, 432).Nudged(0, 6))),
            Kit.Paragraph("str_maze_material_desc").Out(out form.txtMaterialDesc),
            Kit.Space(0),
            Kit.Row(
                Kit.Button("str_maze_material_take").Named("Take").Grow().OnTap(form, static f => f.OnClickGet()),
                Kit.VideoButton("str_maze_material_double")
                    .Named("Double")
                    .Grow()
                    .Holding(
                        Kit.Row(Kit.Literal("×2", Font.Number.Gold))
                            .On(Anchor.TopRight, -30, -6)
                            .Out(out form.txtMaterialCount)
                    )
                    .OnTap(form, static f => f.OnClickGetDouble())
            )
        );

    private List<DropResult> RollAndMoveOn(int times)
    {
        var drops = Rules.getDropItemListByID(mDropGroupID, 1) ?? [];
        // Multiplies the amounts of a single roll, so 3 of an item become 6; the group is not
        // rolled again.
        drops.ForEach(drop => drop.ItemCount *= times);
        MoveOn();
        return drops;
    }
}
