/*
 * Draws one entry of the list from which a hero's armour is chosen. Build lays a lock veil, a
 * selection frame, a level tag and a worn tag over a plain cell, and OnReset switches them by the
 * flags in the data. The flags are independent, so the code that fills the data decides which of
 * them may show together.
 */
namespace Hearthline.Game;

/// <summary>The piece that the hero wears, or a kind of armour of which pieces are free.</summary>
public sealed class ArmorListItemData : UIItemData
{
    public ArmorConfigData mConfig = null!;
    public bool bIsUsing;
    public bool bIsSeleted;
    public bool bOtherUsing;

    /// <summary>The free pieces; -1 for the worn one.</summary>
    public int nCount = -1;
}

/// <summary>A cell of the wear list.</summary>
public sealed class ArmorListItemSlot : UIItemSlot
{
    private Image mImgQuality = null!;
    private Image mImgIcon = null!;
    private Text mTxtLvl = null!;
    private Text mTxtCount = null!;
    private Node goUsingFlag = null!;
    private Node goSelectedFlag = null!;
    private Node goOtherUsingFlag = null!;

    public static Node Build()
    {
        var slot = new ArmorListItemSlot();
        var cell = Kit.Cell(out slot.mImgQuality, out slot.mImgIcon, out slot.mTxtCount, 174)
            .Holding(
                Kit.Veil("lock").As(out slot.goOtherUsingFlag),
                Kit.Selection().As(out slot.goSelectedFlag),
                Kit.LevelTag(out slot.mTxtLvl),
                Kit.Tag("str_armor_worn", Tone.Go).At(Anchor.Bottom, 0, -6).As(out slot.goUsingFlag)
            );
        return Kit.Slot(slot, cell, gap: 30).Selectable();
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<ArmorListItemData>() is not { } kind)
            return;
        kind.mConfig.DrawOn(mImgQuality, mImgIcon, mTxtLvl);
        mTxtCount.Value = $"{kind.nCount}";
        // Only a negative count hides the number: -1 for the worn piece shows none, while 0 still
        // shows "0".
        mTxtCount.Node.SetActive(kind.nCount >= 0);
        goUsingFlag.SetActive(kind.bIsUsing);
        goSelectedFlag.SetActive(kind.bIsSeleted);
        goOtherUsingFlag.SetActive(kind.bOtherUsing);
    }
}
