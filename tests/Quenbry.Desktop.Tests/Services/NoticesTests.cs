using Quenbry.Desktop.Services;

namespace Quenbry.Desktop.Tests.Services;

public sealed class NoticesTests
{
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
