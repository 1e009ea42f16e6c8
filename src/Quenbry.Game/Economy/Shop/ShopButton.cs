using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>Something that the shop sells, with the row that offers it.</summary>
internal abstract class ShopButton(Shop shop) : Node
{
    private ShopRow? _row;

    /// <summary>What the coins would do, as in "unlock background".</summary>
    public abstract string Purpose { get; }

    public abstract string SuccessMessage { get; }

    protected App App => shop.App;

    protected GameModeAndLevel Record => App.current;

    /// <summary>Enters the purchase in the record.</summary>
    public abstract void Deliver();

    /// <summary>Draws the row anew from the record.</summary>
    public void Refresh()
    {
        _row?.Destroy();
        var listing = Describe();
        _row = Add(new ShopRow(listing, () => shop.ButtonTouched(this, listing)));
    }

    protected abstract Listing Describe();

    protected string? LevelGate(int level) => Record.HasPassed(level) ? null : $"Level {level}";

    /// <summary>The extra energy and, where the clock runs, the extra seconds that a good adds to every level.</summary>
    protected Perk[] LevelBonus(int seconds)
    {
        var energy = new Perk(Art.Icon("energy"), "+1");
        return seconds > 0 && Record.IsTimed ? [energy, new(Art.Icon("clock"), $"+{seconds}s")] : [energy];
    }
}
