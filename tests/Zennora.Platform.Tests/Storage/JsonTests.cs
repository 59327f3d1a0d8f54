/*
 * Pins the text that Json writes for values and records, and what it accepts when it reads that
 * text back. The cases in Forms go through a round trip that compares text with text, while the
 * other tests read small literals into Circle, whose members start with telling defaults. Types
 * maps a written type name to Circle, and a value behind an abstract type returns as itself when
 * reading is given the table that writing used.
 */
using Newtonsoft.Json;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Storage;

public sealed class JsonTests : EngineTest
{
    private static readonly TypeTable Types = new() { { "Old.Name", typeof(Circle) } };

    /// <summary>
    /// A whole float still gets a decimal point. An enum is written by name as a dictionary key but
    /// by number as a value, so Monday to Friday gives {"Monday":5}.
    /// </summary>
    public static TheoryData<object, string> Forms => new()
    {
        { 2f, "2.0" },
        { 0.1f, "0.1" },
        { TimeSpan.FromDays(1.5), "\"1.12:00:00\"" },
        { DateTime.MinValue, "\"0001-01-01T00:00:00\"" },
        { DateTime.MaxValue, "\"9999-12-31T23:59:59.9999999\"" },
        { new DateTime(2026, 1, 5, 12, 0, 0, 120, DateTimeKind.Utc), "\"2026-01-05T12:00:00.12Z\"" },
        { new DateTime(2026, 1, 5, 12, 0, 0, DateTimeKind.Local), "\"2026-01-05T12:00:00-03:30\"" },
        { new Dictionary<DayOfWeek, DayOfWeek> { [DayOfWeek.Monday] = DayOfWeek.Friday }, """{"Monday":5}""" },
        { new Vector2(1.5f, -2), """{"x":1.5,"y":-2.0}""" },
        { new Vector3(1, 2, 3), """{"x":1.0,"y":2.0,"z":3.0}""" },
        { new Vector2Int(4, -5), """{"x":4,"y":-5}""" },
        { new Color(1, 0.5f, 0, 0), """{"r":1.0,"g":0.5,"b":0.0,"a":0.0}""" },
    };

    [Theory]
    [MemberData(nameof(Forms), DisableDiscoveryEnumeration = true)]
    public void ValuesKeepTheirWireForm(object value, string text)
    {
        // The local date in Forms takes its -03:30 suffix from this offset, so it has to be set
        // before the first Write.
        Clock.UtcOffset = TimeSpan.FromHours(-3.5);

        Assert.Equal(text, Json.Write(value));
        Assert.Equal(text, Json.Write(Json.Read(text, value.GetType())));
    }

    [Fact]
    public void ADateFromAnotherZoneKeepsItsInstant()
    {
        Clock.UtcOffset = TimeSpan.FromHours(1);

        // 12:00 at +03:00 is 09:00 UTC, which is 10:00 at the clock's offset of one hour.
        Assert.Equal(new DateTime(2026, 1, 5, 10, 0, 0), Json.Read<DateTime>("\"2026-01-05T12:00:00+03:00\""));
        // Three hours before the earliest date lies outside the range of DateTime, so the result
        // stays at the minimum.
        Assert.Equal(DateTime.MinValue, Json.Read<DateTime>("\"0001-01-01T00:00:00+03:00\""));
    }

    [Fact]
    public void ReadingKeepsDefaultsOnlyWhereTheTextGivesNothing()
    {
        var read = Json.Read<Circle>("""{"sizes":[9],"Tags":null,"Note":null,"Unknown":{}}""")!;

        // Sizes is matched in spite of its case and replaced, not appended to. Null leaves the
        // non-nullable Tags at its default but is a real value for the nullable Note.
        Assert.Equal("""{"Id":7,"Sizes":[9],"Tags":["round"],"Note":null}""", Json.Write(read));
        Assert.Null(Json.Read<Circle>(" "));
    }

    [Fact]
    public void TypeNamesAreWrittenForTheTableAloneAndReadBack()
    {
        var text = Json.WriteTyped(new Dictionary<string, Shape> { ["a"] = new Circle() }, Types);

        // The dictionary's own type is not in the table, so no $type stands before the key "a".
        Assert.StartsWith("""{"a":{"$type":"Old.Name","Id":7,""", text);
        Assert.IsType<Circle>(Json.Read<Dictionary<string, Shape>>(text, Types)!["a"]);
        Assert.IsType<Circle>(Json.Read<Shape>("""{"$type":"Old.Name, Any.Assembly"}""", Types));
    }

    /// <summary>
    /// Shape is abstract, so a $type that comes after Id, or is no string, leaves nothing to build.
    /// 99999999999 is beyond the int maximum of 2147483647, and null cannot become a struct.
    /// </summary>
    [Theory]
    [InlineData(typeof(object), """{"$type":"System.IO.FileInfo, System.IO.FileSystem","fileName":"x"}""")]
    [InlineData(typeof(Shape), """{"Id":1,"$type":"Old.Name"}""")]
    [InlineData(typeof(List<int>), """{"$type":"System.Collections.Generic.List`1[[System.Int32]]","$values":[]}""")]
    [InlineData(typeof(Shape), """{"$type":[1,2,3]}""")]
    [InlineData(typeof(Shape), """{"$type":{"Id":7}}""")]
    [InlineData(typeof(List<Shape>), """[{"$type":{}}]""")]
    [InlineData(typeof(Shape), """{"$type":null}""")]
    [InlineData(typeof(Circle), """{"Id":1""")]
    [InlineData(typeof(Circle), """{"Id":1} and more""")]
    [InlineData(typeof(Circle), """{"Id":99999999999}""")]
    [InlineData(typeof(Circle), "[]")]
    [InlineData(typeof(DateTime), "\"soon\"")]
    [InlineData(typeof(DateTime), "\"2026-01-05T12:00:00+99:00\"")]
    [InlineData(typeof(Vector2), "null")]
    [InlineData(typeof(Color), "\"red\"")]
    public void EveryBadTextIsAJsonException(Type type, string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read(text, type, Types));

    private abstract class Shape
    {
        public int Id { get; set; } = 7;
    }

    private sealed class Circle : Shape
    {
        public List<int> Sizes { get; set; } = [1, 2];
        public List<string> Tags { get; set; } = ["round"];
        public string? Note { get; set; } = "note";
    }
}
