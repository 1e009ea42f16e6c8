namespace Quenbry.Engine.Tests;

/// <summary>A stage, and a journal for the nodes under test to write in.</summary>
public abstract class StageTest
{
    protected HeadlessHost Host { get; } = new(new Stage(seed: 1, new RecordingSpeakers()));

    protected Stage Stage => Host.Stage;

    protected List<string> Journal { get; } = [];

    protected void Open(params Node[] nodes)
    {
        var scene = new Scene();
        foreach (var node in nodes)
            scene.Add(node);
        Stage.Load(() => scene);
        Host.Step();
    }

    /// <summary>Checks what has been written since the last check.</summary>
    protected void Expect(params string[] entries)
    {
        Assert.Equal(entries, Journal);
        Journal.Clear();
    }
}
