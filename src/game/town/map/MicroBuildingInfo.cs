/*
 * Builds a name plate with five star icons and fills it for one building at a time. Build creates
 * the component before the nodes, because the labels are handed out into its fields and the star
 * row is made from its list; UpdateView then changes those same nodes.
 */
namespace Hearthline.Game;

/// <summary>The name plate of a built building, with its level and stars.</summary>
public sealed class MicroBuildingInfo : Component
{
    private const int MostStars = 5;

    public Text txtBuildingName = null!;
    public Text txtLvl = null!;
    public List<Node> listStars = [];

    public static Node Build(out MicroBuildingInfo info)
    {
        info = new MicroBuildingInfo
        {
            listStars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("star", 46))],
        };
        return Plate(
                Kit.Label(out info.txtBuildingName, Font.Light).Named("Name"),
                Kit.Label(out info.txtLvl, Font.Caption.Gold).Named("Level")
            )
            .Holding(Kit.Row(info.listStars).Named("Stars").Gap(0).Hug().On(Anchor.Top, 0, 14))
            .With(info);
    }

    /// <summary>A wooden sign as wide as its words.</summary>
    public static Node Plate(params IEnumerable<Node> words) =>
        Kit.Row(words)
            .Named("Plate")
            .Gap(12)
            .Pad(26, 0, 26, Theme.Lip)
            .High(78)
            .Hug()
            .Backed(new Tile(Theme.Timber.Shaded(.2f), Theme.Radius));

    public void UpdateView(int nBuildingIndex)
    {
        // With no star row for the index, the plate keeps what it last showed.
        if (Rules.getBuildingStarInfo(nBuildingIndex) is not { } row)
            return;
        txtBuildingName.Key = row.buildingName;
        txtLvl.Value = $"Lv.{Rules.GetBuildingLvl(nBuildingIndex)}";
        // A buildingStar of 3 shows stars 0 to 2 and hides 3 and 4.
        foreach (var (index, star) in listStars.Index())
            star.SetActive(index < row.buildingStar);
    }
}
