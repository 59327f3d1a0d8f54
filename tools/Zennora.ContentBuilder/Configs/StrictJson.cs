using Newtonsoft.Json;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Configs;

public static class StrictJson
{
    /// <summary>Reads a source, which may have comments and enum names. Unlike in the game, an unknown member is an error.</summary>
    public static object ReadRecord(this SourceFile file, Type type)
    {
        var settings = Json.Settings();
        settings.MissingMemberHandling = MissingMemberHandling.Error;
        try
        {
            return JsonConvert.DeserializeObject(file.Text, type, settings) ?? throw file.Error(1, "The file is empty.");
        }
        catch (JsonReaderException exception)
        {
            throw file.Error(exception.LineNumber, exception.Message);
        }
        catch (JsonSerializationException exception)
        {
            throw file.Error(exception.LineNumber, exception.Message);
        }
    }
}
