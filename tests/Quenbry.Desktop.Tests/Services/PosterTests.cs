/*
 * Checks when a poster advertisement may be closed, what it reports and how it holds up the game.
 * Show refuses a kind until Cache has been called for it, and the Closed event's flag is gathered
 * in _finished, so an empty list means that no poster has closed.
 */
using Quenbry.Desktop.Services;

namespace Quenbry.Desktop.Tests.Services;

public sealed class PosterTests
{
    private readonly HeadlessHost _host = new(new Stage(1, new RecordingSpeakers()));
    private readonly PosterAdvertisements _posters;
    private readonly List<bool> _finished = [];

    public PosterTests()
    {
        _posters = new PosterAdvertisements(_host.Stage);
        _posters.Closed += (_, finished) => _finished.Add(finished);
    }

    /// <summary>
    /// A press on an interstitial at 0.5 seconds does nothing, and at 1.1 closes it as finished; a
    /// rewarded one left at 4.5 counts as unfinished. The six seconds afterwards would show up a
    /// second report.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Interstitial, 0.5f)]
    [InlineData(AdKind.Interstitial, 1.1f, true)]
    [InlineData(AdKind.RewardedVideo, 4.5f, false)]
    public void TheCloseButton(AdKind kind, float pressedAfter, params bool[] closedAsFinished)
    {
        Show(kind);
        _host.Run(pressedAfter);
        _host.Tap(_host.Find<Button>());
        _host.Run(6);
        Assert.Equal(closedAsFinished, _finished);
    }

    [Fact]
    public void ARewardedPosterHoldsTheGameStillAndPaysOnceAfterItsCountdown()
    {
        Show(AdKind.RewardedVideo);
        _host.Run(4.5f);
        Assert.Contains("Reward in 1", _host.Texts);
        Assert.Equal(0, _host.Stage.Time);

        _host.Run(2);
        Assert.Equal([true], _finished);
        Assert.Empty(_host.Texts);
        // At 6.5 seconds in all, a time above 1 means the poster let go before 5.5.
        Assert.True(_host.Stage.Time > 1);
    }

    [Fact]
    public void ANoticeWaitsBehindAPoster()
    {
        var notices = _host.Stage.Persistent.Add(new Notices());
        notices.Show("Title", "Message");
        _host.Run(1);
        Show(AdKind.Interstitial);
        _host.Run(2);

        // The notice's visuals must all come before the others: true, true, false gives 1 + 1 = 2,
        // the index of the first false.
        var inNotice = _host.OnView<Visual>().ConvertAll(visual => visual.IsWithin(notices));
        Assert.Equal(inNotice.LastIndexOf(true) + 1, inNotice.IndexOf(false));
    }

    private void Show(AdKind kind)
    {
        Assert.False(_posters.Show(kind));
        _posters.Cache(kind);
        Assert.True(_posters.Show(kind));
    }
}
