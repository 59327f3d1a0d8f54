/*
 * Reads template lists and single templates straight from the resources on each call and keeps
 * none of them, at the paths that RuntimeTemplatesLoader's static methods build. The three
 * template loads share one private method and differ only in the path, the ids put in the
 * placeholder and a word for the log. For a template, null means there is no asset at the path,
 * while a bare placeholder means the asset was there but its data could not be read.
 */
using System.IO;
using Zennora.Game.Net;
using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>The same loads as <see cref="RuntimeTemplatesLoader"/>, without its caches, for the content tools.</summary>
public sealed class ScenarioTemplatesLoader
{
    public ScenarioTemplatesList? LoadTemplatesList(CharacterId character, int roomId)
    {
        var path = RuntimeTemplatesLoader.ListPath(character, roomId);
        Log.Error(path);
        try
        {
            // The asset is looked up first so that a missing list comes back as null, apart from
            // an unreadable one, which ends as an empty list below.
            return Resources.Load<TextAsset>(path) == null ? null : Resources.LoadRecord<ScenarioTemplatesList>(path);
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentException)
        {
            Log.Error($"[ERROR] Can not load list of templates for room: {roomId}");
            return new ScenarioTemplatesList();
        }
    }

    public ScenarioTemplate? LoadIdleTemplate(CharacterId character, int roomId, int id) =>
        Load(RuntimeTemplatesLoader.IdlePath(character, roomId, id), new(roomId, -1, id, character), "idle");

    public ScenarioTemplate? LoadFurnitureTemplate(CharacterId character, int roomId, int furnitureId, int id) =>
        Load(RuntimeTemplatesLoader.FurniturePath(character, roomId, furnitureId, id), new(roomId, furnitureId, id, character), "furniture");

    public ScenarioTemplate? LoadCharacterTemplate(CharacterId tapped, int roomId, int id) =>
        Load(RuntimeTemplatesLoader.CharacterPath(tapped, roomId, id), new(roomId, -1, id, tapped), "character");

    private static ScenarioTemplate? Load(string path, ScenarioTemplate placeholder, string kind)
    {
        if (Resources.Load<TextAsset>(path) is not { } asset)
            return null;

        try
        {
            return FileSystem<ScenarioTemplate>.Deserialize(asset);
        }
        catch (InvalidDataException)
        {
            Log.Error($"[ERROR] No {kind} scenario template with index {placeholder.id}");
            // The placeholder carries the ids but has empty packs and an empty building order, so
            // a null check alone counts it as loaded.
            return placeholder;
        }
    }
}
