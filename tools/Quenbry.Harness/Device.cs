using Microsoft.Extensions.Time.Testing;
using Quenbry.Desktop.Services;

namespace Quenbry.Harness;

/// <summary>What a headless game starts from. Giving a second game the same device is a restart.</summary>
public sealed record Device
{
    public IDataFolder Files { get; init; } = new MemoryFolder();

    /// <summary>The cloud folder; with none, sign-in fails.</summary>
    public IDataFolder? Cloud { get; init; }

    /// <summary>Where the cloud folder is read and written: at once, unless a test wants it as the window has it.</summary>
    public IWorkQueue CloudWork { get; init; } = new ImmediateWork();

    /// <summary>When a game's clock starts, unless it is told otherwise.</summary>
    public static readonly DateTimeOffset FirstMoment = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public FakeTimeProvider Clock { get; init; } = new(FirstMoment);

    public BuildSettings Settings { get; init; } = new();

    public Vector2? ScreenSize { get; init; }
}
