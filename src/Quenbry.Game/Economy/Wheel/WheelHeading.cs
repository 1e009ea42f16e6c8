/*
 * Draws the card behind the wheel and switches it between two headings. The streak pills and the
 * invitation lie on the same spot, so both show methods set the visibility of both. The
 * constructor leaves the title blank and both visible, so one of the two must be called before the
 * card is seen.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>The card behind the wheel, with its title and, on the daily wheel, the day of the streak and its jackpot.</summary>
internal sealed class WheelHeading : Node
{
    private readonly Label _title, _invitation, _day, _jackpot;
    private readonly Node _streak;

    public WheelHeading()
    {
        Add(Ui.Card(24.4f, 40.6f, "", Tone.Violet, out _title), 0, 0.1f);
        _invitation = Add(Ui.Text("Well done! Have a free spin.", 1.3f), 0, 14.6f);
        _streak = Add(new Node(), 0, 14.6f);
        _day = _streak.Add(Ui.Pill(5.4f, 2.4f), -6.3f, 0).Add(Ui.Text("", 1.25f));
        var jackpot = _streak.Add(Ui.Pill(12, 2.4f), 3, 0);
        jackpot.Add(Ui.Icon("coin", 1.9f), -4.7f, 0);
        _jackpot = jackpot.Add(Ui.Text("", 1.25f, maxWidth: 9), 0.9f, 0);
    }

    public void ShowDay(GameModeAndLevel record)
    {
        (_title.Text, _streak.Visible, _invitation.Visible) = ("Daily Rewards", true, false);
        // Day and jackpot are copied into the labels here, so a change in the record shows after
        // the next call.
        _day.Text = $"Day {record.luckyWheelDailyRewardsDay}";
        var jackpot = LuckyWheelPrizeGenerator.getJackpotAmount(record);
        _jackpot.Text = record.isDailyRewardsJackpotWon ? "Jackpot won!" : $"Jackpot {jackpot}";
    }

    public void ShowRewardSpin() => (_title.Text, _streak.Visible, _invitation.Visible) = ("Reward Spin", false, true);
}
