namespace Hearthline.Game;

/// <summary>The place of one of the copies that a gun's next star uses up; faint until a copy is chosen for it.</summary>
public sealed class StarupSelfCostSlot : Component
{
    private Image imgQuality = null!;
    private Image imgIcon = null!;
    private UiGroup group = null!;

    public static StarupSelfCostSlot Build()
    {
        var place = new StarupSelfCostSlot();
        Kit.Cell(out place.imgQuality, out place.imgIcon, 108)
            .Named("Copy")
            .With(new UiGroup(), out place.group)
            .With(place);
        return place;
    }

    public void SetNeedCost(EquipConfigData? gun)
    {
        Node.SetActive(gun is not null);
        gun?.DrawOn(imgQuality, imgIcon);
        LoadSelf(false);
    }

    public void LoadSelf(bool isLoaded) => group.Opacity = isLoaded ? 1 : 0.3f;
}
