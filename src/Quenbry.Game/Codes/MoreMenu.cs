namespace Quenbry.Game.Codes;

public sealed class MoreMenu : Node
{
    public void show() { }

    public void scanCouponBarcode() { }
}
