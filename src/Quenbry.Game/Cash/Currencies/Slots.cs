/*
 * Lays out the tray of each currency as an array of slots, with positions, drop areas, wells and
 * heap places given as fixed coordinates. Every array opens with the shared notes from Notes and
 * then adds its own pieces. Tall, Coin and Narrow fill in what slots of one shape have in common,
 * and Rows describes how laid-out cents are spread. Pound and Euro both come from SixCoins and
 * differ only in two picture counts.
 */
using static Quenbry.Game.Cash.Denomination;
using static Quenbry.Game.Cash.StockSizings;

namespace Quenbry.Game.Cash;

/// <summary>The slots of each currency's tray, from the largest note down.</summary>
internal static class Slots
{
    private const float NoteRow = -6.7f, CoinRow = -14.9f, CoinDropY = -16.75f, CoinDropHeight = 3.8f, CountedCoinsX = 9.5f;

    /// <summary>
    /// Static fields are initialised in the order in which they are written, so the wells and heaps
    /// must stay above the arrays that read them; moved below, they would still hold default values
    /// while the slots are built.
    /// </summary>
    private static readonly Vector2 TallWell = new(5.2f, 9.9f), HalfWell = new(5.2f, 4.6f), CoinWell = new(5.2f, 5.2f);
    private static readonly HeapPlace HeapOfTwos = new(new(0.23f, 7.4f), new(1.2f, 7.4f));
    private static readonly HeapPlace HeapOfOnes = new(new(0.23f, 3.6f), new(1.2f, 3.6f));

    public static readonly Slot[] Dollar =
    [
        .. Notes(countedTensX: 1.05f),
        Tall(one, 8.7f, dropX: 6.8f, JustEnough, new(new(0.23f, 5.5f), new(1.05f, 5.5f))),
        Coin(quarter, -8.7f, dropX: -10.8f, pictures: 4, Between(2, 5), Rows(4, 5.8f, 15.5f, mid: new(8.2f, 15.5f))),
        Coin(dime, -2.95f, dropX: -4.9f, pictures: 5, Between(1, 5), Rows(10, 5.6f, 12.4f, mid: new(8.2f, 11.76f))),
        Coin(nickel, 2.92f, dropX: 0.9f, pictures: 4, Between(2, 5), Rows(8, 5.9f, 8.25f, mid: new(8.2f, 7.6f))),
        Coin(oneCent, 8.7f, dropX: 6.8f, pictures: 6, Between(4, 6), Rows(10, 5.9f, 4.05f, mid: new(8.3f, 3.41f)))
            with { MostInFloat = 6 },
    ];

    /// <summary>
    /// The one takes the first place of the coin row, but is built by hand: its heap has no Spread,
    /// so its coins are staggered rather than laid in rows, and its drop area is a 3.5 square.
    /// </summary>
    public static readonly Slot[] Canadian =
    [
        .. Notes(countedTensX: 1.2f),
        Tall(two, 8.75f, dropX: 6.8f, Ample, HeapOfTwos) with { Pictures = 7 },
        new(one, new(-8.7f, CoinRow), 4, JustEnough, HeapOfOnes) { Drop = new(-10.53f, CoinDropY, 3.5f, 3.5f), Well = CoinWell },
        Coin(quarter, -2.95f, dropX: -4.9f, pictures: 4, Between(2, 5), Rows(4, 5.9f, 11.5f, mid: new(8.3f, 11.5f))),
        Coin(dime, 2.92f, dropX: 0.9f, pictures: 5, Between(1, 5), Rows(10, 5.8f, 8.3f, mid: new(8.25f, 8.3f))),
        Coin(nickel, 8.7f, dropX: 6.8f, pictures: 4, Between(2, 5), Rows(8, 6, 4, mid: new(8.29f, 4))),
    ];

    public static readonly Slot[] Pound = SixCoins(nickels: 3, twos: 2);

    public static readonly Slot[] Euro = SixCoins(nickels: 2, twos: 3);

    /// <summary>
    /// The two and the one share the column after the five, one above the other, which is why each
    /// gets a half well. The parameters are picture counts for the five-cent and two-cent coins;
    /// twos has nothing to do with the two-unit coin.
    /// </summary>
    private static Slot[] SixCoins(int nickels, int twos) =>
    [
        .. Notes(countedTensX: 1.2f),
        new(two, new(8.75f, -4.1f), 4, JustEnough, HeapOfTwos) { Drop = new(6.8f, -6.1f, 4, 4), Well = HalfWell },
        new(one, new(8.75f, -9.53f), 4, JustEnough, HeapOfOnes) { Drop = new(6.8f, -11.53f, 4, 4), Well = HalfWell },
        Narrow(fiftyCents, -9.42f, drop: (-11.4f, 4), 4, Between(2, 4), Rows(4, 6, 16, mid: new(8.05f, 16)))
            with { MostInFloat = 4 },
        Narrow(twentyCents, -4.84f, drop: (-6.825f, 4), 4, Between(2, 5), Rows(5, 5.6f, 13.15f, mid: new(8.02f, 13.15f))),
        Narrow(dime, -0.35f, drop: (-2.35f, 4), 4, Between(1, 5), Rows(5, 5.8f, 10.45f, mid: new(8.13f, 10.45f))),
        Narrow(nickel, 3.4f, drop: (1.9f, 3), nickels, Between(2, 5), Rows(5, 5.8f, 7.8f, mid: new(8.3f, 7.8f))),
        Narrow(twoCents, 6.75f, drop: (5.08f, 3.3f), twos, Between(1, 5), Rows(5, 5.7f, 5.15f, mid: new(8.25f, 5.15f))),
        Narrow(oneCent, 10.15f, drop: (8.66f, 3), 3, Between(4, 6), Rows(5, 5.7f, 2.5f, mid: new(8.3f, 2.5f)))
            with { MostInFloat = 6 },
    ];

    /// <summary>
    /// The twenty bypasses Tall because it sets no Drop and has its own sizing.
    /// </summary>
    private static Slot[] Notes(float countedTensX) =>
    [
        new(twenty, new(-8.7f, NoteRow), 4, Twenties, new(new(-8.03f, 13.5f), new(-7.2f, 13.5f))) { Well = TallWell },
        Tall(ten, -2.95f, dropX: -4.9f, Ample, new(new(0.2f, 13.5f), new(countedTensX, 13.5f))),
        Tall(five, 2.92f, dropX: 0.9f, Ample, new(new(-8.03f, 5.5f), new(-7.2f, 5.5f))),
    ];

    private static Slot Tall(Denomination piece, float x, float dropX, StockSizing sizing, HeapPlace heap) =>
        new(piece, new(x, NoteRow), 4, sizing, heap) { Drop = new(dropX, -8.75f, 4, 4), Well = TallWell };

    /// <summary>
    /// Narrow makes the well as wide as the drop area, here 4, so the full 5.2 well has to be put
    /// back afterwards.
    /// </summary>
    private static Slot Coin(Denomination piece, float x, float dropX, int pictures, StockSizing sizing, HeapPlace heap) =>
        Narrow(piece, x, (dropX, 4), pictures, sizing, heap) with { Well = CoinWell };

    /// <summary>
    /// One width serves both the drop area and the well: a nickel with a drop width of 3 gets a
    /// well of 3 by 5.2.
    /// </summary>
    private static Slot Narrow(
        Denomination piece, float x, (float X, float Width) drop, int pictures, StockSizing sizing, HeapPlace heap) =>
        new(piece, new(x, CoinRow), pictures, sizing, heap)
        {
            Drop = new(drop.X, CoinDropY, drop.Width, CoinDropHeight),
            Well = CoinWell with { X = drop.Width },
        };

    /// <summary>
    /// Setting Spread is what makes MoneyHeap use rows. A most above five gives two rows, so 10
    /// dimes lie as two rows of five, while an eleventh turns the heap into a single coin marked
    /// "11x".
    /// </summary>
    private static HeapPlace Rows(int most, float x, float y, Vector2 mid) =>
        new(mid, new(CountedCoinsX, y), most) { Spread = new(x, y) };
}
