/*
 * Gives tests an empty form, simple list cells and rows to try controls on. Open puts a Bench
 * holding the test's content over the town and returns the game, and handlers such as Ring write
 * to Happened, which the test reads afterwards.
 */
namespace Hearthline.Game.Tests;

/// <summary>A screen that holds whatever a test wants to try, with a list of what has happened on it.</summary>
public sealed class Bench : Form
{
    public List<string> Happened { get; } = [];

    /// <summary>Opens one over the town.</summary>
    public static Harness Open(out Bench bench, Func<Bench, Node> content, HarnessOptions? options = null)
    {
        var game = Harness.InTown(options: options);
        // A lambda cannot capture an out parameter, so the builder below uses this local.
        var form = bench = new Bench();
        // Registered at each opening, because the builder is tied to this form and this content.
        Resources.AddTemplate("Prefab/Form/Bench", () => Kit.Overlay(content(form)).With(form));
        FormMgr.Instance.pushPopForm<Bench>();
        return game.Step();
    }

    public static Node Cell(float width = 100, float height = 100)
    {
        var cell = new BenchCell();
        var mark = Kit.Box(0, 0).Named("Mark").As(out cell.m_SelectOnObj);
        return Kit.Slot(cell, Kit.Box(width, height, mark), gap: 0).Selectable();
    }

    public static List<UIItemData> Rows(int count) => [.. Enumerable.Range(0, count).Select(_ => new BenchRow())];

    public void Ring() => Happened.Add("ring");

    [TaskGuide(MainTaskType.AccountLvlup, MainTaskType.WarriorLvlup, DailyTaskType.Login)]
    public void PointAtSomething(int target) => Happened.Add($"point {target}");
}

public sealed class BenchRow : UIItemData
{
    public float? Height { get; init; }
}

public sealed class BenchCell : UIItemSlot
{
    /// <summary>
    /// A row without a height, or no row, leaves the cell as high as it was.
    /// </summary>
    protected override void OnReset() => this.Rect.Height = GetItemData<BenchRow>()?.Height ?? this.Rect.Height;
}
