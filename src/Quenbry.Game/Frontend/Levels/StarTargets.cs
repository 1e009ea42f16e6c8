/*
 * Builds one column for each star rating in the constructor, with an empty label that Show later
 * fills with the time or energy needed at a level. The time style is fixed at construction and
 * picks both the wording and the bands.
 */
using Quenbry.Game.Play;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>How much time or energy must be left for one, two and three stars.</summary>
public sealed class StarTargets : Node
{
    private const float ColumnWidth = 5.8f, StarSize = 1.6f;

    private readonly bool _isTimed;
    private readonly List<Label> _targets = [];

    public StarTargets(bool isTimed)
    {
        _isTimed = isTimed;
        Add(new Panel(18.4f, 5.3f, new PanelStyle(Palette.Cream, 1)), 0, -1.3f);
        Add(Ui.Icon(isTimed ? "clock" : "energy", 1.4f), -3.4f, 0.3f);
        Add(Ui.Text(isTimed ? "Seconds left" : "Energy left", 1, align: TextAlign.Left), -2.4f, 0.3f);
        for (var stars = 1; stars <= GameModeAndLevel.MostStars; stars++)
        {
            // Centres three columns: one, two and three stars stand at x = -5.8, 0 and 5.8.
            var x = (stars - 2) * ColumnWidth;
            for (var star = 0; star < stars; star++)
                Add(Ui.Icon("star", StarSize), x + Ui.InRow(star, stars, StarSize), -1.35f);
            _targets.Add(Add(Ui.Text("", 1.25f), x, -2.95f));
        }
    }

    public void Show(int level, ScoreControl score)
    {
        Visible = _isTimed || level >= EnergyMeter.FirstLevel;
        var captions = _isTimed
            ? StarBands.ForTime(level, score.timeStart).TimeLabels()
            : StarBands.ForEnergy(level, score.energyStart).EnergyLabels();
        // Zip pairs by position, so captions must run from one star upwards.
        foreach (var (target, caption) in _targets.Zip(captions))
            target.Text = caption;
    }
}
