/*
 * Starts the game on in-memory folders whose save, preferences or cloud record is unreadable,
 * empty, in conflict or further on, and checks both what is then played and what the player is
 * told. Each test sets up the folders and their failure switches, launches, goes on to the start
 * menu and steps frame by frame, gathering the words on view. The expected words are compared
 * whole, so a missing notice fails a test just as a wrong one does. The last test carries one disk
 * through two saves and a second launch, so its steps depend on their order.
 */
using Quenbry.Desktop.Services;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

public sealed class HowTheGameBeganTests
{
    /// <summary>
    /// Must differ from 0, the coins of a new game, as the coin count alone shows which record is
    /// played.
    /// </summary>
    private const int CloudCoins = 2;
    private const string Unreadable = "not a record";

    /// <summary>
    /// One of these two fills the {0} of the messages below, by whether the case has a cloud
    /// record.
    /// </summary>
    private const string NewGame = "A new game has begun.", FromCloud = "The cloud's copy of your progress is played in its place.";
    private const string SetAside = "Your save could not be read. {0} The old save is kept as\nsavedGameState.gd.set-aside";
    private const string Kept = "Your save could not be read, nor moved aside, so nothing is written over it. "
        + "The file is in use. {0} The save stays in\nsavedGameState.gd";
    private const string Empty = "Your save was empty. {0}";

    [Theory]
    [InlineData(Unreadable, false, SetAside)]
    [InlineData(Unreadable, true, SetAside)]
    [InlineData(Unreadable, false, Kept, true)]
    [InlineData(Unreadable, true, Kept, true)]
    [InlineData("", false, Empty)]
    [InlineData("", true, Empty)]
    public void TheStartSaysWhatIsPlayedInPlaceOfASaveThatCannotBeUsed(
        string save, bool hasCloud, string told, bool cannotMove = false)
    {
        // An empty string makes a file of no bytes, not a missing file, and it is told in words of
        // its own.
        var disk = Disk(System.Text.Encoding.UTF8.GetBytes(save));
        disk.FailsToMove = cannotMove;
        var game = Launch(disk, hasCloud ? Cloud(At(30, coins: CloudCoins)) : null);

        Assert.Equal(hasCloud ? CloudCoins : 0, game.Record.rewardCoins);
        Assert.Equal([string.Format(told, hasCloud ? FromCloud : NewGame)], NoticesFor(game.ToTheStartMenu(), seconds: 6));
        // A save that could not be moved has no other copy, so its bytes must still stand under
        // the usual name after the game has begun.
        if (cannotMove)
            Assert.Equal(save, System.Text.Encoding.UTF8.GetString(disk.Files[SaveLoad.FileName]));
    }

    /// <remarks>The loading bar runs for longer than a notice stays, and nothing can be done on it.</remarks>
    [Theory]
    [InlineData("unreadable save", "A new game", "Your save could not be read. A new game has begun. "
        + "The old save is kept as\nsavedGameState.gd.set-aside")]
    [InlineData("cloud ahead", "Cloud", TookOverFurther)]
    [InlineData("cloud unreadable", "Cloud", "The cloud's record could not be opened. The folder cannot be read. "
        + "Your progress is saved on this computer only, until it can be.")]
    [InlineData("cloud conflict unsettled", "Cloud", "The cloud's record could not be opened. The cloud folder holds two "
        + "records of your progress, which could not be settled. The file is in use. Your progress is saved on this computer "
        + "only, until it can be.")]
    [InlineData("damaged preferences", "Preferences", "Your preferences could not be read, and begin anew. "
        + "The old file is kept as\npreferences.json.set-aside")]
    public void WhatTheStartUpFindsIsToldOnceTheStartMenuTakesTouches(string found, string title, string message)
    {
        // The last arm takes any name not listed above it, so a misspelt case would run with
        // damaged preferences.
        var (disk, cloud) = found switch
        {
            "unreadable save" => (Disk("not a record"u8.ToArray()), null),
            "cloud ahead" => (Disk(At(10)), Cloud(At(30))),
            "cloud unreadable" => (Disk(At(10)), new MemoryFolder { FailsToRead = true }),
            "cloud conflict unsettled" => (Disk(At(10)), new MemoryFolder
            {
                Files = { [CloudFile] = JsonRecord.Encode(At(3)), [ConflictFile] = JsonRecord.Encode(At(4)) },
                FailsToMove = true,
                FailsToWrite = true,
            }),
            _ => (new MemoryFolder { Files = { [Preferences.FileName] = "{ torn"u8.ToArray() } }, null),
        };
        var game = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud }).Open(SceneId.StartUp);
        game.WaitFor(SceneId.StartMenu);
        // The count of frames below starts only here, so a notice spent during the loading bar
        // would be missed and fail the test.
        game.RunUntil(game.TakesTouches, seconds: 5);

        var card = game.Find<Notices>();
        var told = new HashSet<string>();
        for (var frames = (int)(12 / Stage.StepSeconds); frames > 0; frames--)
        {
            game.Step();
            // A set, since the same labels are read again on each frame; a second notice within
            // the 12 seconds would add its own texts and break the equality.
            told.UnionWith(game.OnView<Label>().Where(label => label.IsWithin(card)).Select(label => label.Text));
        }

        Assert.Equal(new[] { message, title }.Order(), told.Order());
    }

    [Fact]
    public void ASaveThatGivesWayLaterIsToldAsMovedAsideAndIsNotWrittenOver()
    {
        var disk = Disk("not a record"u8.ToArray());
        disk.FailsToMove = true;
        var game = Launch(disk).ToTheStartMenu();
        game.SaveAndWait();
        // Clears what the start and the failed move had to tell, so that only the later notice is
        // left to gather.
        game.TapNoticesAway();

        // From here a move succeeds, and the next save can put the old file aside before it writes
        // the 7 coins.
        disk.FailsToMove = false;
        game.Record.rewardCoins = 7;
        game.SaveAndWait();

        Assert.Equal(
            ["The save that could not be read has now been moved aside, and is kept as\nsavedGameState.gd.set-aside"],
            NoticesFor(game, seconds: 6));
        Assert.Equal("not a record"u8.ToArray(), disk.Files[SaveLoad.FileName + ".set-aside"]);
        // A fresh launch from the same disk shows that the new record went to the usual name.
        Assert.Equal(7, Launch(disk).Record.rewardCoins);
    }

    /// <summary>Every notice that comes on view in the time given.</summary>
    private static List<string> NoticesFor(HeadlessGame game, float seconds)
    {
        var told = new List<string>();
        for (var frames = (int)(seconds / Stage.StepSeconds); frames > 0; frames--)
        {
            game.Step();
            // Only texts with these two openings count, which leaves out titles and menu labels; a
            // notice that opens otherwise goes unseen here. Except keeps a text that stays for
            // many frames from being listed twice.
            told.AddRange(game.Texts.Where(text => text.StartsWith("Your ") || text.StartsWith("The save")).Except(told));
        }

        return told;
    }
}
