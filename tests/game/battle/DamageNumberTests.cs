/*
 * Checks that the numbers raised by hits stay readable. The first test hits monsters directly in
 * timed volleys, without any hero firing, and compares the boxes of all visible figures in every
 * frame. The second checks that quick hits share one number. ShownNumbers turns each number's
 * letter bounds into screen space, where boxes from different nodes can be compared.
 */
namespace Hearthline.Game.Tests;

public class DamageNumberTests : BattleTest
{
    [Theory]
    [InlineData(1, 0.25, 3)] // a boss under steady fire: each burst's number rises past the last one
    [InlineData(9, 0.15, 7)] // a huddle that a blast hits at once, now and then critically
    public void Numbers_that_spring_up_together_keep_apart_as_they_rise_and_fade(
        int monsters,
        double everySeconds,
        int mostAtOnce
    )
    {
        // Places the monsters three to a row, 0.6 apart. The division i / 3 is in whole numbers,
        // so the monster with index 7 stands at (0.6, 11.2).
        ShootingRange([Wren], [.. Enumerable.Range(0, monsters).Select(i => (i % 3 * 0.6f, 10 + i / 3 * 0.6f))]);
        var (most, volley, next, end) = (0, 0, Clock.UnscaledTime, Clock.UnscaledTime + 2);
        while (Clock.UnscaledTime < end)
        {
            // Catches up when a frame is longer than the interval, so no volley is lost. In the
            // first case volley 3 hits for 10 + 3 * 7 = 31 and is critical, since 3 % 4 is 3.
            for (; Clock.UnscaledTime >= next; next += everySeconds, volley++)
                foreach (var (i, monster) in Monsters.Index())
                    monster.beHint(10 + volley * 7 + i, (volley + i) % 4 == 3, default, 0);
            Game.Step();
            var shown = ShownNumbers();
            // Compares each pair once. The boxes are shrunk by half a unit, so figures that merely
            // touch do not count as overlapping.
            Assert.Empty(
                from a in shown.Index()
                from b in shown.Skip(a.Index + 1)
                where a.Item.Grown(-0.5f).Overlaps(b.Grown(-0.5f))
                select (a.Item, b)
            );
            most = Math.Max(most, shown.Count);
        }
        // Guards against passing with too few numbers on screen to collide; 99 is just a generous
        // upper limit.
        Assert.InRange(most, mostAtOnce, 99);
    }

    [Fact]
    public void Quick_hits_on_one_monster_add_up_in_one_number()
    {
        ShootingRange([Wren], (0, 10));
        for (var hit = 0; hit < 4; hit++)
        {
            Game.Wait(0.05);
            Monsters[0].beHint(25, false, default, 0);
        }
        Game.Step();
        // The comparison covers the whole list: four hits of 25, each 0.05 seconds apart, must
        // leave a single number reading 100.
        Assert.Equal(["100"], Game.FindAll("damageshow").Select(number => number.GetInChildren<Text>()!.Value));
    }

    /// <summary>Where the figures of every number are on the screen.</summary>
    private List<Box> ShownNumbers() =>
        [
            .. from name in (string[])["damageshow", "critshow"]
            from number in Game.FindAll(name)
            let text = number.GetInChildren<Text>()!
            select text.LetterBounds.Through(UiSystem.ToScreen(text.Node)),
        ];
}
