namespace Quenbry.Game.Register;

public sealed class CashRegisterDisplay : Node, IRegisterDisplay
{
    public decimal change { get; }
    public bool isCoupon { get; }
    public void restartPriceTextList(bool isMultiple) { }
    public void scanBarcode() { }
    public void moreButtonPressed(bool canPress) { }
    public void numberPressed(int num) { }
    public void decimalPressed() { }
    public void deletePressed() { }
    public void clearPressed() { }
    public void addPressed() { }
    public void multiplyPressed() { }
    public void totalPressed() { }
    public void payPressed() { }
    public void cardPressed() { }
}
