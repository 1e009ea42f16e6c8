using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>What stands over the wheel: its title and, on the daily wheel, the day of the streak and its jackpot.</summary>
internal sealed class WheelHeading : Node
{
    private readonly Label _title, _day, _jackpot;
    private readonly Node _streak;

    public WheelHeading()
    {
        _title = Add(new KeyCap(16.6f, 3.4f, Tone.Violet, textSize: 1.8f), 0, 18.2f).Caption;
        _streak = Add(new Node(), 0, 14.6f);
        _day = _streak.Add(Ui.Pill(5.4f, 2.4f), -6.3f, 0).Add(Ui.Text("", 1.25f));
        var jackpot = _streak.Add(Ui.Pill(12, 2.4f), 3, 0);
        jackpot.Add(Ui.Icon("coin", 1.9f), -4.7f, 0);
        _jackpot = jackpot.Add(Ui.Text("", 1.25f, maxWidth: 9), 0.9f, 0);
    }

    public void ShowDay(GameModeAndLevel record)
    {
        (_title.Text, _streak.Visible, Y) = ("Daily Rewards", true, 0);
        _day.Text = $"Day {record.luckyWheelDailyRewardsDay}";
        _jackpot.Text = record.isDailyRewardsJackpotWon ? "Jackpot won!" : $"Jackpot {LuckyWheelPrizeGenerator.getJackpotAmount(record)}";
    }

    public void ShowRewardSpin() => (_title.Text, _streak.Visible, Y) = ("Reward Spin", false, -2.4f);
}
