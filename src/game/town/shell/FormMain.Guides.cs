namespace Hearthline.Game;

/// <summary>The guide chains that begin on the main screen, each kept back until nothing is in its way.</summary>
public sealed partial class FormMain
{
    private readonly List<(int Step, Func<FormMain, bool>? IsDue)> _waitingGuides = [];

    public bool IsOnTown => mSelectFormType == MainFormSwitchType.Fight;

    /// <summary>In front, at rest on a page, and not being explained.</summary>
    private bool IsUndisturbed =>
        Forms.GetTopForm() == this
        && !FormGuide.mIsInGuide
        && MathF.Abs(mFormPanel.LocalPosition.X + mListChildForm[(int)mSelectFormType].Transform.LocalPosition.X) < 1;

    /// <summary>
    /// Starts a chain at the first undisturbed moment at which <paramref name="isDue"/> holds. A chain shows only once,
    /// so one started over a pop-up or over another chain would be lost, or would cost the other.
    /// </summary>
    public static void OfferGuide(int step, Func<FormMain, bool>? isDue = null)
    {
        if (
            SceneMgr.Instance.bShowGuide
            && !Rules.IsGuideDataShowed(step)
            && Forms.GetFormFromStack<FormMain>() is { _waitingGuides: var waiting }
            && !waiting.Exists(guide => guide.Step == step)
        )
            waiting.Add((step, isDue));
    }

    // Last in the frame, when whatever brought the player back here has opened its pop-ups too.
    protected override void OnAfterFrame()
    {
        for (var i = 0; i < _waitingGuides.Count && IsUndisturbed; i++)
        {
            var (step, isDue) = _waitingGuides[i];
            if (isDue?.Invoke(this) == false)
                continue;
            _waitingGuides.RemoveAt(i--);
            ToolsMgr.ShowGuide(step);
        }
    }
}
