namespace Hearthline.Game;

// Doing as the guide says.
public sealed partial class Harness
{
    public FormGuide Guide => (FormGuide)FormMgr.Instance.GetFreeInCache("Form/FormGuide")!;

    /// <summary>Taps what the hand points at, or else anywhere, and waits until the step is over.</summary>
    public Harness TakeGuideStep()
    {
        var step = Guide.StepId;
        if (Guide.Target is { Interactable: true } copy)
            Tap(copy);
        else
            Tap("FormGuide/Continue");
        return WaitUntil(() => Guide.StepId != step);
    }
}
