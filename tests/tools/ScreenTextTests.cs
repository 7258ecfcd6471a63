/*
 * Checks by reflection that each concrete Form has a picture of its name, then sets up the
 * pictured screens in each language and gathers the faults of their texts.
 */
namespace Hearthline.Tools.Tests;

/// <summary>Proofreads every screen that <c>./dev shots</c> pictures.</summary>
public class ScreenTextTests
{
    public static TheoryData<string> Languages => [.. Localization.Languages];

    [Fact]
    public void Every_screen_has_a_picture_of_its_name() =>
        Assert.Empty(
            typeof(Form)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Form)) && !type.IsAbstract)
                .Select(type => type.Name)
                .Except(Shot.All.Where(shot => shot.IsScreen).Select(shot => shot.Name))
        );

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_texts_of_every_picture_fit(string language)
    {
        // The language is set before the games start and outlasts them, as it is disposed last.
        using var speaking = Harness.Speaking(language);
        // Faults are collected over all the pictures, so that one run lists them together.
        var faults = new List<string>();
        foreach (var shot in Shot.All.Where(shot => shot.IsScreen))
        {
            using var game = (Harness)shot.SetUp();
            faults.AddRange(game.TextFaults().Select(fault => $"{shot.Name}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
