namespace Hearthline.Game;

/// <summary>Base of the pop-ups that a maze grid opens.</summary>
public abstract class MazeGridForm : Form
{
    protected static bool IsOn(eMazeGridType kind) => Rules.mSelectMazeItemData?.mInfo?.mType == kind;

    /// <summary>A lit nook of the mine with something on show in it.</summary>
    protected static Node Nook(float height, Node exhibit) =>
        Kit.Box(840, height, Kit.Glow(height * 1.5f), Kit.Sparkles(660, height - 72), exhibit)
            .Named("Nook")
            .Backed(new Hollow(Theme.Night, Theme.PanelRadius))
            .Clipped();

    /// <summary>What stands on the grid, beside a few words about it.</summary>
    protected static Node Greeting(string picture, string key) =>
        Kit.Row(Kit.Icon(picture, 192), Kit.Paragraph(key).Left().Grow()).Named("Greeting");

    /// <summary>Closes the pop-up and steps onto its grid.</summary>
    protected static void MoveOn()
    {
        Forms.PopForm();
        Rules.AddMazeProgress();
    }
}
