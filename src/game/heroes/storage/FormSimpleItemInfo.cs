/*
 * Shows a picture, a name and either a description or armour values in one dialog. Open passes an
 * item and an armour by position, OnShow reads them back in the same order, and OnReset picks the
 * method that fills the widgets. Each of those two methods also hides what belongs to the other
 * kind, so the same dialog can serve both in turn.
 */
namespace Hearthline.Game;

/// <summary>The pop-up that describes one item or one kind of armour.</summary>
public sealed class FormSimpleItemInfo : Form
{
    private SimpleItemSlot itemSlot = null!;
    private Node goArmorInfo = null!;
    private Text txtName = null!;
    private Text txtDesc = null!;
    private Text txtArmorProperty = null!;
    private Text txtSuitName = null!;
    private Text txtArmorSuitEff = null!;

    private ItemConfigData? itemConfig;
    private ArmorConfigData? armorConfig;

    /// <summary>
    /// One of the two is expected to be null. The exclamation marks only quiet the compiler; the
    /// nulls are still passed on, which keeps both positions filled for OnShow.
    /// </summary>
    public static void Open(ItemConfigData? item, ArmorConfigData? armor) =>
        Forms.pushPopForm<FormSimpleItemInfo>(item!, armor!);

    /// <summary>The picture stands for a kind of thing, so its count would mislead.</summary>
    protected override void OnCreate() => itemSlot.txtCount.Node.SetActive(false);

    /// <summary>
    /// The casts turn a null or an object of another type into null, and OnReset tests for that.
    /// </summary>
    protected override void OnShow() =>
        (itemConfig, armorConfig) = (param[0] as ItemConfigData, param[1] as ArmorConfigData);

    protected override void OnReset()
    {
        // An item wins if both are given; with neither, the widgets are left as they are.
        if (itemConfig is not null)
            DescribeItem(itemConfig);
        else if (armorConfig is not null)
            DescribeArmor(armorConfig);
    }

    [Template("Prefab/Form/FormSimpleItemInfo")]
    private static Node Build(FormSimpleItemInfo form) =>
        Kit.Dialog(
            out form.txtName,
            Kit.Box(264, 264, Kit.Rays(480), Kit.RewardCell(out form.itemSlot, 228, showsInfo: false)),
            Kit.Paragraph(out form.txtDesc).Named("Description"),
            Kit.Column(
                    Kit.Label(out form.txtArmorProperty, Font.Heading).Named("Property"),
                    Kit.Inset(
                        Kit.Heading(out form.txtSuitName, Font.Body),
                        Kit.Label("str_storage_suit", Font.Small),
                        Kit.Label(out form.txtArmorSuitEff, Font.Heading.Gain).Named("Suit")
                    )
                )
                .As(out form.goArmorInfo)
        );

    private void DescribeItem(ItemConfigData item)
    {
        // The cell is given a count of 1, but OnCreate has hidden the number.
        itemSlot.Show(eRewardType.Item, item.itemID, 1);
        txtName.Key = item.itemName;
        txtDesc.Key = item.itemDesc;
        txtDesc.Node.SetActive(true);
        goArmorInfo.SetActive(false);
    }

    private void DescribeArmor(ArmorConfigData armor)
    {
        itemSlot.Show(eRewardType.Armor, armor.armorID, 1);
        txtName.Key = armor.armorName;
        txtDesc.Node.SetActive(false);
        // Only one property is shown. Positive base damage comes first; at 0 or below, the line
        // gives the critical value instead, even if that is 0 too.
        txtArmorProperty.Value =
            armor.baseDamage > 0
                ? Localization.Format("str_damage_add_n", ToolsMgr.CountToKorM(armor.baseDamage))
                : Localization.Format("str_crit_add_n", ToolsMgr.Percent(armor.baseCrit));
        // Fills both the suit's name and its effect, which sit in the group shown on the next
        // line.
        armor.WriteSuit(txtSuitName, txtArmorSuitEff);
        goArmorInfo.SetActive(true);
    }
}
