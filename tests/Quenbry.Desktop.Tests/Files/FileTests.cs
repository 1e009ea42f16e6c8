/*
 * Checks DiskFolder on a real disk, and LogFile and SettingsFile with it. Each test has a scratch
 * folder of its own, with the folder under test inside it. The rule throughout is that null from
 * Read means a missing file, while whatever else stops a read or a write is an IOException.
 */
using System.Text;
using Quenbry.Desktop.Files;

namespace Quenbry.Desktop.Tests.Files;

public sealed class FileTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();
    private readonly DiskFolder _folder;

    /// <summary>
    /// The log lies beside the folder and not in it, or Names would list it too.
    /// </summary>
    public FileTests() => _folder = DiskFolder.Create(_scratch["data"], new LogFile(_scratch.Root, TimeProvider.System));

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void AWriteReplacesTheFileWholeAndAFailedOneLeavesNothingBehind()
    {
        Assert.Null(_folder.Read("save"));
        _folder.Write("save", [1, 2, 3]);
        _folder.Write("save", [4]);
        Assert.Equal(["save"], _folder.Names);

        // A folder holds the name, so the write has to fail, and Names must show no half-made file
        // after it.
        Directory.CreateDirectory(_scratch["data/folder"]);
        var failure = Assert.Throws<IOException>(() => _folder.Write("folder", [5]));
        Assert.Equal("A folder is in the file's place.", failure.Message);
        Assert.Equal(["save"], _folder.Names);
        Assert.Equal([4], _folder.Read("save"));
    }

    [Fact]
    public void AHugeFileIsRefusedUnread()
    {
        using (var file = File.Create(_scratch["data/save"]))
            file.SetLength(64 << 20);

        Assert.Throws<IOException>(() => _folder.Read("save"));
    }

    [Fact]
    public void WhatCannotBeReadIsNotTakenForMissing()
    {
        Directory.CreateDirectory(_scratch["data/save"]);
        Assert.Throws<IOException>(() => _folder.Read("save"));
        Directory.Delete(_scratch["data"], recursive: true);
        // ThrowsAny allows a subclass too, such as DirectoryNotFoundException.
        Assert.ThrowsAny<IOException>(() => _folder.Read("save"));
    }

    /// <summary>
    /// A backslash is an ordinary character in a Linux file name, yet it is refused there too.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("..\\outside")]
    [InlineData("/outside")]
    [InlineData("C:outside")]
    [InlineData("..")]
    [InlineData("")]
    public void NamesCannotLeaveTheFolder(string name)
    {
        Assert.Throws<IOException>(() => _folder.Write(name, [1]));
        Assert.Throws<IOException>(() => _folder.Read(name));
        Assert.Throws<IOException>(() => _folder.SetAside(name));
    }

    [Fact]
    public void SettingAsideNeverWritesOverAnEarlierCopy()
    {
        for (byte version = 1; version <= 3; version++)
        {
            _folder.Write("save", [version]);
            _folder.SetAside("save");
        }

        Assert.Null(_folder.Read("save"));
        // Each copy holds its version as its one byte, so a copy written over would be missing
        // from 1, 2, 3.
        Assert.Equal([1, 2, 3], _folder.Names.SelectMany(name => _folder.Read(name) ?? []).Order().ToArray());
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheLatest()
    {
        var log = new LogFile(_scratch["data"], TimeProvider.System, mostBytes: 1000);
        for (var line = 0; line < 500; line++)
            log.Write($"line {line}");
        // The messages alone come to 3,890 bytes, so old lines have to go, yet at least 1,000
        // bytes stay.
        Assert.InRange(_folder.Names.Sum(name => _folder.Read(name)?.Length ?? 0), 1000, 2100);
        Assert.EndsWith("line 499", File.ReadLines(log.Path).Last());
    }

    /// <summary>
    /// The first case starts with a byte order mark, which GetBytes writes out as three bytes that
    /// the reader has to pass over.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{ \"privacyPolicyUrl\": \"https://example.org\" }", "https://example.org")]
    [InlineData("{ \"privacyPolicyUrl\": null }", "")]
    [InlineData("{ damaged", "")]
    public void SettingsThatAreLeftOutOrDamagedAreEmpty(string json, string address)
    {
        _folder.Write(SettingsFile.Name, Encoding.UTF8.GetBytes(json));
        Assert.Equal(new BuildSettings(PrivacyPolicyUrl: address), SettingsFile.Read(_folder, new HeadlessGame()));
    }
}
