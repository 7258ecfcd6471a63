/*
 * Queues tips through FormMgr and reads the labels floating in FormTipMsg while game time passes,
 * because tips appear one after another and not at the call.
 */
namespace Hearthline.Game.Tests;

public sealed class TipTests : IDisposable
{
    private readonly Harness _game = Harness.InTown();

    private List<string> Floating => [.. _game.FindAll("FormTipMsg/Label").Select(label => label.Get<Text>()!.Value)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Five_tips_rise_in_turn_the_sixth_is_dropped_and_the_overlay_goes_away()
    {
        // All six are queued before a frame runs, so the limit of five is reached.
        for (var i = 1; i <= 6; i++)
            FormMgr.Instance.ShowTipsMsg($"tip {i}");
        _game.Step();
        Assert.Equal(["tip 1"], Floating);

        // Gathers the labels frame by frame until the overlay is gone. Distinct removes the
        // repeats and keeps the order of first sight, so the turn of the tips is checked too.
        var seen = new List<string>();
        _game.WaitUntil(() =>
        {
            seen.AddRange(Floating);
            return !_game.Sees("FormTipMsg");
        });
        Assert.Equal(["tip 1", "tip 2", "tip 3", "tip 4", "tip 5"], seen.Distinct());

        FormMgr.Instance.ShowItemTipsMsg("Gold", 1500);
        _game.Step();
        Assert.Equal(["Gold * 1.50K"], Floating);
        Assert.Contains("Gold * 1.50K", _game.Texts());
    }

    [Fact]
    public void Only_a_real_gain_in_power_is_shown()
    {
        // Neither 0 nor -3 may leave a label; only the real gain floats after the wait.
        FormMgr.Instance.ShowUpTipsMsg(0);
        FormMgr.Instance.ShowUpTipsMsg(-3);
        FormMgr.Instance.ShowUpTipsMsg(1234.5);
        _game.Wait(1.2);
        Assert.Equal(["Power +1.23K"], Floating);
    }
}
