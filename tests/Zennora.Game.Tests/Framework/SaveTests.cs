/*
 * Follows small records from memory to disk and back: when they are written, how they are
 * encrypted, and what happens to failed writes and damaged files. Purse is a minimal data manager.
 * Set marks it as changed, DataHandler.InvokeSaveData asks the managers to save, and a fresh Load
 * reads the file again, so its Record shows what really reached the disk.
 */
using System.Diagnostics;
using System.IO;
using System.Text;
using Newtonsoft.Json;
using Zennora.Game.Flow;
using Zennora.Game.Framework.Saves;
using Zennora.Tests;

namespace Zennora.Game.Tests.Framework;

public sealed class SaveTests : EngineTest
{
    private string File1 => Path.Combine(DataFolder, "Profile", "One.json");

    [Fact]
    public void OnlyDirtyRecordsAreWrittenAndOnlyOnARequestThatIsAllowed()
    {
        var (purse, saves) = (Load("One"), 0);
        purse.DataModelSaved += () => saves++;
        // Nothing has changed yet, so this request must not write or raise DataModelSaved.
        DataHandler.InvokeSaveData();
        purse.Set(5);
        // A blocked request leaves the purse marked as changed, so the value 5 is written once
        // saving is allowed again.
        DataHandler.saveToFile = false;
        DataHandler.InvokeSaveData();
        Assert.False(File.Exists(File1));

        DataHandler.saveToFile = true;
        DataHandler.InvokeSaveData();
        DataHandler.InvokeSaveData();
        // A disposed manager no longer answers save requests, so 6 is lost and the file keeps 5.
        purse.Dispose();
        purse.Set(6);
        DataHandler.InvokeSaveData();

        Assert.Equal((1, 5), (saves, Load("One").Record.Coins));
    }

    [Fact]
    public void ASaveDecryptsWithOpenSsl()
    {
        Load("One").Set(7);
        DataHandler.InvokeSaveData();

        // Rebuilds the key with a separate tool, so a change in the derivation, which would make
        // existing saves unreadable, shows up here. AES-256 needs 32 bytes: the 20 of one SHA-1
        // hash and the first 12 of a second one, taken over the seed with the character 1 put
        // before it.
        var seed = OpenSsl("TRVKAWq4#Lm9@Zx2%Kd7&"u8.ToArray(), "sha1", "-binary");
        byte[] key = [.. OpenSsl(seed, "sha1", "-binary"), .. OpenSsl([(byte)'1', .. seed], "sha1", "-binary")[..12]];
        var plain = OpenSsl(
            File.ReadAllBytes(File1),
            "enc", "-d", "-aes-256-cbc", "-a", "-A", "-K", Convert.ToHexString(key), "-iv", Convert.ToHexString("Hn5!Rb8*Tc3^Pv6$"u8));

        Assert.Equal("""{"Coins":7,"Name":"Зоя","Friends":[]}""", Encoding.UTF8.GetString(plain));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheOtherSaves()
    {
        var (one, two) = (Load("One"), Load("Two"));
        one.Set(1);
        DataHandler.InvokeSaveData();

        // A directory in the place of the temporary file makes the write of One fail, while Two
        // can still be written.
        Directory.CreateDirectory(File1 + ".tmp");
        one.Set(2);
        two.Set(3);
        DataHandler.InvokeSaveData();

        // The failed record stays marked as changed, so a later request can try again.
        Assert.Equal((true, 1, 3), (one.IsDataUpdated, Load("One").Record.Coins, Load("Two").Record.Coins));
        ExpectError("One.json");
    }

    /// <summary>
    /// The contents fail at different depths: text that is no JSON, JSON cut short, a wrong type, a
    /// number beyond int, a foreign $type, an array at the root and a null inside Friends. In each
    /// case the manager starts from a new record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("AAAAAAA")]
    [InlineData("""{"Coins":7,"Na""")]
    [InlineData("""{"Coins":"many"}""")]
    [InlineData("""{"Coins":99999999999999}""")]
    [InlineData("""{"$type":"System.IO.FileInfo, System.Runtime"}""")]
    [InlineData("[1]")]
    [InlineData("""{"Coins":7,"Friends":[{"Coins":1},null]}""")]
    public void ADamagedSaveIsSetAsideBesideEarlierOnes(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File1)!);
        // The first name for a damaged file is taken, so the new one has to go to .damaged2
        // without touching it.
        File.WriteAllText(File1 + ".damaged", "earlier");
        File.WriteAllText(File1, content);

        Assert.Equal(0, Load("One").Record.Coins);
        Assert.False(File.Exists(File1));
        Assert.Equal(("earlier", content), (File.ReadAllText(File1 + ".damaged"), File.ReadAllText(File1 + ".damaged2")));
        ExpectError("set aside");
    }

    [Fact]
    public void PlainFilesOfTheOlderLayoutAreReadAndEmptyTextsWriteNothing()
    {
        var path = Path.Combine(DataFolder, "One");
        LocalDataManager.SaveData(path, """{"Coins":9}""", useEncrypt: false);
        // Saving an empty text must leave the file from the line above as it was.
        LocalDataManager.SaveData(path, "", useEncrypt: true);

        Assert.Equal(9, Load("One").OldData<PurseData>()?.Coins);
        Assert.Equal("""{"Coins":9}""", LocalDataManager.LoadData("One", fullpath: false));
    }

    /// <summary>
    /// Any type would fit the target object, so the refusal has to come from the check of $type
    /// itself.
    /// </summary>
    [Fact]
    public void NoReaderBuildsAForeignType() => Assert.ThrowsAny<JsonException>(() =>
        LocalDataManager.DeserializeWithInterfaces<object>("""{"$type":"System.Text.StringBuilder, System.Runtime"}"""));

    /// <summary>
    /// Runs the two start-up calls in their order, which is what makes the manager read its file
    /// through InitializeData.
    /// </summary>
    private static Purse Load(string name)
    {
        var purse = new Purse(name);
        purse.InitializeObject(new ManagersContexts());
        purse.PostInitializeObject();
        return purse;
    }

    private static byte[] OpenSsl(byte[] input, params string[] arguments)
    {
        var start = new ProcessStartInfo("openssl", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        process.StandardInput.BaseStream.Write(input);
        // Closing the input tells openssl that the data is complete; without it the copy below
        // would wait for ever.
        process.StandardInput.Close();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }

    private sealed class PurseData
    {
        public int Coins { get; set; }

        public string Name { get; set; } = "Зоя";

        // Read in place, so a hole in it is found only by a check that looks at what the reader fills.
        public List<PurseData> Friends { get; } = [];
    }

    private sealed class Purse(string name) : BaseDataManager
    {
        public override string DATA_NAME => name;

        public PurseData Record { get; private set; } = new();

        /// <summary>
        /// DataUpdated is what marks the record as changed. A value put straight into Record would
        /// not be saved.
        /// </summary>
        public void Set(int coins)
        {
            Record.Coins = coins;
            DataUpdated();
        }

        /// <summary>
        /// LoadData gives null when there is no usable save, and the purse then starts with
        /// defaults.
        /// </summary>
        protected override void InitializeData() => Record = LoadData<PurseData>(DATA_NAME) ?? new PurseData();

        protected override void OnSaveData() => SaveData(Record);
    }
}
