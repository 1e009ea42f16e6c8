/*
 * Watches one running game and throws as soon as a frame leaves it in a wrong state. Check is
 * called through the game's Stepped event, and goes through number ranges, the cash on the desk
 * and the save file in turn. The ranges need only the present record, but the other two compare
 * with what earlier frames left in the fields, so each game needs an instance of its own.
 */
using Quenbry.Game.Cash;
using Quenbry.Game.Progress;

namespace Quenbry.Harness;

/// <summary>What must hold after every frame of a run, however the game is treated.</summary>
internal sealed class Invariants(HeadlessGame game)
{
    private Scene? _scene;
    private (CashDesk Desk, LooseMoney Loose)? _cash;
    private decimal? _moneyAtFirst;

    // A file that the run starts with may have been damaged on purpose.
    private byte[]? _checkedSave = game.Device.Files.Read(SaveLoad.FileName);

    /// <exception cref="InvalidOperationException">Something does not hold.</exception>
    public void Check()
    {
        if (game.Scene != SceneId.StartUp)
            CheckRanges(game.Record);
        CheckMoney();
        CheckSave();
    }

    private static void CheckRanges(GameModeAndLevel record)
    {
        // With int.MaxValue as the limit only a negative count can fail, such as one that has
        // overflowed.
        Within("coins", record.rewardCoins, int.MaxValue);
        Within("lives", record.lives, GameModeAndLevel.FullStock);
        Within("donuts", record.donuts, GameModeAndLevel.FullStock);
        foreach (var count in record.boosterItemsInventory)
            Within("boosters of a kind", count, int.MaxValue);
    }

    private static void Within(string what, int count, int most)
    {
        if (count < 0 || count > most)
            throw new InvalidOperationException($"There are {count} {what}.");
    }

    /// <summary>While change is made from a limited tray, its money only moves between the tray, the hand and the mat.</summary>
    private void CheckMoney()
    {
        if (_scene != game.Stage.Scene)
        {
            (_scene, _moneyAtFirst) = (game.Stage.Scene, null);
            // Found once per scene. SingleOrDefault throws if there is more than one desk.
            _cash = game.All<CashDesk>().SingleOrDefault() is { } found ? (found, game.Find<LooseMoney>()) : null;
        }

        if (_cash is not var (desk, loose))
            return;

        var (stock, inTransit) = (desk.CashTray.Stock, 0m);
        for (var i = 0; i < loose.Children.Count; i++)
            inTransit += loose.Children[i] is CashTrayMoney { Visible: true } piece ? piece.Slot.Piece.Value : 0;

        if (!desk.ChangeScreen.Visible)
        {
            _moneyAtFirst = null;
            if (inTransit > 0 && !desk.CashTray.Visible)
                throw new InvalidOperationException($"{inTransit} is still loose after the tray has gone.");
        }
        else if (!stock.isUnlimitedMoney && (desk.CashTray.canTouch || _moneyAtFirst is not null))
        {
            // Slots are checked singly, since a negative one could be hidden by the others in the
            // total.
            foreach (var slot in desk.Currency.Cash.Slots)
                Within("pieces in a slot", stock[slot.Piece], int.MaxValue);
            var money = stock.Value + inTransit + desk.ChangeScreen.LaidOut;
            // The first frame stores its total and so passes. After that, a tray of 50 that gives
            // up a 2 counts as 48 plus 2 in transit, still 50.
            if (money != (_moneyAtFirst ??= money))
                throw new InvalidOperationException($"The tray came with {_moneyAtFirst}, which has become {money}.");
        }
    }

    private void CheckSave()
    {
        // This compares references, not contents: the folder returns the same array until the file
        // is written again, so an unchanged save is not decoded every frame.
        if (game.Device.Files.Read(SaveLoad.FileName) is not { } save || save == _checkedSave)
            return;
        _checkedSave = save;
        if (!BinaryRecordWriter.Encode(BinaryRecordReader.Decode(save)).SequenceEqual(save))
            throw new InvalidOperationException("The save file does not load as it was written.");
    }
}
