using System.ComponentModel.DataAnnotations;
using Newtonsoft.Json;
using Zennora.Platform.Storage;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Storage;

public sealed class WholeRecordTests : EngineTest
{
    private const string Sound = """{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[{"Id":1,"Tags":["a"]},{"Id":2,"Tags":[]}]}""";

    [Fact]
    public void AWholeAndSoundRecordIsTakenAsItIs()
    {
        var read = Json.ReadWhole<Box>(Sound);

        Assert.Equal(Sound, Json.Write(read));
    }

    [Theory]
    [InlineData("""{"Name":"Ada","Note":null,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "'Count'")]
    [InlineData("""{"Name":null,"Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "'Name'")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":null}""", "'Shelves'")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[{"Tags":[]}]}""", "'Id'")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":1,"Rate":0.5,"Shelves":[]}""", "IsOn")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":"Large","IsOn":true,"Rate":0.5,"Shelves":[]}""", "Kind")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":true,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "Kind")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":7,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "Kind: 7 is no Size")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":11,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "Count: The field Count must be between 0 and 10")]
    [InlineData("""{"Name":"Adalbertine","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[]}""", "Name:")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":"NaN","Shelves":[]}""", "Rate: NaN")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[null]}""", "Shelves[0]: the list has no item here")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[{"Id":1,"Tags":[]},{"Id":1,"Tags":[]}]}""", "Shelves[1]: another item has the same Id")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[{"Id":1,"Tags":["toolong"]}]}""", "Shelves[0].Tags")]
    [InlineData("""{"Name":"Ada","Note":null,"Count":3,"Kind":1,"IsOn":true,"Rate":0.5,"Shelves":[{"Id":-1,"Tags":[]}]}""", "Shelves[0].Id")]
    [InlineData("null", "no record")]
    public void ARecordThatIsNotWhole_OrHoldsAValueOutOfItsLimits_IsRefusedWithItsMemberNamed(string text, string named)
    {
        var refusal = Assert.ThrowsAny<JsonException>(() => Json.ReadWhole<Box>(text));

        Assert.Contains(named, refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ARecordThatIsNotDeclaredWhole_MayLackMembersAndNameChoicesThatItDoesNotKnow()
    {
        var read = Json.ReadWhole<Loose>("""{"Kind":7}""");

        Assert.Equal(((Size)7, 0), (read.Kind, read.Count));
        Assert.Null(RecordCheck.FirstFault(read));
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed class Box
    {
        [MaxLength(8)]
        public string Name { get; set; } = "";

        public string? Note { get; set; }

        [Range(0, 10)]
        public int Count { get; set; }

        public Size Kind { get; set; }
        public bool IsOn { get; set; }
        public double Rate { get; set; }
        public List<Shelf> Shelves { get; set; } = [];
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed class Shelf
    {
        [Key, Range(0, 100)]
        public int Id { get; set; }

        [Each(MaxLength = 4)]
        public List<string> Tags { get; set; } = [];
    }

    private sealed class Loose
    {
        public Size Kind { get; set; }
        public int Count { get; set; }
    }

    private enum Size { Small, Large }
}
