namespace Hearthline.Game;

/// <summary>A row of up to five stars, with an effect for one that has just been earned.</summary>
public class StarItemGrid : Component
{
    private const float EffectSeconds = 2.3f;
    private const float EffectLift = 21;

    public Node[] goStarLights = [];

    /// <summary>Where the effect of each star goes.</summary>
    public Node[] goStarSlots = [];
    public Node[] goStarDark = [];
    public Node? goStarUpEffPrefab;

    [NotCopied]
    private readonly bool[] arrIsPlayingEff = new bool[5];

    [NotCopied]
    private readonly List<Node> listEffs = [];

    public int starCount
    {
        get => goStarLights.Count(light => light.IsLive);
        set
        {
            for (var i = 0; i < goStarLights.Length; i++)
                goStarLights[i].SetActive(i < value);
        }
    }

    public bool bIsPlayingEff => arrIsPlayingEff.Contains(true);

    /// <summary>Plays the effect on star 1 to 5.</summary>
    public void ShowStarupEff(int nStar, Action? onComplete)
    {
        var index = nStar - 1;
        var wasPlaying = arrIsPlayingEff[index];
        arrIsPlayingEff[index] = true;
        if (goStarUpEffPrefab?.Copy(goStarSlots[index]) is { } effect)
        {
            effect.Transform.LocalPosition += new Vector3(0, EffectLift, 0);
            effect.SetActive(true);
            listEffs.Add(effect);
        }

        // All rows share the timer's name, and another may hold it.
        if (!wasPlaying)
            TimerManager.Instance.CreateSpareTimer($"t_starupeff{nStar}", EffectSeconds, Finish);

        void Finish()
        {
            arrIsPlayingEff[index] = false;
            onComplete?.Invoke();
            if (bIsPlayingEff)
                return;
            for (var i = listEffs.Count - 1; i >= 0; i--)
                listEffs[i].Destroy();
            listEffs.Clear();
        }
    }
}
