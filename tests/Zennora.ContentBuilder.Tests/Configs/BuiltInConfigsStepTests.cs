/*
 * Checks that a JSON file under content/config/resources is built into a resource at the same
 * relative path, and that a path without a record or a misspelt member is reported. Both tests
 * write one file into the test repository and run BuiltInConfigsStep alone.
 */
using System.Text;
using Zennora.ContentBuilder.Configs;
using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Tests.Configs;

public sealed class BuiltInConfigsStepTests : BuilderTest
{
    [Fact]
    public void ARecordOfAKnownPathBecomesAResource()
    {
        Write("content/config/resources/GameConfiguration/Camera/RenovationCameraConfig.json", """{"minScale": 2, "easeType": "Linear"}""");
        Build(new BuiltInConfigsStep());

        var built = Json.Read<CameraConfig>(Encoding.UTF8.GetString(Built("resources/GameConfiguration/Camera/RenovationCameraConfig.json")));
        Assert.Equal((2, EaseType.Linear), (built!.minScale, built.easeType));
    }

    [Theory]
    [InlineData("GameConfiguration/Camera/RenovationCameraConfig", """{"minScal": 2}""", "minScal")]
    [InlineData("GameConfiguration/Camera/Other", "{}", "names no record for the path 'GameConfiguration/Camera/Other'")]
    public void AnUnknownPathOrMemberIsRefused(string path, string text, string error)
    {
        // The path has no extension, as in the error text; ".json" is added only for the file on
        // disk.
        Write($"content/config/resources/{path}.json", text);
        Assert.Contains(ErrorsOf(new BuiltInConfigsStep()), message => message.Contains(error));
    }
}
