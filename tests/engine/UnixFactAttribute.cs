namespace Hearthline.Engine.Tests;

/// <summary>A test of what only Linux and macOS have, such as pipes among files, and is skipped elsewhere.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute() => Skip = OperatingSystem.IsWindows() ? "Needs pipes among files" : null;
}
