namespace Hearthline.Game;

/// <summary>The picture of a building or barrier, standing in the landscape of its own district.</summary>
internal static class Showcase
{
    /// <summary>The framed picture, with whatever else the screen lays over it.</summary>
    public static Node Build(out Image picture, float height, params IEnumerable<Node> extras) =>
        Kit.Box(UiScreen.Width - 2 * Theme.Margin, height)
            .Named("Showcase")
            .Backed(new Hillside(District.Meadow, Horizon: .54f))
            .FullWidth()
            .Holding(Kit.Icon(out picture).Fill(0, -height / 12, 0, height / 15))
            .Holding(extras);

    /// <summary>The building or barrier as it will look once the group is cleared.</summary>
    public static string LookOf(MissionGroupConfigData group) =>
        Rules.GetIndexOfBarrierOrBuilding(group.groupID) is (eMissionGroupType.Building, > 0 and var index)
            ? Rules.DicBuilding[index].Values.First().buildingRes
            : group.repairRes;

    /// <summary>Puts the look of that name in a showcase's picture, and its district behind it.</summary>
    public static void ShowPlace(this Image picture, string look)
    {
        picture.Sprite = Sprites.Icon(look);
        if (picture.Node.Parent!.Get<Shape>() is { Drawing: Hillside land } backdrop)
            backdrop.Drawing = land with { District = TownModels.DistrictOf(look) };
    }
}
