namespace Tool.Database;

/// <summary>A table that cannot be loaded. The message is one line; lines and columns count from 1, as in an editor.</summary>
public sealed class TableFormatException(string table, int line, int column, string columnName, string problem)
    : Exception($"{table}, line {line}, column {column} ({columnName}): {problem}");
