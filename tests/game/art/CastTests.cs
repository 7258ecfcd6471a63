namespace Hearthline.Game.Tests;

public class CastTests
{
    [Fact]
    public void Figures_stay_light_enough_for_a_crowd_on_a_software_renderer()
    {
        var figures = Enumerable
            .Range(0, MonsterModels.Count)
            .Select(i => (Model: MonsterModels.Build(i), Budget: i < MonsterModels.FirstBoss ? 650 : 3000))
            .Concat(Enumerable.Range(0, HeroModels.Count).Select(i => (Model: HeroModels.BuildArmed(i), Budget: 3500)));
        var heavy =
            from figure in figures
            let triangles = figure.Model.GetAllInChildren<MeshView>().Sum(view => view.Mesh!.TriangleCount)
            where triangles > figure.Budget
            select $"{figure.Model.Name}: {triangles}";
        Assert.True(!heavy.Any(), string.Join(", ", heavy));
    }
}
