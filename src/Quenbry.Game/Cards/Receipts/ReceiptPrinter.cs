/*
 * Gives the scene a node whose PrintReceipt has no effect.
 */
namespace Quenbry.Game.Cards;

public sealed class ReceiptPrinter : Node
{
    public void PrintReceipt(int numOfItems) { }
}
