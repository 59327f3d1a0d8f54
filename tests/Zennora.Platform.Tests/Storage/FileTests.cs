/*
 * Covers what is kept on disk: atomic writes, names confined to a folder, preferences and the
 * device id. The tests work in the engine's data folder and look at the files themselves as well
 * as the API. Restart stands for a second run of the program: it disposes the running engine and
 * opens a new one on the same folder.
 */
using System.IO;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Storage;

public sealed class FileTests : EngineTest
{
    [Fact]
    public void AFailedWriteLeavesTheOldFileAndNothingElse()
    {
        // The subfolder does not exist yet, so the write has to create it.
        var path = Path.Combine(DataFolder, "new", "save.json");
        AtomicFile.WriteText(path, "é");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.WriteByte(1);
            throw new IOException("The disk is full.");
        }));

        // These two bytes are é in UTF-8 with no byte order mark. The failing writer had already
        // put out one byte, which must reach neither this file nor a leftover beside it.
        Assert.Equal([0xC3, 0xA9], File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    /// <summary>
    /// Backslashes, drive letters and network paths are refused on whatever system the test runs,
    /// and so is a parent step with a space after its dots.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("../x")]
    [InlineData("a/../../x")]
    [InlineData(@"a\..\..\x")]
    [InlineData("a/.. /x")]
    [InlineData("/etc/x")]
    [InlineData(@"\\host\x")]
    [InlineData("C:x")]
    [InlineData("a\0b")]
    public void ANameThatCouldLeaveItsFolderIsRefused(string? name) =>
        Assert.Throws<InvalidDataException>(() => Folders.Confine(DataFolder, name));

    [Fact]
    public void ANameMayHaveSubfoldersAndDots() =>
        Assert.Equal(Path.Combine(DataFolder, "days", "..day.01"), Folders.Confine(DataFolder, "days//..day.01"));

    [Fact]
    public void PreferencesKeepTheirTypesAcrossRuns()
    {
        Preferences.SetInt("count", -3);
        Preferences.SetFloat("whole", 2);
        Preferences.SetFloat("tenth", 0.1f);
        Preferences.SetString("date", "2026-01-05T12:00:00.000Z");
        Preferences.SetInt("gone", 1);
        // A step writes the changes out. The deletion below comes after it, so that one reaches
        // the disk only when Restart disposes the engine.
        Step();
        Assert.Contains("gone", File.ReadAllText(Path.Combine(DataFolder, "preferences.json")));
        Preferences.DeleteKey("gone");

        using var next = Restart();

        Assert.Equal((-3, 2f, 0.1f), (Preferences.GetInt("count"), Preferences.GetFloat("whole"), Preferences.GetFloat("tenth")));
        Assert.Equal("2026-01-05T12:00:00.000Z", Preferences.GetString("date"));
        // A whole float must come back as a float: read as an int it counts as a mismatch and
        // gives the default, 7. Likewise the date must stay the very text that was stored.
        Assert.Equal(7, Preferences.GetInt("whole", 7));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void PausingWritesThePreferencesWithoutAFrame()
    {
        Preferences.SetInt("count", 1);

        App.NotifyPause(true);

        Assert.Contains("count", File.ReadAllText(Path.Combine(DataFolder, "preferences.json")));
    }

    [Fact]
    public void DamagedPreferencesStartAfreshAndAreKeptAsideFromTheNextSave()
    {
        var path = Path.Combine(DataFolder, "preferences.json");
        // The first name for a damaged file is taken, so the new one must go to .damaged2 without
        // overwriting the earlier one.
        File.WriteAllText(path + ".damaged", "earlier");
        File.WriteAllText(path, "{\"count\": 3, \"cu");

        // The first read finds the damage and moves the file aside before Save can replace it.
        // Nothing is salvaged, not even the count that was still legible.
        Assert.False(Preferences.HasKey("count"));
        Preferences.SetInt("count", 4);
        Preferences.Save();

        Assert.Equal(("earlier", "{\"count\": 3, \"cu"), (File.ReadAllText(path + ".damaged"), File.ReadAllText(path + ".damaged2")));
        Assert.Contains("4", File.ReadAllText(path));
        ExpectError("set aside as preferences.json.damaged2");
    }

    [Fact]
    public void TheDeviceIdOutlastsARunAndAWipeOfThePreferences()
    {
        var id = DeviceInfo.Id;
        Preferences.DeleteAll();

        using var next = Restart();

        Assert.Equal(id, DeviceInfo.Id);
    }

    private Engine Restart()
    {
        // Disposed before the new engine opens, so that pending changes are on disk by the time it
        // reads the folder.
        Engine.Dispose();
        return new Engine(new EngineOptions { DataFolder = DataFolder, Seed = 2 });
    }
}
