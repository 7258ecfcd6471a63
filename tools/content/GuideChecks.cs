using System.Text.RegularExpressions;
using static Hearthline.Tools.Must;

namespace Hearthline.Tools;

/// <summary>Checks that no guide step points at a control or a method that is not there, which would strand it.</summary>
internal static partial class GuideChecks
{
    /// <summary>A screen name this short stands for none.</summary>
    private const int Blank = 2;

    /// <summary>The steps that the game starts by their number.</summary>
    private static readonly int[] ChainStarts = [1, 15, 18, 30, 32, 40, 44, 50];

    public static void Run(Audit audit)
    {
        var steps = audit
            .Sheet<GuideConfigData>()
            .Filled(row => row.guideObjPath, row => row.function)
            .Contains(row => row.ID, ChainStarts)
            .Filled(row => row.guideObjPos)
            .Cells(BeIdOf<GuideConfigData>().Or(0), row => row.nextGuideID)
            .Cells(NameMethod, row => row.function)
            .Require(
                row => row.anyClick2Continue,
                row => row.anyClick2Continue == 1 || row.guideObjPath is [{ Length: > Blank }, ..],
                "a step without a control must continue on any tap"
            );
        steps.Where(row => row.anyClick2Continue != 1).Cells(LeadToButton, row => row.guideObjPath);
        steps.Where(row => row.anyClick2Continue == 1).Cells(LeadToControl, row => row.guideObjPath);
        steps.Where(row => row.needTxt == 1).Cells(BeText, row => row.strIndex);
    }

    private static string? LeadToControl(string[] path) => Walk(path, needsButton: false);

    private static string? LeadToButton(string[] path) => Walk(path, needsButton: true);

    private static string? Walk(string[] path, bool needsButton)
    {
        if (path is not [{ Length: > Blank } screen, .. var names])
            return null;
        if (Screen(screen) is not { } control)
            return $"there is no screen {screen}";
        foreach (var name in names)
        {
            // A list makes its cells "Cell(1)", "Cell(2)" and so on from its first, which is all that a template holds.
            if ((control.Find(name) ?? control.Find(CellNumber().Replace(name, ""))) is not { } child)
                return $"{control.Name} has no child {name}";
            control = child;
        }
        return !needsButton || control.GetAllInChildren<Button>().Count > 0 ? null : $"{control.Name} holds no button";
    }

    private static string? NameMethod(string[] call) =>
        call is not [{ Length: > Blank } screen, ..]
        || call.Length == 2 && Screen(screen)?.Get<Form>()?.GetType().GetMethod(call[1], []) is not null
            ? null
            : $"{string.Join('.', call)} is not a public method of a screen";

    /// <summary>A page of the main screen, else the screen's own template.</summary>
    private static Node? Screen(string name) =>
        Resources
            .Template("Prefab/Form/FormMain")
            ?.Get<Form>()
            ?.mListChildForm.Find(page => page.Node.Name == "Form/" + name)
            ?.Node
        ?? Resources.Template("Prefab/Form/" + name);

    [GeneratedRegex(@"\(\d+\)")]
    private static partial Regex CellNumber();
}
