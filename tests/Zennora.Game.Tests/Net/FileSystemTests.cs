/*
 * Saves a list through `FileSystem`, reads it back as a registered resource, and checks the
 * outcome for a wrong type and for a missing resource.
 */
using System.IO;
using Zennora.Game.Net;
using Zennora.Game.Renovation.Characters;
using Zennora.Platform.Assets;
using Zennora.Tests;

namespace Zennora.Game.Tests.Net;

public sealed class FileSystemTests : EngineTest
{
    [Fact]
    public void ASavedFileReadsBackAsAResourceButNotAsAnotherType()
    {
        FileSystem<List<CharacterId>>.SaveToFile([CharacterId.Mia], "/Scenarios/cast");
        var asset = new TextAsset("cast", File.ReadAllBytes(Path.Combine(DataFolder, "Scenarios", "cast")));
        Resources.Register("Scenarios/cast", () => asset);

        Assert.Equal([CharacterId.Mia], FileSystem<List<CharacterId>>.GetFromFile("Scenarios/cast")!);
        // The file records its element type under this name, not the C# namespace, and reading it
        // as another type throws.
        Assert.Contains("JX.Character.CharacterId", asset.Text);
        Assert.Throws<InvalidDataException>(() => FileSystem<List<Vector2>>.Deserialize(asset));
    }

    [Fact]
    public void AMissingResourceIsLoggedAndGivesNothing()
    {
        Assert.Null(FileSystem<List<CharacterId>>.GetFromFile("Scenarios/none"));
        ExpectError("[FileSystem] Can not convert Scenarios/none to T.");
    }
}
