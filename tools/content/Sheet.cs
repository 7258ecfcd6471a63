using System.Linq.Expressions;

namespace Hearthline.Tools;

/// <summary>What is wrong with a value; null when nothing is.</summary>
internal delegate string? Rule<in T>(T value);

/// <summary>Some rows of a table under audit. A column is named by reading it, as in <c>row => row.skillID</c>.</summary>
internal sealed class Sheet<T>(Audit audit, (int Index, T Row)[] rows)
    where T : class, new()
{
    private readonly string _table = Audit.Table<T>().DataPath();

    public Sheet<T> Where(Func<T, bool> test) => new(audit, [.. rows.Where(each => test(each.Row))]);

    /// <summary>Holds the cells of some columns to a rule.</summary>
    public Sheet<T> Cells<TCell>(Rule<TCell> rule, params Expression<Func<T, TCell>>[] columns)
    {
        foreach (var column in columns)
            Visit(column, (_, cell) => [rule(cell)]);
        return this;
    }

    /// <summary>Holds every element of some list columns to a rule.</summary>
    public Sheet<T> Elements<TElement>(Rule<TElement> rule, params Expression<Func<T, TElement[]>>[] columns)
    {
        foreach (var column in columns)
            Visit(column, (_, cell) => cell.Select(element => rule(element)));
        return this;
    }

    /// <summary>Holds each whole row to a rule, and blames a column.</summary>
    public Sheet<T> Check<TCell>(Expression<Func<T, TCell>> column, Rule<T> rule) =>
        Visit(column, (row, _) => [rule(row)]);

    public Sheet<T> Require<TCell>(Expression<Func<T, TCell>> column, Func<T, bool> holds, string demand) =>
        Check(column, row => holds(row) ? null : demand);

    public Sheet<T> Filled<TElement>(params Expression<Func<T, TElement[]>>[] columns) =>
        Cells(cell => cell.Length > 0 ? null : "must not be empty", columns);

    public Sheet<T> Unique<TCell>(Expression<Func<T, TCell>> column)
    {
        var seen = new HashSet<TCell>();
        return Cells(cell => seen.Add(cell) ? null : $"{cell} is used twice", column);
    }

    /// <summary>Demands that a column counts up by one from row to row.</summary>
    public Sheet<T> CountsFrom(int first, Expression<Func<T, int>> column)
    {
        var next = first;
        return Cells(
            cell =>
            {
                (var expected, next) = (next, cell + 1);
                return cell == expected ? null : $"expected {expected}: the numbers run from {first} without gaps";
            },
            column
        );
    }

    /// <summary>Demands that each of these values stands in some row.</summary>
    public Sheet<T> Contains<TCell>(Expression<Func<T, TCell>> column, params TCell[] values)
    {
        var read = column.Compile();
        foreach (var missing in values.Except(rows.Select(each => read(each.Row))))
            audit.Report(_table, 0, NameOf(column), $"a row with {missing} is needed");
        return this;
    }

    private Sheet<T> Visit<TCell>(Expression<Func<T, TCell>> column, Func<T, TCell, IEnumerable<string?>> problems)
    {
        var read = column.Compile();
        foreach (var (index, row) in rows)
        foreach (var problem in problems(row, read(row)))
            audit.Report(_table, Audit.LineOf(index), NameOf(column), problem);
        return this;
    }

    private static string NameOf(LambdaExpression column) => ((MemberExpression)column.Body).Member.Name;
}
