namespace Hearthline.Desktop.Tests;

/// <summary>A test that needs X11, and is skipped on systems without it.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool";
}
