namespace Quenbry.Game.Register;

/// <summary>One row of the tape: a word or a quantity at the left, an amount at the right.</summary>
public sealed class TapeRow : Node
{
    public const float Width = 6.6f, Height = 1;

    private const float TitleSize = 0.75f, AmountSize = 0.9f;

    public TapeRow(string title = "", Color? color = null)
    {
        Title = Add(Ui.Text(title, title.Length > 0 ? TitleSize : AmountSize, color, align: TextAlign.Left), -Width / 2, 0);
        Amount = Add(Ui.Text("", AmountSize, color, align: TextAlign.Right), Width / 2, 0);
    }

    public Label Title { get; }

    public Label Amount { get; }
}
