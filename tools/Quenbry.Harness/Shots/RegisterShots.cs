/*
 * Lists screens of the three cash register models, worked through the real keys by RegisterSteps.
 * Each shot picks a model and a customer in At, enters items or payment with the right answers,
 * and often stops halfway through a number so that the typed digits show.
 */
using Quenbry.Game.Levels;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Harness.Shots;

public sealed class RegisterShots : IShotList
{
    private const int TypedCouponsLevel = 104;

    /// <summary>
    /// One EnterItem deals with the plain first row and leaves the PLU code item on the counter, as
    /// the keypad shot needs.
    /// </summary>
    private static readonly CustomerPlan Produce = new([new(0), new(3, Kind: PLU_CODE_ITEM)]);
    private static readonly CustomerPlan Trolley =
        new([new(35, 2), new(1), new(9, 12), new(2), new(4, 3), new(6), new(7), new(8)]);

    public IEnumerable<Shot> Shots =>
    [
        new("register-first-level", game => At(game, 0, new([new(0), new(1), new(2)]), 1).EnterItem().EnterItem().Type("3.2")),
        new("register-pink-payment", game => At(game, 1, Trolley).Total().Type("40")),
        new("register-blue-rounded-change", game => At(game, 2, Trolley, mode: Canadian + Untimed).Total().PayCash()),
        new("register-first-coupon", game => At(game, 0, new([new(0, 4)], Coupons: 1), 16).Total().Press("More")),
        new("register-typed-coupon", game => At(game, 0, Trolley with { Coupons = 2 }, TypedCouponsLevel)
            .Total().Press("More").EnterCoupon().Press("Type Coupon").Type("1.")),
        new("register-pink-more-menu", game => At(game, 1, Produce).EnterItem().Press("More")),
        new("register-blue-code-keypad", game => At(game, 2, Produce).EnterItem().Press("More", "PLU Code").Type("40")),
    ];

    private static RegisterSteps At(
        HeadlessGame game, int model, CustomerPlan customer, int level = RegisterSteps.LateLevel, int mode = Untimed)
    {
        // The model has to be in the record before Start, which opens the level and waits for its
        // register.
        game.Record.currentCashRegisterChosen = model;
        return new RegisterSteps(game).Start(customer, level, mode);
    }
}
