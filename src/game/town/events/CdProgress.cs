namespace Hearthline.Game;

/// <summary>A bar that fills as time runs out, with the time left written on it.</summary>
public sealed class CdProgress : Component
{
    private Image imgProgressFill = null!;
    private Text txtProgress = null!;

    public static Node Build(out CdProgress progress)
    {
        progress = new CdProgress();
        return Kit.Bar(out progress.imgProgressFill, out progress.txtProgress, Tone.Spend).With(progress);
    }

    public void SetProgress(float remainSeconds, float totalTime)
    {
        imgProgressFill.FillAmount = (totalTime - remainSeconds) / totalTime;
        var left = TimeSpan.FromSeconds((int)remainSeconds);
        txtProgress.Value = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    public float GetProgress() => imgProgressFill.FillAmount;
}
