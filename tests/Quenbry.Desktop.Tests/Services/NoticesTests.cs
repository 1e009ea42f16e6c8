using Quenbry.Desktop.Drawing;
using Quenbry.Desktop.Services;
using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;
using Quenbry.Harness.Steps;
using static Quenbry.Engine.NoticeLength;

namespace Quenbry.Desktop.Tests.Services;

public sealed class NoticesTests
{
    private const string CloudFile = "QuenbrySavedGame.json";

    private static readonly byte[] Unreadable = [1, 2, 3];

    private static readonly byte[] ARecord = JsonRecord.Encode(GameModeAndLevel.New(Device.FirstMoment.UtcDateTime));

    private const string Disk = "The disk is full.", Cloud = "The cloud folder is full.", Preferences = "Preferences begin anew.";

    private readonly HeadlessHost _host = new(new Stage(1, new RecordingSpeakers()));
    private readonly Notices _notices;

    public NoticesTests() => _notices = _host.Stage.Persistent.Add(new Notices());

    [Fact]
    public void ANoticeThatIsShownOrWaitingIsNotQueuedAgain()
    {
        // Ten saves in two seconds, each failing on both folders.
        for (var save = 0; save < 10; save++)
        {
            _notices.Show("Not saved", Disk);
            _notices.Show("Cloud", Cloud);
            _host.Run(0.2f);
        }

        _notices.Show("Preferences", Preferences);
        Assert.Equal([(Disk, 5), (Cloud, 5), (Preferences, 5)], ShownUntilQuiet(alreadyShownSeconds: 2));

        _notices.Show("Not saved", Disk);
        Assert.Equal([(Disk, 5)], ShownUntilQuiet());
    }

    [Fact]
    public void ANoticeThatStaysIsUpUntilTappedAndTheNextWaitsForIt()
    {
        _notices.Show("Not saved", Disk, UntilTapped);
        _notices.Show("Cloud", Cloud);
        _notices.Show("Not saved", Disk, UntilTapped);
        _host.Run(60);
        Assert.Contains(Disk, _host.Texts);

        _host.Tap(_notices);
        _host.RunUntil(() => !_host.Texts.Contains(Disk), seconds: 1);
        Assert.Equal([(Cloud, 5)], ShownUntilQuiet());
    }

    /// <remarks>A passing notice is ahead of it: time in the queue is no time on view.</remarks>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(5.8f, false, false)]
    [InlineData(6.2f, false, true)]
    [InlineData(1, true, true)]
    public void ANoticeIsReadOnceItHasBeenOnViewForItsSecondsOrTappedAway(float onView, bool tapped, bool isRead)
    {
        var reads = 0;
        _notices.Show("Preferences", Preferences);
        _notices.Show("Cloud", Cloud, UntilTapped, new WhenRead(6, () => reads++));
        _host.RunUntil(() => _host.Texts.Contains(Cloud));

        _host.Run(0.25f + onView);
        if (tapped)
            _host.Tap(_notices);
        _host.Step();
        Assert.Equal(isRead ? 1 : 0, reads);

        // Read once, it stays until tapped all the same.
        _host.Run(10);
        Assert.Equal((1, !tapped), (reads, _host.Texts.Contains(Cloud)));
    }

    /// <remarks>
    /// A save that cannot be read, in a data folder chosen several folders down, with spaces in their names; and a copy of
    /// the sync tool's that cannot be read, under the names that such tools give, of which some are wider than the card.
    /// </remarks>
    [Theory]
    [InlineData("/media/player/Games and Saves/Saved games/Grocery/Quenbry-data-folder/", SaveLoad.FileName, true)]
    [InlineData(@"C:\Users\Some One\AppData\Roaming\Quenbry\", SaveLoad.FileName, true)]
    [InlineData("/home/player/Sync/Quenbry/", "QuenbrySavedGame 2.json", true)]
    [InlineData("/home/player/Sync Drive/Shared with me/Games and Saves/Quenbry/", "QuenbrySavedGame (conflict).json", false)]
    [InlineData(@"C:\Users\Some One\Cloud Drive\Games and Saves\Quenbry\",
        "QuenbrySavedGame (Someone's conflicted copy from Laptop-Kitchen 2026-12-30).json", false)]
    public void AKeptFilesPathHasLinesOfItsOwnBrokenBetweenFoldersInTypeNoSmallerThanTheTutors(
        string folder, string file, bool nameFits)
    {
        var kept = file + ".set-aside";
        var isSave = file == SaveLoad.FileName;
        var device = isSave
            ? new Device { Files = new MemoryFolder { Place = folder, Files = { [file] = Unreadable } } }
            : new Device { Cloud = new MemoryFolder { Place = folder, Files = { [CloudFile] = ARecord, [file] = Unreadable } } };
        var game = new HeadlessGame(device: device);
        var words = game.Open(SceneId.StartUp)
            .WaitForNotice(isSave ? "Your save could not be read" : "The cloud folder held two copies");
        game.Run(1);

        var card = game.Find<Notices>();
        var message = game.OnView<Label>().Single(label => label.IsWithin(card) && label.Text == words);
        var layout = TextLayout.Of(message.Text, message.Style);
        Assert.True(layout.Size >= TalkingTutor.WordsSize, $"The words are set at {layout.Size}.");
        Assert.InRange(layout.Width, 0, message.Style.MaxWidth);
        var lines = layout.Lines.SkipWhile(line => !line.EndsWith("kept as", StringComparison.Ordinal)).Skip(1).ToList();
        var path = (folder + kept).Replace(' ', '\u00A0');
        var ends = Ends(lines, path);

        // The folders break only after their separators, and the file's name begins a line.
        Assert.True(ends.Count > 1);
        Assert.Contains(folder.Length, ends);
        Assert.All(ends.Where(end => end < folder.Length), end => Assert.True(path[end - 1] is '/' or '\\', $"A line ends within "
            + $"a folder's name: {path[..end]}"));

        // The name is whole on the last line if it fits on one, and breaks where a name may if it does not.
        Assert.Equal(nameFits, lines[^1] == kept.Replace(' ', '\u00A0'));
        Assert.All(ends.Where(end => end > folder.Length && end < path.Length), end => Assert.True(
            path[end - 1] is '\u00A0' or '.' or '-' or '_' or ')' || path[end] is '(' or '\u00A0',
            $"The name breaks at {path[..end]}"));

        // The card is tall enough for them all.
        var panel = game.OnView<Panel>().First(panel => panel.IsWithin(card));
        Assert.InRange(layout.Height, 0, panel.Size.Y - Ui.CardBandHeight - Ui.CardLipHeight);
    }

    /// <remarks>A failure whose reason, as the system words it, runs long.</remarks>
    [Fact]
    public void WordsTooManyForTheCardsUsualHeightStayAtTheTutorsSizeAndTheCardGrowsForThem()
    {
        var words = "Your progress could not be saved. " + string.Concat(Enumerable.Repeat(Disk + " ", 30)).TrimEnd();
        _notices.Show("Not saved", words, UntilTapped);
        _host.Run(1);

        var message = _host.OnView<Label>().Single(label => label.IsWithin(_notices) && label.Text == words);
        var layout = TextLayout.Of(message.Text, message.Style);
        var panel = _host.OnView<Panel>().First(panel => panel.IsWithin(_notices));
        Assert.True(layout.Size >= TalkingTutor.WordsSize, $"The words are set at {layout.Size}.");

        // Taller than the words of any card until now.
        Assert.InRange(layout.Height, 20, panel.Size.Y - Ui.CardBandHeight - Ui.CardLipHeight);
    }

    [Fact]
    public void ATapOnANoticeClosesItAndOneBesideItGoesToTheScreen()
    {
        var game = new HeadlessGame().OpenLevels();
        game.Run(1);
        game.App.Platform.Alerts.Show("Not saved", "Your progress could not be saved. The disk is full. The last save is kept in"
            + "\n/home/player/.config/Quenbry/savedGameState.gd", UntilTapped);
        game.Run(1);
        var page = game.Texts.Single(text => text.Contains('/', StringComparison.Ordinal) && text.Length < 6);

        // The levels go on to their next page, with the notice up all the while.
        game.Tap(game.OnView<Sprite>().Single(sprite => sprite.Picture == Art.Icon("arrow-right")));
        game.Run(1);
        Assert.DoesNotContain(page, game.Texts);
        Assert.Contains("Not saved", game.Notice());

        // The notice lies over the button to the game modes.
        var mode = game.OnView<Label>().Single(label => label.Text == "Mode");
        game.Tap(mode);
        game.Run(1);
        Assert.Equal(SceneId.LevelsMenu, game.Scene);
        Assert.Empty(game.Notice());
        game.Tap(mode);
        game.WaitFor(SceneId.GameMode);
    }

    /// <summary>Where each line ends in the text they were broken from, which loses a space at a break.</summary>
    private static List<int> Ends(List<string> lines, string text)
    {
        var (ends, at) = (new List<int>(), 0);
        foreach (var line in lines)
        {
            if (at > 0 && char.IsWhiteSpace(text[at]))
                at++;
            Assert.Equal(line, text[at..Math.Min(text.Length, at + line.Length)]);
            ends.Add(at += line.Length);
        }

        Assert.Equal(text.Length, at);
        return ends;
    }

    /// <summary>Each notice that comes on view in turn, and for how many whole seconds.</summary>
    private List<(string Message, int Seconds)> ShownUntilQuiet(float alreadyShownSeconds = 0)
    {
        var shown = new List<(string Message, float Seconds)>();
        for (var quiet = 0f; quiet < 1; quiet += Stage.StepSeconds)
        {
            _host.Step();
            if (_host.Texts.FirstOrDefault(text => text is Disk or Cloud or Preferences) is not { } message)
                continue;
            quiet = 0;
            if (shown.Count == 0 || shown[^1].Message != message)
                shown.Add((message, shown.Count == 0 ? alreadyShownSeconds : 0));
            shown[^1] = (message, shown[^1].Seconds + Stage.StepSeconds);
        }

        return shown.ConvertAll(notice => (notice.Message, (int)MathF.Round(notice.Seconds)));
    }
}
