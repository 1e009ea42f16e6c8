namespace Quenbry.Game.Counter;

/// <summary>The prices of all items, the same in every currency. Each carries two decimals, as it is printed.</summary>
public static class ItemsPricesList
{
    private static readonly decimal[] Prices =
    [
        3.29m, 4.99m, 3.50m, 1.99m, 2.79m, 2.26m, 3.48m, 1.25m, 4.55m, 4.89m, // from 0
        3.99m, 4.25m, 3.75m, 1.29m, 2.75m, 3.59m, 3.24m, 4.15m, 3.39m, 2.45m, // from 10
        2.30m, 10.79m, 3.75m, 0.89m, 3.19m, 3.00m, 6.88m, 3.29m, 10.74m, 3.94m, // from 20
        2.29m, 4.79m, 3.55m, 3.10m, 5.55m, 28.99m, 3.75m, 4.69m, 3.99m, 6.60m, // from 30
        25.47m, 5.32m, 7.19m, 7.28m, 25.25m, 4.50m, 4.25m, 5.99m, 30.79m, 4.88m, // from 40
        24.39m, 13.18m, 3.29m, 40.45m, 8.39m, 4.00m, 12.99m, 5.49m, 5.89m, 3.20m, // from 50
        4.69m, 2.45m, 3.40m, 16.79m, 7.50m, 4.99m, 3.96m, 2.20m, 2.99m, 3.19m, // from 60
        3.75m, 1.16m, 30.24m, 3.99m, 5.95m, 4.25m, 2.69m, 3.90m, 6.89m, 3.49m, // from 70
        5.75m, 4.75m, 5.39m, 3.99m, 13.99m, 47.89m, 4.65m, 9.85m, 6.79m, 3.60m, // from 80
        2.59m, 19.68m, 11.49m, 3.99m, 2.59m, 22.97m, 2.95m, 3.25m, 2.99m, 2.10m, // from 90
        4.85m, 4.59m, 5.20m, 3.60m, 3.29m, 3.75m, 0.85m, 0.87m, 2.98m, 1.15m, // from 100
        3.39m, 2.99m, 2.85m, 3.20m, 1.89m, 3.09m, 2.39m, 2.60m, 4.50m, 2.35m, // from 110
        5.99m, 1.25m, 2.99m, 2.80m, 6.10m, 1.10m, 1.15m, 3.69m, 4.19m, 1.76m, // from 120
        3.55m, 5.73m, 0.79m, 5.99m, 15.25m, 5.45m, 6.98m, 4.98m, 7.65m, 6.10m, // from 130
        10.69m, 4.99m, 5.00m, 6.39m, 4.50m, 3.85m, 4.75m, 5.20m, 7.95m, 5.99m, // from 140
        4.79m, 3.20m, 2.50m, 3.75m, 2.69m, 0.89m, 1.05m, 4.98m, 6.29m, 3.10m, // from 150
        2.49m, 4.97m, 3.35m, 9.00m, 7.69m, 0.75m, 1.20m, 17.99m, 4.60m, 10.30m, // from 160
        3.95m, 3.89m, 22.48m, 9.47m, 3.55m, 6.99m, 13.10m, 2.89m, 10.99m, 20.00m, // from 170
        5.80m, 4.89m, 7.59m, 25.79m, 6.35m, 16.15m, 8.70m, 7.16m, 19.99m, 6.94m, // from 180
        12.99m, 15.85m, 7.00m, 29.99m, 15.69m, 5.50m, 1.49m, 7.26m, 3.25m, 13.99m, // from 190
        1.69m, 13.99m, 25.60m, 2.97m, 14.85m, 5.19m, 12.91m, 8.49m, 2.49m, 7.98m, // from 200
        14.00m, 30.50m, 30.79m, 5.99m, 3.68m, 12.09m, 7.98m, 10.35m, 9.49m, 31.97m, // from 210
        28.99m, 4.10m, 2.89m, // from 220
    ];

    /// <summary>The items of which one among several costs less than one alone.</summary>
    private static readonly Dictionary<int, decimal> PricesEach = new()
    {
        [3] = 0.81m,
        [5] = 0.79m,
        [9] = 1.29m,
        [11] = 2.12m,
        [15] = 1.17m,
        [17] = 1.20m,
        [21] = 3.26m,
        [24] = 1.00m,
        [29] = 1.03m,
        [37] = 0.71m,
        [40] = 8.99m,
        [41] = 0.97m,
        [45] = 2.08m,
        [47] = 0.97m,
        [60] = 0.95m,
        [66] = 1.27m,
        [87] = 9.58m,
        [89] = 1.05m,
        [98] = 1.00m,
    };

    public static decimal getPrice(int itemNum) => Prices[itemNum];

    /// <summary>The price of one item among several of its kind.</summary>
    public static decimal getMultiplePrice(int itemNum) => PricesEach.GetValueOrDefault(itemNum, Prices[itemNum]);

    public static decimal UnitPrice(int itemNum, bool isMultiple) => isMultiple ? getMultiplePrice(itemNum) : getPrice(itemNum);
}
