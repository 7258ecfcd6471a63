/*
 * Holds the shared figure colours as 0xRRGGBB integers without alpha, so code that needs an ARGB
 * colour must add it, as JigsawPiece does with Ink.
 */
namespace Hearthline.Game;

/// <summary>The colours that the figures share.</summary>
internal static class Dye
{
    public const int Ink = 0x2B2140;
    public const int White = 0xFFFDF6;
    public const int Cream = 0xFFF0D2;
    public const int Gold = 0xFFC83D;
    public const int Brass = 0xE2A33B;
    public const int Steel = 0xBAC6DA;
    public const int Iron = 0x535870;
    public const int Wood = 0xA5673A;
    public const int Leather = 0x7C4A2E;
    public const int Red = 0xEA4540;
    public const int Flame = 0xFFE07A;
    public const int Mouth = 0x7A2435;
}
