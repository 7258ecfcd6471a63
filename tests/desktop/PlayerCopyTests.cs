using System.Diagnostics;

namespace Hearthline.Desktop.Tests;

/// <summary>The folder that a Windows player is handed, made as the README says.</summary>
public sealed class PlayerCopyTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hearthline-copy-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_windows_copy_is_the_named_program_with_its_icon_and_version_beside_its_libraries_and_content()
    {
        var copy = Publish("win-x64");

        // No debug files, no crash-dump tool, no library that nothing calls, no assemblies loose beside the program.
        Assert.Equal(
            ["Hearthline.exe", "SDL3.dll", "content", "libSkiaSharp.dll"],
            Directory.EnumerateFileSystemEntries(copy).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        var program = new WindowsResources(Path.Combine(copy, "Hearthline.exe"));
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], program.IconSizes);
        Assert.Equal(
            ["Hearthline", "Hearthline", "Brindle", "1.0.0", "1.0.0.0"],
            ((string[])["ProductName", "FileDescription", "CompanyName", "ProductVersion", "FileVersion"]).Select(
                program.VersionText
            )
        );
    }

    private string Publish(string system)
    {
        var checkout = Path.GetDirectoryName(Resources.FindContentFolder())!;
        var folder = Path.Combine(_folder.FullName, system);
        // Built apart: a restore for another system in the checkout's own folders would leave the builds for this one
        // without what they were restored with.
        var build = Path.Combine(_folder.FullName, "build");
        string[] arguments =
        [
            "publish",
            "src/desktop",
            "-c",
            "Release",
            "-r",
            system,
            "--self-contained",
            "--artifacts-path",
            build,
        ];
        using var publish = Process.Start(
            new ProcessStartInfo("dotnet", [.. arguments, "-o", folder, "--nologo", "-v", "quiet"])
            {
                WorkingDirectory = checkout,
                RedirectStandardOutput = true,
            }
        )!;
        var printed = publish.StandardOutput.ReadToEndAsync();
        Assert.True(publish.WaitForExit(TimeSpan.FromMinutes(5)), "The publish did not end.");
        Assert.True(publish.ExitCode == 0, printed.Result);
        return folder;
    }
}
