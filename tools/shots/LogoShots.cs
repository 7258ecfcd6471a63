namespace Hearthline.Tools;

/// <summary>What shows before the game itself.</summary>
internal static class LogoShots
{
    [Shot("Logo")]
    private static Harness Logo() => Harness.Launched().Wait(1);
}
