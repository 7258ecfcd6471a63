namespace Hearthline.Game;

/// <summary>Drives an animator and runs an action once the state that it reaches has played.</summary>
public static class AnimatorExtension
{
    public static void SetTrigger(this Animator animater, string name, Action? action)
    {
        animater.SetTrigger(name);
        AwaitTransition(animater, action);
    }

    public static void SetBool(this Animator animater, string name, bool value, Action? action)
    {
        animater.SetBool(name, value);
        AwaitTransition(animater, action);
    }

    public static void Play(this Animator animater, string name, Action? action)
    {
        animater.Play(name);
        animater.OnOver(true, action);
    }

    public static void OnOver(this Animator animater, bool isCurrent, Action? action) =>
        AnimatorPlayCall.I.OnIsPlayOver(animater, isCurrent, action);

    // The transition is taken at once, or the watch could latch on to one that is still under way, such as a flinch.
    private static void AwaitTransition(Animator animater, Action? action)
    {
        animater.Advance(0);
        animater.OnOver(false, action);
    }
}
