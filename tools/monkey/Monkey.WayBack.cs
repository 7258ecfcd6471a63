namespace Hearthline.Tools;

// The proof that taps alone lead back to the town.
internal sealed partial class Monkey
{
    /// <summary>With the pauses between them, far longer than any fight.</summary>
    private const int MostTapsToTown = 1500;

    private void GoToTown()
    {
        for (var taps = 0; !IsInTown(); taps++)
        {
            if (taps == MostTapsToTown)
                throw new Foul($"{taps} taps did not lead to the town. Open: {OpenScreens()}.");
            Touch(Aim("towards the town, tap", kind => kind.LeadsOut ? 100 : 1));
            Wait(0.6f);
        }
    }

    /// <summary>The map is showing, and nothing lies over it that would take its taps.</summary>
    private bool IsInTown() =>
        game.TopScreen is FormMain { mSelectFormType: MainFormSwitchType.Fight }
        && !SceneMgr.Instance.IsInFightingScene
        && Runtime.Service<UiSystem>().HitTest(Vector2.Zero)?.IsWithin(game.Town.Node) == true;

    private static string OpenScreens() =>
        string.Join(
            ", ",
            FormMgr.Instance.Stack.Select(form => form.GetType().Name + (form.IsShow() ? "" : " (hidden)"))
        );
}
