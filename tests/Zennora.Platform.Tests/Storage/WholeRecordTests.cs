/*
 * Checks the strict way of reading, Json.ReadWhole, and the two ways of examining a record that is
 * already in memory, RecordCheck.FirstFault and RecordCheck.Mend. ReadWhole refuses a faulty text
 * with a JsonException that names the member, whereas Mend changes the record in place and returns
 * a description of what it found. The private records at the end carry the rules as attributes and
 * nullability. Box, Shelf, Amounts and Hidden are Strict, and Loose is not, which shows the checks
 * that hold without the attribute.
 */
using System.ComponentModel.DataAnnotations;
using Newtonsoft.Json;
using Zennora.Platform.Storage;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Storage;

public sealed class WholeRecordTests : EngineTest
{
    /// <summary>
    /// Members stand in the order in which Box and Shelf declare them and none is left out, because
    /// the tests compare this text exactly with what Json.Write gives.
    /// </summary>
    private const string Sound = """{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[{"Id":1,"Tags":["a"]},{"Id":2,"Tags":[]}]}""";

    [Fact]
    public void AWholeAndSoundRecordIsTakenAsItIs()
    {
        var read = Json.ReadWhole<Box>(Sound);

        Assert.Equal(Sound, Json.Write(read));
    }

    /// <summary>
    /// Apart from the last, each text departs from a sound record in one place, and the second
    /// argument is a part of the message, mostly the path to the value. 4294967297 is 2^32 + 1 and
    /// -4294967295 is -2^32 + 1, so cutting either to 32 bits would give 1, a valid Size. The
    /// refusal therefore has to come before the number is narrowed.
    /// </summary>
    [Theory]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":1,"Rate":0.5,"Shelves":[]}""", "IsOn")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":"Large","IsOn":true,"Rate":0.5,"Shelves":[]}""", "Kind")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":true,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "Kind")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":"3","Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "Count")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[{"Id":"1","Tags":[]}]}""", "Shelves[0].Id")]
    [InlineData("""{"Name":5,"Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "Name")]
    [InlineData("""{"Name":"Ada","Note":true,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "Note")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[{"Id":1,"Tags":[1]}]}""", "Shelves[0].Tags[0]")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":7,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "Kind: 7 is no Size")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":11,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "Count: The field Count must be between 0 and 10")]
    [InlineData("""{"Name":"Adalbertine","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "Name:")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":NaN,"Shelves":[]}""", "Rate: NaN")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":"0.5","Shelves":[]}""", "'Rate' holds String")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":4294967297,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "'Kind' holds Integer 4294967297, a number too large for a Size")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":-4294967295,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "'Kind' holds Integer -4294967295, a number too large")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[null]}""", "Shelves[0]: the list has no item here")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[{"Id":1,"Tags":[]},{"Id":1,"Tags":[]}]}""", "Shelves[1]: another item has the same Id")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[{"Id":1,"Tags":["toolong"]}]}""", "Shelves[0].Tags")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[{"Id":-1,"Tags":[]}]}""", "Shelves[0].Id")]
    [InlineData("null", "no record")]
    public void ARecordThatHoldsAWrongValue_IsRefusedWithItsMemberNamed(string text, string named)
    {
        var refusal = Assert.ThrowsAny<JsonException>(() => Json.ReadWhole<Box>(text));

        Assert.Contains(named, refusal.Message, StringComparison.Ordinal);
    }

    // A whole number is a number too, also one beyond 64 bits, and comes to the nearest value as a number with a point does.
    [Theory]
    [InlineData("""{"Single":2,"Double":-2}""", """{"Single":2.0,"Double":-2.0}""")]
    [InlineData("""{"Single":18446744073709551615,"Double":18446744073709551615}""", """{"Single":1.8446744E+19,"Double":1.8446744073709552E+19}""")]
    [InlineData("""{"Single":-18446744073709551615,"Double":-18446744073709551615}""", """{"Single":-1.8446744E+19,"Double":-1.8446744073709552E+19}""")]
    public void AFloatingPointMemberOfAStrictRecord_TakesAWholeNumber_AtItsNearestValue(string text, string taken)
    {
        // 18446744073709551615 is 2^64 - 1, too large for a long. The nearest float and the
        // nearest double are both 2^64, and they are written with as many digits as each type
        // needs.
        Assert.Equal(taken, Json.Write(Json.ReadWhole<Amounts>(text)));
    }

    // What an earlier version wrote, or a writer that leaves defaults out, is sound: the record's defaults stand in.
    [Theory]
    [InlineData("""{}""", """{"Name":"","Note":null,"Count":0,"Kind":0,"IsOn":false,"Rate":0.0,"Shelves":[]}""")]
    [InlineData("""{"Name":null,"Count":3,"Shelves":null}""", """{"Name":"","Note":null,"Count":3,"Kind":0,"IsOn":false,"Rate":0.0,"Shelves":[]}""")]
    [InlineData("""{"Shelves":[{"Tags":null},{"Id":2}],"Other":[null]}""",
        """{"Name":"","Note":null,"Count":0,"Kind":0,"IsOn":false,"Rate":0.0,"Shelves":[{"Id":0,"Tags":[]},{"Id":2,"Tags":[]}]}""")]
    public void AMemberThatIsAbsentOrNull_KeepsTheRecordsDefault(string text, string taken)
    {
        // The defaults also stand in inside list items: the shelf without an Id gets 0, which does
        // not clash with the 2 of its neighbour. The null inside "Other" is no hole, since Box has
        // no such member.
        Assert.Equal(taken, Json.Write(Json.ReadWhole<Box>(text)));
    }

    /// <summary>
    /// 7 and 255 name no member of their enums but fit the 32 bits of Size and the 8 bits of Shade,
    /// as the smallest and largest int fit Size. The same holds for a list item, a dictionary value
    /// and a dictionary key.
    /// </summary>
    [Fact]
    public void ARecordThatIsNotStrict_MayNameChoicesThatItDoesNotKnow()
    {
        var read = Json.ReadWhole<Loose>("""{"Kind":7,"Shade":255,"Kinds":[-2147483648],"ByName":{"a":2147483647},"ByKind":{"7":1}}""");

        Assert.Equal(((Size)7, (Shade)255, (Size)int.MinValue, (Size)int.MaxValue, (Size)7), (read.Kind, read.Shade, read.Kinds[0], read.ByName["a"], read.ByKind.Keys.Single()));
        // Without Strict an unnamed choice is no fault to the check either, so reading and
        // checking agree.
        Assert.Null(RecordCheck.FirstFault(read));
    }

    // Its low bits would be a choice that it knows, or another one that it does not.
    [Theory]
    [InlineData("""{"Kind":4294967297}""", "'Kind' holds Integer 4294967297, a number too large for a Size, whose numbers have 32 bits")]
    [InlineData("""{"Shade":257}""", "'Shade' holds Integer 257, a number too large for a Shade, whose numbers have 8 bits")]
    [InlineData("""{"Shade":-1}""", "'Shade' holds Integer -1")]
    [InlineData("""{"Kinds":[1,-4294967295]}""", "'Kinds[1]' holds Integer -4294967295")]
    [InlineData("""{"ByName":{"a":4294967296}}""", "'ByName.a' holds Integer 4294967296")]
    [InlineData("""{"Maybe":4294967297}""", "'Maybe' holds Integer 4294967297")]
    [InlineData("""{"Kind":18446744073709551617}""", "'Kind' holds Integer 18446744073709551617")]
    [InlineData("""{"ByKind":{"4294967297":1}}""", "4294967297")]
    [InlineData("""{"Kind":"4294967297"}""", "4294967297")]
    public void ARecordThatIsNotStrict_RefusesAChoiceThatItsEnumsTypeCannotHold(string text, string named)
    {
        // For Shade, 257 is 256 + 1 and would be cut to Dark, and -1 would become 255. For Size,
        // 4294967296 would be cut to Small. A number written as a key or as a string is held to
        // the same limit, though there the test asks just for the number in the message.
        var refusal = Assert.ThrowsAny<JsonException>(() => Json.ReadWhole<Loose>(text));

        Assert.Contains(named, refusal.Message, StringComparison.Ordinal);
    }

    // The reader fills these too, so a hole in them is as much a fault as one in a public member.
    [Theory]
    [InlineData("""{"Kept":[{"Id":1},null]}""", "Kept[1]: the list has no item here")]
    [InlineData("""{"Labels":{"a":null}}""", "Labels[a]: the entry has no value")]
    [InlineData("""{"Kept":[{"Id":1,"Tags":["a",null]}]}""", "Kept[0].Tags[1]: the list has no item here")]
    [InlineData("""{"Kept":[{"Id":1},{"Id":1}]}""", "Kept[1]: another item has the same Id")]
    public void AHoleInAMemberThatIsPrivateOrOnlyRead_IsRefused(string text, string named)
    {
        var refusal = Assert.ThrowsAny<JsonException>(() => Json.ReadWhole<Hidden>(text));

        Assert.Contains(named, refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AMendBringsEachFaultWithinBounds_InPlace_AndNamesEach()
    {
        // Json.Read lets these faults through, which is how a faulty Box comes to exist for Mend
        // to work on.
        var box = Json.Read<Box>("""
            {"Name":"Adalbertine","Count":11,"Kind":7,"Rate":Infinity,
            "Shelves":[null,{"Id":1,"Tags":["a"]},{"Id":1,"Tags":[]},{"Id":-1,"Tags":["toolong",null]}]}
            """)!;
        // Kept to show later that Mend edits this very list and does not put a new one in its
        // place.
        var shelves = box.Shelves;

        var faults = RecordCheck.Mend(box);

        // A value outside its limits goes to the nearest one: 11 becomes 10, -1 becomes 0, and
        // "Adalbertine" is cut to its first 8 letters. An unknown choice and an infinite number
        // fall back to 0. Null items and the second shelf with Id 1 are removed, so two of the
        // four shelves remain.
        Assert.Equal(
            """{"Name":"Adalbert","Note":null,"Count":10,"Kind":0,"IsOn":false,"Rate":0.0,"Shelves":[{"Id":1,"Tags":["a"]},{"Id":0,"Tags":["tool"]}]}""",
            Json.Write(box));
        Assert.Same(shelves, box.Shelves);
        Assert.Null(RecordCheck.FirstFault(box));
        // The indexes are those of the list before anything was removed: the null was at 0 and the
        // repeated Id at 2, although the null's removal moves that shelf up.
        foreach (var named in new[] { "Name:", "Count:", "Kind: 7 is no Size", "Rate:", "Shelves[0]:", "Shelves[2]: another item", "Tags" })
            Assert.Contains(faults, fault => fault.Contains(named, StringComparison.Ordinal));
        // A second pass finds nothing, so no repair leaves or creates another fault.
        Assert.Empty(RecordCheck.Mend(box));
    }

    [Fact]
    public void ASoundRecordIsLeftAsItIs_ByTheMend()
    {
        var box = Json.ReadWhole<Box>(Sound);

        Assert.Empty(RecordCheck.Mend(box));
        Assert.Equal(Sound, Json.Write(box));
    }

    /// <summary>
    /// Holds members that a check of public, settable properties would pass over.
    /// </summary>
    [Strict]
    private sealed class Hidden
    {
        /// <summary>
        /// Lets the serializer fill a private property.
        /// </summary>
        [JsonProperty]
        private List<Shelf> Kept { get; set; } = [];

        /// <summary>
        /// There is no setter, so reading adds entries to the dictionary that already exists.
        /// </summary>
        public Dictionary<string, Shelf> Labels { get; } = [];
    }

    /// <summary>
    /// The initializers are the values that stand in for an absent or null member. Nullability is a
    /// rule here too: null is a value for Note but not for Name or Shelves.
    /// </summary>
    [Strict]
    private sealed class Box
    {
        [MaxLength(8)]
        public string Name { get; set; } = "";

        public string? Note { get; set; }

        [Range(0, 10)]
        public int Count { get; set; }

        public Size Kind { get; set; }
        public bool IsOn { get; set; }
        /// <summary>
        /// No Range is declared, yet NaN is refused on reading and Infinity is mended to 0.
        /// </summary>
        public double Rate { get; set; }
        public List<Shelf> Shelves { get; set; } = [];
    }

    [Strict]
    private sealed class Shelf
    {
        /// <summary>
        /// Key makes the Id unique within one list, so the later of two equal items is the fault.
        /// </summary>
        [Key, Range(0, 100)]
        public int Id { get; set; }

        /// <summary>
        /// The limit is on the length of each string, not on the number of tags: "toolong" has 7
        /// letters and is mended to "tool".
        /// </summary>
        [Each(MaxLength = 4)]
        public List<string> Tags { get; set; } = [];
    }

    [Strict]
    private sealed class Amounts
    {
        public float Single { get; set; }
        public double Double { get; set; }
    }

    /// <summary>
    /// Puts an enum in the places where one can be read: a plain member, a nullable one, a list
    /// item, a dictionary value and a dictionary key.
    /// </summary>
    private sealed class Loose
    {
        public Size Kind { get; set; }
        public int Count { get; set; }
        public Shade Shade { get; set; }
        public Size? Maybe { get; set; }
        public List<Size> Kinds { get; set; } = [];
        public Dictionary<string, Size> ByName { get; set; } = [];
        public Dictionary<Size, int> ByKind { get; set; } = [];
    }

    private enum Size { Small, Large }

    /// <summary>
    /// The byte underneath makes the limit 8 bits, where Size has the 32 bits of an int.
    /// </summary>
    private enum Shade : byte { Light, Dark }
}
