/*
 * Keeps the shared colours under one name each, written as hex with red first, then green, then
 * blue, so that Red is ef, 4d and 4a, and a change here reaches each place that uses the name.
 */
namespace Quenbry.Game.Core;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3b2440);
    public static readonly Color Paper = Color.Hex(0xfffdf6);
    public static readonly Color Cream = Color.Hex(0xfff0b3);
    public static readonly Color Mint = Color.Hex(0xd6f0ea);
    public static readonly Color Teal = Color.Hex(0x45bdb3);
    public static readonly Color Red = Color.Hex(0xef4d4a);
    public static readonly Color Orange = Color.Hex(0xff8f33);
    public static readonly Color Yellow = Color.Hex(0xffc43d);
    public static readonly Color Green = Color.Hex(0x63c05b);
    public static readonly Color Blue = Color.Hex(0x58b4e8);
    public static readonly Color Violet = Color.Hex(0x7c6bd6);
    public static readonly Color Wood = Color.Hex(0xd99a5b);
}
