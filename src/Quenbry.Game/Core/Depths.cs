namespace Quenbry.Game.Core;

/// <summary>The drawing order of a checkout, back to front. Each has the orders up to the next to itself.</summary>
public static class Depths
{
    public const int Background = 0;
    public const int Customer = 100;
    public const int Counter = 200;
    public const int Items = 300;
    public const int ScannerAtRest = 350;
    public const int Tags = 400;
    public const int Register = 500;
    public const int Payment = 600;
    public const int Tray = 700;
    public const int Cards = 800;
    public const int Receipt = 900;
    public const int Hud = 1000;
    public const int Tutor = 1100;
    public const int Scanner = 1200;
    public const int HintFinger = 1300;
    public const int Banner = 1400;
}
