/*
 * Tests the reader and writer of object graphs in .NET's binary serialization format. Sample
 * builds one graph with sharing, a cycle, nulls and a boxed value; tests write it with Format,
 * read it back, or have NrbfDecoder check the bytes independently. Other tests feed in handmade,
 * cut or damaged bytes, where the reader must give a graph or an InvalidDataException and
 * ReadHostile also caps the memory used.
 */
using System.Formats.Nrbf;
using System.IO;
using System.Text;
using CsCheck;
using Zennora.Platform.Drawing;
using Zennora.Platform.Storage;
using Zennora.Platform.Storage.Graphs;

namespace Zennora.Platform.Tests.Storage;

public sealed class GraphTests
{
    private const string Header = "00 01000000 FFFFFFFF 01000000 00000000";

    /// <summary>
    /// Maps stored namespaces to the types that may be read or written, so Play is stored as
    /// "Old.Play, Stage" whatever its real namespace. The empty key puts its types in no namespace.
    /// </summary>
    private static readonly GraphFormat Format = new(
        new TypeTable
        {
            { "Old", [typeof(Play), typeof(IAct), typeof(Move), typeof(Mood)] },
            { "", [typeof(Vector2), typeof(Vector3), typeof(Color)] },
        },
        "Stage");

    /// <summary>
    /// Cross is 7 so that its stored value cannot be mistaken for its position, 1.
    /// </summary>
    public enum Mood { Calm, Cross = 7 }

    public interface IAct;

    [Fact]
    public void AGraphComesBackWithItsValuesAndItsSharing()
    {
        var bytes = Format.Write(Sample());

        var play = Format.Read<Play>(bytes)!;

        var move = Assert.IsType<Move>(play.acts[0]);
        Assert.Equal((new Vector2(1.5f, -2), new Vector3(1, 2, 3), Mood.Cross, true), (move.to, move.turn, move.mood, move.Wait));
        // Identity, not equality: the list entry and the field must be one object, and the owner
        // must lead back to the root.
        Assert.Same(move, play.first);
        Assert.Same(play, move.owner);
        // The sample had set this field to "changed". It is not stored, so the reader leaves what
        // the class's own initializer gives.
        Assert.Equal("unstored", play.scratch);
        // Writing the copy must give identical bytes, which catches a lost value that the checks
        // above do not name.
        Assert.Equal(bytes, Format.Write(play));
    }

    [Fact]
    public void AnotherReaderUnderstandsWhatWeWrite()
    {
        var play = NrbfDecoder.DecodeClassRecord(new MemoryStream(Format.Write(Sample())));

        Assert.Equal("Old.Play, Stage", play.TypeName.AssemblyQualifiedName);
        // Stored members bear the names and order of Play's fields, without the unstored one, so
        // renaming or moving a field there changes the format.
        Assert.Equal(["title", "acts", "first", "numbers", "words", "moods", "colors", "boxed"], play.MemberNames);
        Assert.Equal("Zoë", play.GetString("title"));
        Assert.Equal(5L, play.GetRawValue("boxed"));

        var acts = play.GetClassRecord("acts")!;
        Assert.Equal("System.Collections.Generic.List`1[[Old.IAct, Stage]]", acts.TypeName.FullName);
        Assert.Equal(["_items", "_size", "_version"], acts.MemberNames);
        var move = Elements(acts, "_items")[0];
        Assert.Equal(7, move.GetClassRecord("mood")!.GetInt32("value__"));
        Assert.Equal(-2, move.GetClassRecord("to")!.GetSingle("y"));
        Assert.Equal(3, move.GetClassRecord("turn")!.GetSingle("z"));
        // An automatic property is stored under its own name, not that of its hidden backing
        // field.
        Assert.True(move.GetBoolean("Wait"));

        Assert.Equal([4, 5], ((SZArrayRecord<int>)play.GetClassRecord("numbers")!.GetArrayRecord("_items")!).GetArray());
        // The empty dictionary still writes its KeyValuePairs member, just as a filled one does.
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], play.GetClassRecord("colors")!.MemberNames);
        Assert.Equal("dog", Elements(play.GetClassRecord("moods")!, "KeyValuePairs").Single().GetString("key"));
    }

    [Fact]
    public void AListHoldsOnlyAsManyAsItsSizeSays()
    {
        // A list of strings with room for four and one in use; the spare room is a run of nulls.
        var bytes = Bytes(Header, "04 01000000", Text("System.Collections.Generic.List`1[[System.String, mscorlib]]"), "03000000",
            Text("_items"), Text("_size"), Text("_version"), "060000 0808", "09 02000000 01000000 05000000",
            "11 02000000 04000000 06 03000000", Text("one"), "0D 03 0B");

        Assert.Equal(["one"], Format.Read<List<string>>(bytes)!);
    }

    [Fact]
    public void NothingOutsideTheTableIsWrittenOrMade()
    {
        // Only Play is listed here, so reading stops at the first Move and the error gives the
        // name as stored.
        var fewer = new GraphFormat(new TypeTable { { "Old.Play", typeof(Play) } }, "Stage");

        Assert.Throws<NotSupportedException>(() => Format.Write(new Play { boxed = new Uri("http://a") }));
        Assert.Contains("'Old.Move'", Assert.Throws<InvalidDataException>(() => fewer.Read<Play>(Format.Write(Sample()))).Message);
        Assert.Throws<InvalidDataException>(() => Format.Read<Move>(Format.Write(Sample())));
    }

    [Fact]
    public void AnEmptyGraphIsNothingAndEveryOtherCutIsAnError()
    {
        var bytes = Format.Write(Sample());

        Assert.Null(Format.Read<Play>([]));
        Assert.Null(Format.Read<Play>(Bytes("00 00000000 00000000 01000000 00000000 0B")));
        // Tries each proper prefix, from one byte to all but the last. Running out of data has to
        // surface as InvalidDataException, not as an end-of-stream or index error.
        for (var length = 1; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => Format.Read<Play>(bytes[..length]));
    }

    /// <summary>
    /// Four cases claim huge counts or lengths with hardly any data behind them, so memory may not
    /// be reserved on the strength of a claim. The last nests 100,000 deep; recursing that far
    /// would overflow the stack, which .NET cannot catch and which would end the whole test run.
    /// </summary>
    [Theory]
    [InlineData("10 01000000 FFFFFF7F 0E FFFFFF7F 0B", 1)]
    [InlineData("0F 01000000 FFFFFF7F 08", 1)]
    [InlineData("06 01000000 FFFFFFFF07", 1)]
    [InlineData("04 01000000 01 41 FFFFFF7F", 1)]
    [InlineData("10 01000000 01000000", 100_000)]
    public void HugeClaimsAndDeepNestingAreCheapErrors(string hex, int times)
    {
        var bytes = Bytes([Header, .. Enumerable.Repeat(hex, times)]);

        Assert.Null(ReadHostile(bytes));
    }

    [Fact]
    public void RandomAndDamagedBytesGiveAGraphOrAnError()
    {
        var good = Format.Write(Sample());

        // A valid header goes first, so that the noise reaches the record reader instead of
        // failing at the start.
        Gen.Byte.Array[1, 200].Sample(noise => { ReadHostile([.. Bytes(Header), .. noise]); }, iter: 5_000, threads: 1);
        // Overwrites one to three bytes of a good graph. Half the choices favour values from 0 to
        // 17, the range of most record type codes, so damage often turns one record into another.
        Gen.Select(Gen.Int[0, good.Length - 1], Gen.OneOf(Gen.Byte, Gen.Byte[0, 17])).Array[1, 3].Sample(
            changes =>
            {
                var bytes = good.ToArray();
                foreach (var (at, value) in changes)
                    bytes[at] = value;
                ReadHostile(bytes);
            },
            iter: 20_000,
            threads: 1);
    }

    /// <summary>
    /// Gives null for a refused graph as well as for an empty one. An exception of another type
    /// passes through and fails the test, and the finally block checks the limit of 1,000,000 bytes
    /// on success and on error alike.
    /// </summary>
    private static Play? ReadHostile(byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            return Format.Read<Play>(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
        finally
        {
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        }
    }

    private static ClassRecord[] Elements(ClassRecord owner, string member) =>
        [.. ((SZArrayRecord<SerializationRecord>)owner.GetArrayRecord(member)!).GetArray().OfType<ClassRecord>()];

    private static byte[] Bytes(params string[] hex) => Convert.FromHexString(string.Concat(hex).Replace(" ", ""));

    /// <summary>
    /// The length is written as one byte, so the text must be ASCII and shorter than 128
    /// characters; a longer string needs a prefix of several bytes.
    /// </summary>
    private static string Text(string text) => $"{text.Length:X2}{Convert.ToHexString(Encoding.ASCII.GetBytes(text))}";

    private static Play Sample()
    {
        var play = new Play { title = "Zoë", numbers = [4, 5], words = ["a", null], boxed = 5L, scratch = "changed" };
        // Set after play exists because the move points back to it, closing the cycle; the same
        // move then goes into the list to be shared.
        play.first = new Move { to = new(1.5f, -2), turn = new(1, 2, 3), mood = Mood.Cross, Wait = true, owner = play };
        play.acts = [play.first, null, new Move()];
        play.moods["dog"] = Mood.Cross;
        return play;
    }

    public sealed class Play
    {
        [NonSerialized] public string scratch = "unstored";
        public string? title;
        public List<IAct?> acts = [];
        public IAct? first;
        public List<int> numbers = [];
        public string?[]? words;
        public Dictionary<string, Mood> moods = [];
        public Dictionary<string, Color> colors = [];
        public object? boxed;
    }

    public sealed class Move : IAct
    {
        public Vector2 to;
        public Vector3 turn;
        public Mood mood;
        public Play? owner;

        public bool Wait { get; set; }
    }
}
