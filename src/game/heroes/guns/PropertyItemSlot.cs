/*
 * Draws one line of the before-and-after comparison that FormEquipEnhance makes with Compare. The
 * row holds both texts and star counts, and Show picks one of the two for each side. OnReset hides
 * the whole next side when the row has neither a next text nor a next count, as at the last star.
 */
namespace Hearthline.Game;

/// <summary>A value of a gun before and after an enhancement, as texts or, with star counts, as stars.</summary>
public sealed class PropertyItemData : UIItemData
{
    /// <summary>
    /// Lies outside the real counts, so a gun with 0 stars is still drawn as stars and not as text.
    /// </summary>
    public const int NoStars = -1;

    public string strPropertyName = "";
    public string strCurValue = "";
    public string strNextValue = "";
    public int nCurStarCount = NoStars;
    public int nNextStarCount = NoStars;
    public bool bShowNextFlag;
}

/// <summary>Draws a <see cref="PropertyItemData"/> as a line on parchment.</summary>
public sealed class PropertyItemSlot : UIItemSlot
{
    private Text txtName = null!;
    private Text txtCur = null!;
    private Text txtNext = null!;
    private StarItemGrid curStars = null!;
    private StarItemGrid nextStars = null!;
    private Node goNext = null!;
    private Node goNextFlag = null!;

    public static Node Build(float width)
    {
        // Puts a text and a star grid in the same box; Show keeps one of them visible, so the line
        // has the same width either way.
        static Node Value(out Text text, Font font, out StarItemGrid stars) =>
            Kit.Box(216, 60, Kit.Label(out text, font).Fill(), Kit.Stars(out stars, 39));

        var slot = new PropertyItemSlot();
        var line = Kit.Row(
            Kit.Label(out slot.txtName).Left().Grow(),
            Value(out slot.txtCur, Font.Heading, out slot.curStars).Named("Now"),
            Kit.Row(
                    Kit.Icon("arrow", 44),
                    Value(out slot.txtNext, Font.Heading.Gain, out slot.nextStars).Named("Next"),
                    Kit.Icon("up", 44).Named("Rises").HoldingPlace().As(out slot.goNextFlag)
                )
                .Gap(12)
                .As(out slot.goNext)
        );
        return Kit.Slot(slot, line.Gap(12).Sized(width, 60), 0);
    }

    /// <summary>
    /// Lasts until the next OnReset, which sets the flag from the row again.
    /// </summary>
    public void HideNextFlag() => goNextFlag.SetActive(false);

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<PropertyItemData>() is not { } row)
            return;
        txtName.Key = row.strPropertyName;
        Show(txtCur, row.strCurValue, curStars, row.nCurStarCount);
        Show(txtNext, row.strNextValue, nextStars, row.nNextStarCount);
        goNext.SetActive(row.strNextValue != "" || row.nNextStarCount != PropertyItemData.NoStars);
        goNextFlag.SetActive(row.bShowNextFlag);
    }

    /// <summary>
    /// The star count alone decides: NoStars shows the text, even an empty one, and another count
    /// shows the stars and hides the text.
    /// </summary>
    private static void Show(Text text, string value, StarItemGrid stars, int starCount)
    {
        text.Value = value;
        text.Node.SetActive(starCount == PropertyItemData.NoStars);
        stars.starCount = starCount;
        stars.Node.SetActive(starCount != PropertyItemData.NoStars);
    }
}
