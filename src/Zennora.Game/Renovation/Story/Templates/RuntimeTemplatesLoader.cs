using Zennora.Game.Net;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene;

namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>
/// Reads template lists and templates from the resources, each at most once a run. A missing template stays missing; a list
/// that could not be had is an empty one when it is asked for again.
/// </summary>
public sealed class RuntimeTemplatesLoader
{
    public const string Root = "Scenarios/Free";

    // The templates of a tapped character are all kept with those of the character who acts.
    private const CharacterId Acting = CharacterId.Oliver;

    private static CachedManager Caches => Context.Managers.CachedManager;

    public static string ListPath(CharacterId character, int roomId) => $"{Root}/Room_{roomId}/{character}/TemplatesList";

    public static string IdlePath(CharacterId character, int roomId, int id) =>
        $"{Root}/Room_{roomId}/{character}/Idle/{new ScenarioTemplate(roomId, -1, id, character).FileName}";

    public static string FurniturePath(CharacterId character, int roomId, int furnitureId, int id) =>
        $"{Root}/Room_{roomId}/{character}/Furniture/Furniture_{furnitureId}/{new ScenarioTemplate(roomId, furnitureId, id, character).FileName}";

    public static string CharacterPath(CharacterId tapped, int roomId, int id) =>
        $"{Root}/Room_{roomId}/{Acting}/Character/{tapped}/{new ScenarioTemplate(roomId, -1, id, tapped).FileName}";

    public ScenarioTemplatesList? LoadTemplatesList(CharacterId character, int roomId)
    {
        var path = ListPath(character, roomId);
        try
        {
            // A list that could not be had is remembered as missing, and is not read again.
            if (Caches.ScenarioTemplatesList.TryGetValue(path, out var cached))
                return cached ?? new ScenarioTemplatesList();

            var list = Resources.LoadRecord<ScenarioTemplatesList>(path);
            Caches.ScenarioTemplatesList[path] = list;
            return list;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            return new ScenarioTemplatesList();
        }
    }

    public ScenarioTemplate? LoadIdleTemplate(CharacterId character, int roomId, int id) =>
        GetScenarioTemplate(IdlePath(character, roomId, id), new ScenarioTemplate(roomId, -1, id, character));

    public ScenarioTemplate? LoadFurnitureTemplate(CharacterId character, int roomId, int furnitureId, int id) =>
        GetScenarioTemplate(FurniturePath(character, roomId, furnitureId, id), new ScenarioTemplate(roomId, furnitureId, id, character));

    public ScenarioTemplate? LoadCharacterTemplate(CharacterId tapped, int roomId, int id) =>
        GetScenarioTemplate(CharacterPath(tapped, roomId, id), new ScenarioTemplate(roomId, -1, id, tapped));

    private static ScenarioTemplate? GetScenarioTemplate(string path, ScenarioTemplate placeholder)
    {
        try
        {
            if (Caches.ScenarioTemplates.TryGetValue(path, out var cached))
                return cached;

            var template = FileSystem<ScenarioTemplate>.GetFromFile(path);
            Caches.ScenarioTemplates[path] = template;
            return template;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            Log.Error($"[ERROR] GetScenarioTemplate {path}");
            return placeholder;
        }
    }
}
