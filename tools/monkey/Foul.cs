using System.Diagnostics.CodeAnalysis;

namespace Hearthline.Tools;

/// <summary>Something that must never happen in the game, in words.</summary>
internal sealed class Foul(string message) : Exception(message)
{
    public static void Unless([DoesNotReturnIf(false)] bool holds, string message)
    {
        if (!holds)
            throw new Foul(message);
    }
}
