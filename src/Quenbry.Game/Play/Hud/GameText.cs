/*
 * Fills the banner for two occasions. showCustomers builds the title and, where time or energy
 * counts, a guide to the star limits, then hides the sign and destroys the guide after 2.5
 * seconds. showTimesUp and showOutOfEnergyGameOver share ShowLoss, which turns the rim red and
 * leaves the sign up.
 */
namespace Quenbry.Game.Play;

/// <summary>A level's banner: who is to be served and what earns the stars, and at a loss, why it is over.</summary>
public sealed class GameText(App app, GameControl control, CustomerManager customers) : Banner
{
    private const float ShownSeconds = 2.5f, AboveTheCustomer = 12.5f;

    public void showCustomers(int totalCustomers)
    {
        var level = control.level;
        var guide = Add(new Node());
        Text.Y = 0.1f;
        if (control.IsTimed || level >= EnergyMeter.FirstLevel)
        {
            // Raises the text to make room for the guide below it.
            Text.Y = 1.65f;
            if (level <= Training.Days)
            {
                // A training title takes two lines rather than one, hence the taller box and
                // smaller text.
                SetBox(9, 0.5f);
                (Text.Scale, guide.Y) = (0.9f, -0.35f);
            }

            if (control.IsTimed)
                FillGuide(guide, "clock", "sec left", StarBands.ForTime(level, app.ScoreControl.timeStart).TimeLabels());
            else
                FillGuide(guide, "energy", "left", StarBands.ForEnergy(level, app.ScoreControl.energyStart).EnergyLabels());
        }

        var title = level <= Training.Days ? $"Basic Training\nDay {level} of {Training.Days}" : $"Level {level}";
        Show($"{title}\nCustomers to Serve: {totalCustomers}");
        this.After(ShownSeconds, () =>
        {
            Hide();
            guide.Destroy();
        });
    }

    public void showTimesUp() => ShowLoss("clock", "Times Up!\nGame Over");

    public void showOutOfEnergyGameOver() => ShowLoss("energy", "No more energy!\nGame Over.");

    // At a loss it must leave the fuming face on view, and cover the price tag whole.
    protected override void OnCreate()
    {
        Y = AboveTheCustomer;
        SetBox(8.4f, 0.35f);
    }

    private static void FillGuide(Node guide, string icon, string caption, string[] labels)
    {
        guide.Add(Ui.Icon(icon, 1.5f), -5.7f, -1.3f);
        guide.Add(Ui.Text(caption, 0.8f), -5.7f, -2.5f);
        for (var stars = 1; stars <= labels.Length; stars++)
        {
            // Columns stand 3.6 apart, at -1.9, 1.7 and 5.3 for one, two and three stars. Each row
            // of stars is centred on its column: two sit at -0.55 and 0.55, three at -1.1, 0 and
            // 1.1.
            var column = guide.Add(new Node(), -5.5f + 3.6f * stars, 0);
            column.Add(Ui.Text(labels[stars - 1], 1.05f), 0, -2.5f);
            for (var star = 0; star < stars; star++)
                column.Add(Ui.Icon("star", 1.25f), (star - (stars - 1) / 2f) * 1.1f, -1.25f);
        }
    }

    private void ShowLoss(string icon, string text)
    {
        // Fuming is one of the two emotions that CustomerManager still passes on once the game is
        // over.
        customers.CustomerEmote(Emotion.CUSTOMER_FUMING);
        (Text.Y, Text.Scale) = (-1, 1.1f);
        Add(Ui.Icon(icon, 2.6f), 0, 2.5f);
        Show(text, Palette.Red);
    }
}
