namespace Quenbry.Game.Economy;

/// <summary>
/// Drawing orders on the dialog layer. The counters lie over every dimming, so that prizes and refills are seen to arrive.
/// </summary>
internal static class EconomyOrder
{
    public const int Wheel = -90, Counters = -50, Prize = 50, Flight = 300;
}
