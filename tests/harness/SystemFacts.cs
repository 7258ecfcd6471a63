using Xunit;

namespace Hearthline.Engine;

/// <summary>
/// Tests that only some systems can run, skipped with the reason on the others. One that calls what a system lacks
/// also carries <c>[UnsupportedOSPlatform]</c> or <c>[SupportedOSPlatform]</c> to match, which the platform analyzer
/// demands of it.
/// </summary>
public static class SystemFacts
{
    public static string? UnlessUnix =>
        OperatingSystem.IsWindows() ? "Needs pipes, file modes or devices of Unix" : null;

    public static string? UnlessLinux => OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool";
}

/// <summary>A test of what only Unix has, such as a pipe, a file mode or <c>/dev/full</c>.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute() => Skip = SystemFacts.UnlessUnix;
}

/// <inheritdoc cref="UnixFactAttribute"/>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute() => Skip = SystemFacts.UnlessUnix;
}

/// <summary>A test that needs X11, and is skipped on systems without it.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = SystemFacts.UnlessLinux;
}
