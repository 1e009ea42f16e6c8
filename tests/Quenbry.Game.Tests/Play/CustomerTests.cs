/*
 * Drives the customer queue in a headless game and reads the outcome from what a player would see:
 * animation triggers, positions and the pictures held out. Queue builds a CustomerManager, adds it
 * to the scene, brings in the first customer and runs half a second, so each test starts with
 * someone at the counter. The small Level class stands in for the running level and supplies the
 * state that the queue reads.
 */
using Quenbry.Game.People;
using Quenbry.Game.Play;
using static Quenbry.Game.Play.Emotion;

namespace Quenbry.Game.Tests.Play;

public sealed class CustomerTests
{
    private readonly HeadlessGame _game = new();
    private readonly Level _level = new() { state = GAME_PLAY };

    /// <summary>
    /// Pictures of the customers themselves also lie under people/, so that folder is left out
    /// except for the cash.
    /// </summary>
    private string[] Held =>
    [
        .. _game.OnView<Sprite>().Select(sprite => sprite.Picture!.Name)
            .Where(name => name == "people/cash" || !name.StartsWith("people/", StringComparison.Ordinal)),
    ];

    /// <summary>
    /// As many customers are queued as there are designs, so a single repeat would leave one out
    /// and make the sets differ. End mode offers all twelve even at level 1.
    /// </summary>
    [Theory]
    [InlineData(50, false, 8)]
    [InlineData(51, false, 12)]
    [InlineData(1, true, 12)]
    public void TheQueueDrawsEachDesignOnce(int level, bool isEndMode, int designs)
    {
        _game.Record.currentLevel = level;
        var drawn = Queue(designs, isEndMode).customersList.Select(customer => customer.Looks);
        Assert.Equal(Looks.Customers.Take(designs).ToHashSet(), drawn.ToHashSet());
    }

    [Fact]
    public void AngerAlternatesAndLingersUntilTheCustomerIsPleased()
    {
        var queue = Queue();
        // The first reaction is random and the next ones alternate whichever kind of anger is
        // asked for, so both sequences are valid. ToList makes the calls happen now, before the
        // clock runs on.
        var angry = new[] { CUSTOMER_MAD, CUSTOMER_MAD, CUSTOMER_ANNOYED }.Select(emotion => Emote(queue, emotion)).ToList();
        Assert.Contains(string.Join(' ', angry), new[] { "Mad Annoyed Mad", "Annoyed Mad Annoyed" });

        _game.Run(2);
        // Anger settles into a lingering annoyance, whichever reaction came last. Only being
        // pleased clears it, after which neutral is plain again.
        Assert.Equal("AnnoyedNeutral", queue.Current!.Animator.LastTrigger);
        Assert.Equal("Happy", Emote(queue, CUSTOMER_HAPPY));
        Assert.Equal("Neutral", Emote(queue, CUSTOMER_NEUTRAL));
    }

    [Fact]
    public void OnlyFumingAndRainOutlastTheGame()
    {
        var queue = Queue();
        // The state changes after the customer has entered. Paying, leaving and getting mad must
        // then do nothing, so the last trigger is still the Neutral from before.
        _level.state = GAME_OVER;
        queue.CustomerPay(CASH_PAYMENT);
        queue.CustomerExit();
        Assert.Equal("Neutral", Emote(queue, CUSTOMER_MAD));
        Assert.Equal("Fuming", Emote(queue, CUSTOMER_FUMING));
        Assert.Equal("Rain", Emote(queue, CUSTOMER_MAKE_IT_RAIN));
    }

    [Fact]
    public void WhatIsHeldOutGoesWhenTheGestureEndsOrIsCutShort()
    {
        var queue = Queue();
        queue.CustomerUseCoupon();
        Assert.Equal([$"coupons/coupon-{queue.couponNum}"], Held);
        // No time passes between gestures, so each new one must remove what the last one held out.
        queue.CustomerPay(SWIPE_CARD_PAYMENT);
        Assert.Equal([$"cards/swipe-{queue.cardNum}"], Held);
        queue.CustomerPay(CASH_PAYMENT_MISSING_CHANGE_3);
        Assert.Equal(["people/cash"], Held);
        _game.Run(2);
        Assert.Empty(Held);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheDeclinedCardIsNotOfferedAgain(int amount)
    {
        var queue = Queue();
        // The cards are random, so one draw could avoid the declined one by luck; twenty make that
        // unlikely.
        for (var draw = 0; draw < 20; draw++)
        {
            queue.CustomerPay(DEBIT_CARD_PAYMENT);
            queue.CustomerPayMultipleCards(DEBIT_CARD_PAYMENT, amount);
            // Except drops both repeats and the declined card, so the count reaches the amount
            // only if the cards offered are all different and new.
            Assert.Equal(amount, queue.cardNumList.Except([queue.cardNum]).Count());
            Assert.Equal(queue.cardNumList.Order().Select(design => $"cards/debit-{design}"), Held);
        }
    }

    [Fact]
    public void TheNextCustomerTakesThePlaceOfTheOneServed()
    {
        var queue = Queue();
        queue.CustomerExit();
        queue.CustomerEnter();
        _game.Run(0.7f);
        // The served customer has reached the exit and the second stands where the first one was.
        Assert.Equal([Customer.endPos, Customer.showPos], queue.customersList.Select(customer => customer.Position));
    }

    [Fact]
    public void AnIdleCustomerAllocatesNothing()
    {
        Queue();
        // Measured after Queue, so setting up and walking in are not counted. The test's own loop
        // must not allocate either, since it runs on the same thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 600; frame++)
            _game.Stage.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns the trigger that the animator received last, which stays the earlier one if the
    /// emotion was ignored.
    /// </summary>
    private static string? Emote(CustomerManager queue, Emotion emotion)
    {
        queue.CustomerEmote(emotion);
        return queue.Current!.Animator.LastTrigger;
    }

    private CustomerManager Queue(int customers = 2, bool isEndMode = false)
    {
        var queue = _game.Stage.Scene.Add(new CustomerManager(_game.App, _level, isEndMode));
        queue.createCustomerList(customers);
        queue.CustomerEnter();
        _game.Run(0.5f);
        return queue;
    }

    private sealed class Level : LevelControl;
}
