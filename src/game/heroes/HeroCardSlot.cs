/*
 * Lays out a card with frame, portrait and name, to which a subclass adds its own marks, and later
 * fills it from a hero's table row.
 */
namespace Hearthline.Game;

/// <summary>A hero's card in a list from which one is picked for a job.</summary>
public abstract class HeroCardSlot : UIItemSlot
{
    private Image mImgQuality = null!;
    private Image mImgIcon = null!;
    private Text mTxtName = null!;

    protected Node BuildCard(params IEnumerable<Node> marks) =>
        Kit.Slot(
                this,
                Kit.Box(258, 336)
                    .Backed(null, out mImgQuality)
                    .Holding(Kit.Picture(out mImgIcon, 234, 270).At(Anchor.Top, 0, -12))
                    .Holding(Kit.Label(out mTxtName, Font.Light).Wide(234).At(Anchor.Bottom, 0, 15))
                    .Holding(marks)
            )
            .Selectable();

    /// <summary>
    /// BuildCard must have run before, since it creates the images and the label filled here.
    /// </summary>
    protected void ShowHero(WarriorConfigData hero) => hero.DrawOn(mImgQuality, mImgIcon, mTxtName);
}
