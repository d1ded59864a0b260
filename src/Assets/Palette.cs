/*
 * Keeps the game's shared colours in one place, each built once from a hex number when the type is
 * initialised and read-only from then on, so that other code can name a colour.
 */
using Orvane.Platform.Drawing;

namespace Orvane.Assets;

/// <summary>The game's colours, for tints, lines and text.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x33304A);
    public static readonly Color Red = Color.Hex(0xFF6B57);
    public static readonly Color Yellow = Color.Hex(0xFFC53D);
    public static readonly Color Green = Color.Hex(0x5DC466);
    public static readonly Color Blue = Color.Hex(0x3D9BF0);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Steel = Color.Hex(0xB9C6D8);
    public static readonly Color Road = Color.Hex(0x6C6F8A);
    public static readonly Color Sky = Color.Hex(0x4FB8F0);
}
