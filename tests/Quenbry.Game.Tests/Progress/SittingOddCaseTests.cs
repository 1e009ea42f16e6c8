using Microsoft.Extensions.Time.Testing;
using Quenbry.Desktop.Services;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;
using static Quenbry.Game.Tests.Progress.SittingSteps;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// Later sittings, kept files and their notices in odd cases: a slow cloud folder,
/// a start without it, a kill at any change to the folders, damaged preferences, a clock years behind.
/// </summary>
public sealed class SittingOddCaseTests
{
    public enum Setting
    {
        TakeOverAtStart,
        LaterSittingAtStart,
        ConflictAtStart,
        LaterSittingMovedLate,
        TakeOverWithTheSaveFailing,
    }

    /// <remarks>
    /// The other computer's short sitting reaches the cloud folder during a level here, and the folder answers slowly: the
    /// win is saved, and then a purchase, before the first write hears that the cloud's copy has changed.
    /// </remarks>
    [Fact]
    public void ASittingThatReachesTheCloudIsKeptThoughMoreIsSavedBeforeTheFolderAnswers()
    {
        var work = new HeldWork { IsHeld = false };
        var cloud = Cloud(Played(8, minutesAgo: 30, coins: 1481));
        var game = new HeadlessGame(device: new Device { Files = Disk(Played(8, minutesAgo: 30, coins: 1481)), Cloud = cloud, CloudWork = work });
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(2.5f);
        var control = game.IntoALevel();
        cloud.Files[CloudFile] = JsonRecord.Encode(Played(3, minutesAgo: 0, coins: 294));
        game.Run(1);

        work.IsHeld = true;
        game.WinAndGoBack(control);
        game.Record.rewardCoins += 5;
        game.App.SaveLoad.Save();
        work.Release();
        game.Step(10);

        Assert.Equal(294, JsonRecord.Decode(cloud.Files.GetValueOrDefault(CloudKept))?.rewardCoins);
    }

    /// <remarks>
    /// The save here fails, so the sitting is sent to the cloud folder to be kept before the cloud's record takes over. The
    /// cloud folder refuses it, and the game closes before that notice is read; or the game is killed before the folder has
    /// answered. The next start tells the takeover, and what the folder answered, or that it had not; it must not tell that
    /// the sitting was sent to the cloud folder to be kept, which holds none.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASittingSentToTheCloudToBeKeptIsNotToldAsKeptWhenItIsNot(bool isKilledBeforeTheAnswer)
    {
        var disk = Disk(Played(10, coins: 100));
        var files = new SaveFails(disk);
        var cloud = Cloud(Played(31, minutesAgo: 120, coins: 7000));
        var work = new HeldWork();
        var game = new HeadlessGame(device: new Device { Files = files, Cloud = cloud, CloudWork = work });
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(2.5f);
        var control = game.IntoALevel();
        work.Release();
        game.Step(3);
        (work.IsHeld, cloud.FailsToWrite, files.Fails) = (isKilledBeforeTheAnswer, !isKilledBeforeTheAnswer, true);
        game.WinAndGoBack(control);
        if (!isKilledBeforeTheAnswer)
            game.Close();

        (cloud.FailsToWrite, files.Fails) = (false, false);
        var again = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, Clock = new(Device.FirstMoment.AddMinutes(10)) });
        again.Open(SceneId.StartUp).ToTheStartMenu();

        var told = again.ToldOnCard(10);

        Assert.DoesNotContain(cloud.Names, IsKept);
        Assert.DoesNotContain(told, text => text.Contains("sent to the cloud folder to be kept", StringComparison.Ordinal));
        Assert.Contains(told, TellsOfTakeOver);
        Assert.Equal(!isKilledBeforeTheAnswer, told.Exists(text => text.Contains("could not be kept", StringComparison.Ordinal)));
        Assert.Equal(isKilledBeforeTheAnswer, told.Exists(text => text.Contains("before the cloud folder said", StringComparison.Ordinal)));
    }

    /// <summary>How a write of this computer's reached the cloud without the game hearing so.</summary>
    public enum UnheardWrite
    {
        /// <summary>A kill after the write, before its answer; a save here that recorded nothing new had come after it.</summary>
        KilledBeforeTheAnswer,

        /// <summary>A kill after the write, before the save here that sent it could be written.</summary>
        KilledBeforeTheSaveHere,

        /// <summary>The share did the write, and answered that it failed.</summary>
        AnsweredThatItFailed,
    }

    /// <remarks>
    /// The cloud then holds a record that this computer wrote, which it played on from: it is no sitting from elsewhere,
    /// nor does the record here hold progress that had not reached the cloud. The next save, or start, keeps nothing.
    /// </remarks>
    [Theory]
    [InlineData(UnheardWrite.KilledBeforeTheAnswer)]
    [InlineData(UnheardWrite.KilledBeforeTheSaveHere)]
    [InlineData(UnheardWrite.AnsweredThatItFailed)]
    public void ARecordThatThisComputerWroteIsKnownAsItsOwn(UnheardWrite how)
    {
        var here = Played(8, minutesAgo: 30, coins: 1481);
        var (disk, cloud) = (Disk(here).Started(), Cloud(here));
        var shared = new LandsThenFails(cloud);
        var watched = new WatchedFolder(cloud);
        var work = new HeldWork { IsHeld = how == UnheardWrite.KilledBeforeTheAnswer };
        IDataFolder folder = how == UnheardWrite.AnsweredThatItFailed ? shared : watched;
        var game = new HeadlessGame(device: new Device { Files = disk, Cloud = folder, CloudWork = work });
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        work.Release();
        game.Run(3);
        work.IsHeld = how == UnheardWrite.KilledBeforeTheAnswer;

        // What a kill just after the cloud's write leaves, before anything else is written.
        Dictionary<string, byte[]>? left = null;
        watched.Changed += () => left ??= new Dictionary<string, byte[]>(disk.Files);
        shared.Fails = true;
        game.EarnAndSave();
        shared.Fails = false;
        if (how == UnheardWrite.KilledBeforeTheAnswer)
        {
            game.Record.currentLevel = 3;
            game.App.SaveLoad.Save();
            work.DoOne();
        }

        if (how != UnheardWrite.AnsweredThatItFailed)
        {
            disk.Files.Clear();
            foreach (var (name, content) in left!)
                disk.Files[name] = content;
            game = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, Clock = new(Device.FirstMoment.AddMinutes(5)) });
            game.Open(SceneId.StartUp).ToTheStartMenu();
        }

        game.EarnAndSave();
        var told = game.ToldOnCard(10);

        Assert.DoesNotContain(disk.Names.Concat(cloud.Names), IsKept);
        Assert.DoesNotContain(told, text => text.Contains("elsewhere", StringComparison.Ordinal)
            || text.Contains("another computer", StringComparison.Ordinal) || text.Contains("had not reached", StringComparison.Ordinal));
        Assert.Equal(game.Record.rewardCoins, cloud.InCloud()?.rewardCoins);
        Assert.True(game.Record.rewardCoins >= 1491);
    }

    /// <remarks>
    /// The save here was kept for the cloud's record, or the cloud's later sitting for the record here, and the game killed
    /// before its notice could be read; then the preferences are found damaged. What was owed is gone with them, and so is
    /// the step that moved the file: the kept file must still be told, here or in the cloud folder.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeptFileIsToldThoughThePreferencesAreDamaged(bool inTheCloud)
    {
        var (behind, further) = (Played(3, minutesAgo: 5, coins: 294), Played(8, minutesAgo: 60, coins: 1481));
        var (disk, cloud) = inTheCloud ? (Disk(further).Started(), Cloud(behind)) : (Disk(behind).Started(), Cloud(further));
        var first = Launch(disk, cloud);
        first.RunUntil(() => disk.Names.Concat(cloud.Names).Any(IsKept), seconds: 1);
        first.Step(2);
        disk.Files[Preferences.FileName] = [(byte)'{', 0x7F, 0x01];

        var again = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, Clock = new(Device.FirstMoment.AddMinutes(1)) });
        again.Open(SceneId.StartUp).ToTheStartMenu();

        Assert.Contains(again.ToldOnCard(20), text => text.EndsWith($"\n{(inTheCloud ? CloudKept : DiskKept)}", StringComparison.Ordinal));
    }

    /// <remarks>
    /// The player read of a kept save and removed it. Later another save is kept under the same name, and a kill comes
    /// before its notice is stored: the file found at the next start is news all the same.
    /// </remarks>
    [Fact]
    public void AFileKeptUnderANameReadOfBeforeIsToldAfterAKill()
    {
        var disk = Disk(Played(8, minutesAgo: 60, coins: 1481));
        var cloud = new MemoryFolder();
        Launch(disk, cloud).ToTheStartMenu().Close();
        disk.Files[DiskKept] = BinaryRecordWriter.Encode(Played(5, coins: 77));
        var second = Launch(disk, cloud).ToTheStartMenu();
        Assert.Contains(second.ToldOnCard(10), text => text.EndsWith($"\n{DiskKept}", StringComparison.Ordinal));
        second.Close();
        disk.Files.Remove(DiskKept);
        Launch(disk, cloud).ToTheStartMenu().Close();

        // As a kill between the move and its notice leaves it.
        disk.Files[DiskKept] = BinaryRecordWriter.Encode(Played(6, coins: 88));

        Assert.Contains(Launch(disk, cloud).ToTheStartMenu().ToldOnCard(10), text => text.EndsWith($"\n{DiskKept}", StringComparison.Ordinal));
    }

    /// <remarks>
    /// A kill comes after the cloud folder has kept the later sitting beside and before its answer; the next start finds
    /// no cloud folder (a share that is not there), and the one after does.
    /// </remarks>
    [Fact]
    public void AFileKeptInTheCloudIsToldThoughAStartWithoutTheFolderCameBetween()
    {
        var (disk, cloud) = (Disk(Played(8, minutesAgo: 30, coins: 1481)), Cloud(Played(3, minutesAgo: 1, coins: 294)));
        disk.Files[Preferences.FileName] = "{ \"KeptFilesRead\": \"[]\" }"u8.ToArray();
        var first = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, CloudWork = new HeldWork { IsHeld = false } });
        first.Open(SceneId.StartUp);
        first.RunUntil(() => first.App.GameSave.hasStartedGame, seconds: 1);
        Assert.Contains(CloudKept, cloud.Names);

        var second = new HeadlessGame(device: new Device { Files = disk, Clock = new(Device.FirstMoment.AddMinutes(5)) });
        second.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        second.ToldOnCard(3);
        second.Close();
        var third = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, Clock = new(Device.FirstMoment.AddMinutes(10)) });
        third.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);

        Assert.Contains(third.ToldOnCard(10), text => text.EndsWith($"\n{CloudKept}", StringComparison.Ordinal));
    }

    /// <summary>A data folder whose names cannot be listed, as one made by another user; the start goes on as it did.</summary>
    [Fact]
    public void ADataFolderThatCannotBeListedDoesNotStopTheStart()
    {
        var disk = Disk(Played(8, minutesAgo: 60, coins: 1481));
        disk.FailsToRead = true;

        var game = new HeadlessGame(device: new Device { Files = disk }).Open(SceneId.StartUp);

        game.WaitFor(SceneId.StartMenu);
    }

    /// <remarks>
    /// Two computers at once; the second one's clock is years behind, so its saves are stamped a second after the record's
    /// last. The first computer saves a purchase; then the second saves coins that it earned, its write finds the first
    /// one's record, the newer by the stamps, and that takes over. The second computer's sitting is kept beside, or told
    /// lost; today it is in no file and nothing says so.
    /// </remarks>
    [Fact]
    public void ASittingOnAComputerWhoseClockIsBehindIsKeptWhenItGivesWay()
    {
        var cloud = Cloud(Played(8, minutesAgo: 30, coins: 1000));
        var first = new HeadlessGame(device: new Device { Files = Disk(Played(8, minutesAgo: 30, coins: 1000)), Cloud = cloud });
        first.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        first.Run(3);
        var behind = new FakeTimeProvider(Device.FirstMoment.AddYears(-6));
        var second = new HeadlessGame(device: new Device { Files = Disk(Played(8, minutesAgo: 120, coins: 500)), Cloud = cloud, Clock = behind });
        second.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        second.Run(3);

        first.Record.rewardCoins += 7;
        first.SaveAndWait();
        second.Record.rewardCoins += 50;
        second.SaveAndWait();
        second.Run(2);
        second.App.GameSave.OpenSavedGame();
        second.Run(2);
        var told = second.ToldOnCard(10);

        Assert.Equal(1007, second.Record.rewardCoins);
        var kept = cloud.Files.Concat(((MemoryFolder)second.Device.Files).Files).Where(file => IsKept(file.Key)).ToList();
        Assert.True(kept.Count > 0 || told.Exists(text => text.Contains("could not be kept", StringComparison.Ordinal)), string.Join(" / ", told));
    }

    /// <summary>
    /// A kill at each change that a session makes to the two folders, its own save and preferences, moves, keeps and writes
    /// in the cloud folder: whatever the moment, every kept file is told at the next start unless its notice was read, and
    /// no notice names a kept file that is not there.
    /// </summary>
    [Theory]
    [InlineData(Setting.TakeOverAtStart)]
    [InlineData(Setting.LaterSittingAtStart)]
    [InlineData(Setting.ConflictAtStart)]
    [InlineData(Setting.LaterSittingMovedLate)]
    [InlineData(Setting.TakeOverWithTheSaveFailing)]
    public void EveryKeptFileIsToldWhateverChangeAKillComesAfter(Setting setting)
    {
        var faults = AllCores.Map([.. Enumerable.Range(1, 60)], kill => KillAt(setting, kill)).OfType<string>().ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <returns>What went wrong, if anything; null also when the session ends before that change.</returns>
    private static string? KillAt(Setting setting, int change)
    {
        var (disk, cloud) = setting switch
        {
            Setting.TakeOverAtStart => (Disk(Played(3, minutesAgo: 5, coins: 294)), Cloud(Played(8, minutesAgo: 60, coins: 1481))),
            Setting.LaterSittingAtStart or Setting.LaterSittingMovedLate =>
                (Disk(Played(8, minutesAgo: 30, coins: 1481)), Cloud(Played(3, minutesAgo: 1, coins: 294))),
            Setting.TakeOverWithTheSaveFailing => (Disk(Played(10, minutesAgo: 30, coins: 100)), Cloud(Played(10, minutesAgo: 60, coins: 100))),
            _ => (Disk(Played(8, minutesAgo: 60, coins: 1481)), Cloud(Played(9, minutesAgo: 30, coins: 900))),
        };
        if (setting == Setting.ConflictAtStart)
            cloud.Files[ConflictFile] = JsonRecord.Encode(Played(3, minutesAgo: 5, coins: 294));
        cloud.FailsToMove = setting == Setting.LaterSittingMovedLate;

        // An earlier start of this version has counted the kept files.
        disk.Files[Preferences.FileName] = "{ \"KeptFilesRead\": \"[]\" }"u8.ToArray();
        var kill = new KillSwitch(change);
        var saveFails = new SaveFails(disk);
        var first = new HeadlessGame(device: new Device { Files = new Frozen(saveFails, kill), Cloud = new Frozen(cloud, kill) });
        var onView = new Dictionary<string, int>();
        var card = first.Find<Notices>();
        first.Stepped += () =>
        {
            if (kill.IsDead)
                throw new Killed();
            if (card.IsInPlace && card.Message is { } message)
                onView[message] = onView.GetValueOrDefault(message) + 1;
        };
        try
        {
            Play(first, setting, cloud, saveFails);
        }
        catch (Killed)
        {
        }

        if (!kill.IsDead)
            return null;
        (saveFails.Fails, cloud.FailsToMove) = (false, false);
        var again = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, Clock = new(Device.FirstMoment.AddMinutes(5)) });
        again.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        var told = again.ToldOnCard(25);

        // The ledger counts a notice read after six seconds in place.
        var read = onView.Where(seen => seen.Value * Stage.StepSeconds >= 5.9f).Select(seen => seen.Key);
        var kept = disk.Names.Where(IsKept).Concat(cloud.Names.Where(IsKept)).ToList();
        List<string> faults =
        [
            .. kept.Where(file => !told.Concat(read).Any(text => text.EndsWith("\n" + file.Replace(' ', '\u00A0'), StringComparison.Ordinal)))
                .Select(file => $"{file} untold"),
            .. told.Where(text => text.Contains("kept as", StringComparison.Ordinal))
                .Select(text => text[(text.LastIndexOf('\n') + 1)..].Replace('\u00A0', ' '))
                .Where(named => !kept.Contains(named))
                .Select(named => $"told of {named}, which is not there"),
        ];
        return faults.Count == 0 ? null
            : $"kill after change {change} ({kill.Last}): {string.Join("; ", faults)} | told: {string.Join(" / ", told).Replace('\n', ' ')}";
    }

    private static void Play(HeadlessGame game, Setting setting, MemoryFolder cloud, SaveFails saveFails)
    {
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(3);
        if (setting == Setting.LaterSittingMovedLate)
        {
            game.EarnAndSave();
            cloud.FailsToMove = false;
            game.EarnAndSave();
        }
        else if (setting == Setting.TakeOverWithTheSaveFailing)
        {
            saveFails.Fails = true;
            game.EarnAndSave();
            cloud.Files[CloudFile] = JsonRecord.Encode(Played(31, minutesAgo: 40, coins: 7000));
            game.App.GameSave.OpenSavedGame();
        }

        game.Run(10);
    }

    private sealed class Killed : Exception;

    /// <summary>Counts the changes made to the folders, and drops every one after the given one, as a kill there would.</summary>
    private sealed class KillSwitch(int killAfter)
    {
        private int _changes;

        public bool IsDead => _changes >= killAfter;

        /// <summary>The last change made.</summary>
        public string Last { get; private set; } = "";

        /// <returns>Whether the change is made.</returns>
        public bool Change(string what)
        {
            if (IsDead)
                return false;
            (_changes, Last) = (_changes + 1, what);
            return true;
        }
    }

    /// <summary>A folder whose changes stop at a kill.</summary>
    private sealed class Frozen(IDataFolder inner, KillSwitch kill) : IDataFolder
    {
        public IEnumerable<string> Names => inner.Names;

        public byte[]? Read(string name) => inner.Read(name);

        public void Write(string name, byte[] content)
        {
            if (kill.Change("write " + name))
                inner.Write(name, content);
        }

        public string? SetAside(string name) => kill.Change("set aside " + name) ? inner.SetAside(name) : null;

        public string Keep(string name, byte[] content) => kill.Change("keep " + name) ? inner.Keep(name, content) : name;

        public void Replace(string name, string with)
        {
            if (kill.Change("replace " + name))
                inner.Replace(name, with);
        }

        public void Delete(string name)
        {
            if (kill.Change("delete " + name))
                inner.Delete(name);
        }

        public string Locate(string name) => inner.Locate(name);
    }

    /// <summary>A share that does each write, and then may answer that it failed.</summary>
    private sealed class LandsThenFails(MemoryFolder inner) : IDataFolder
    {
        public bool Fails { get; set; }

        public IEnumerable<string> Names => inner.Names;

        public byte[]? Read(string name) => inner.Read(name);

        public void Write(string name, byte[] content)
        {
            inner.Write(name, content);
            if (Fails)
                throw new IOException("The share did not answer.");
        }

        public string? SetAside(string name) => inner.SetAside(name);

        public string Keep(string name, byte[] content) => inner.Keep(name, content);

        public void Replace(string name, string with) => inner.Replace(name, with);

        public void Delete(string name) => inner.Delete(name);

        public string Locate(string name) => inner.Locate(name);
    }

    /// <summary>A data folder where the save file alone cannot be written, as when it is on a full drive of its own.</summary>
    private sealed class SaveFails(MemoryFolder inner) : IDataFolder
    {
        public bool Fails { get; set; }

        public IEnumerable<string> Names => inner.Names;

        public byte[]? Read(string name) => inner.Read(name);

        public void Write(string name, byte[] content)
        {
            Refuse(name);
            inner.Write(name, content);
        }

        public string? SetAside(string name) => inner.SetAside(name);

        public string Keep(string name, byte[] content)
        {
            Refuse(name);
            return inner.Keep(name, content);
        }

        public void Replace(string name, string with) => inner.Replace(name, with);

        public void Delete(string name) => inner.Delete(name);

        public string Locate(string name) => inner.Locate(name);

        private void Refuse(string name)
        {
            if (Fails && name.StartsWith(SaveLoad.FileName, StringComparison.Ordinal))
                throw new IOException("The disk is full.");
        }
    }
}
