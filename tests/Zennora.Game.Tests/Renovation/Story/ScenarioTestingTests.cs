/*
 * Checks SCENARIOTESTING, which dumps a story scenario as JSON under the data folder and reads it
 * back. The first test goes through its own sample scenario, the second through SaveData, LoadData
 * and Deserialize directly. Both rely on DataFolder from the base class being the folder that
 * relative paths resolve against.
 */
using System.IO;
using Newtonsoft.Json;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Story.Files;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Tests;
using Path = System.IO.Path;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class ScenarioTestingTests : EngineTest
{
    [Fact]
    public void ATestWalkIsWrittenAsReadableJsonAndReadBack()
    {
        var testing = new SCENARIOTESTING { wp = new WaypointNode { roomId = 1, nodeId = 7 } };

        testing.TestSave();
        testing.TestLoad();

        var text = File.ReadAllText(Path.Combine(DataFolder, "TEST.json"));
        // The stored type name differs from the class's C# namespace, so Deserialize has to map it
        // back for the casts below to hold.
        Assert.Contains("\"$type\": \"JX.Character.CharacterTransformData\"", text);
        var read = SCENARIOTESTING.Deserialize<Scenario>(text)!;
        var walk = ((CharacterActionsPackage)read.acts[0].actData!).GetActionData(CharacterActionType.transform);
        Assert.Equal((7, MovingType.walk), (((CharacterTransformData)walk!).nodeId, ((CharacterTransformData)walk).movingType));
        Assert.Equal((9999, 666, 2), (read.scenarioId, read.dayId, read.acts.Count));
    }

    [Fact]
    public void AFileIsReplacedInItsFolderAndOnlyTheStorysClassesComeBack()
    {
        // The dumps folder need not exist beforehand; the second save overwrites the first, so
        // "[]" is read back.
        SCENARIOTESTING.SaveData(Path.Combine(DataFolder, "dumps", "one"), "{}");
        SCENARIOTESTING.SaveData(Path.Combine(DataFolder, "dumps", "one"), "[]");

        Assert.Equal("[]", SCENARIOTESTING.LoadData("dumps/one", fullPath: false));
        Assert.Equal("", SCENARIOTESTING.LoadData("none", fullPath: false));
        Assert.Throws<InvalidDataException>(() => SCENARIOTESTING.SaveData("/etc/passwd", "x"));
        var foreign = """{"$type":"System.IO.FileInfo, System.IO","acts":[]}""";
        Assert.ThrowsAny<JsonException>(() => SCENARIOTESTING.Deserialize<Scenario>(foreign));
    }
}
