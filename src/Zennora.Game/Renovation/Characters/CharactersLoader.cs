/*
 * Creates character objects from their templates and reuses them through a cache held by
 * CachedManager, which all loaders share. InstantiateCharacter returns a living cached object, or
 * makes one under the lasting anchor, and then attaches its memory. PreloadCharacters fills the
 * same cache ahead of need with inactive objects, and DisableAllCharacters puts the cached ones
 * back to that state.
 */
using System.Collections;
using System.Globalization;

namespace Zennora.Game.Renovation.Characters;

/// <summary>Makes character objects under the lasting anchor, once a run, and finds them again in the cache.</summary>
public sealed class CharactersLoader
{
    public const string CharactersPath = "Characters/";

    private static Dictionary<CharacterId, CharacterGameObject> Cache => Context.Managers.CachedManager.Characters;

    public CharacterGameObject? InstantiateCharacter(Node? parent, CharacterId id)
    {
        Cache.TryGetValue(id, out var character);
        // A destroyed object may still have a cache entry; it counts as missing and is replaced.
        if (character is not { IsAlive: true })
        {
            var started = Clock.Milliseconds;
            character = null;
            if (GetCharacterPrefab(id) is { } prefab)
            {
                character = prefab.Instantiate(CharactersAnchor.GetCharactersAnchor());
                Cache[id] = character;
            }
            else
            {
                Log.Error($"CharacterPrefabRef null for {id}");
            }

            // Dividing by 1000.0 keeps the fraction, so 250 ms is logged as 0.25.
            var seconds = (Clock.Milliseconds - started) / 1000.0;
            Log.Warning(Channel.Renovation, $"Load character {id} time {seconds.ToString(CultureInfo.InvariantCulture)}");
        }
        else
        {
            // A cached character may have been left inactive by a preload or by
            // DisableAllCharacters, so it is woken and shown here.
            character.Node.Active = true;
            character.GetView().SetVisible(true);
        }

        // Memory is attached on every call, to new and reused characters alike; preloading does
        // not do it.
        if (character != null)
            character.GetModel().SetMemory(Context.Managers.CharactersManager.GetCharacterMemory(character.GetModel().GetId()));
        return character;
    }

    public Template<CharacterGameObject>? GetCharacterPrefab(CharacterId id) => Resources.Load<CharacterPrefabRef>(CharactersPath + id)?.Character;

    public static void DisableAllCharacters()
    {
        foreach (var character in Cache.Values)
        {
            if (character.IsAlive)
                character.Node.Active = false;
        }
    }

    public void PreloadCharacters()
    {
        var day = Context.Managers.QuestDataManager.CurrentDay.CurrentQuestDayId;
        foreach (var entry in CharactersHandler.LoadAppearance()?.GetAllCharacters() ?? [])
        {
            if (entry.DayOfAppearance <= day)
                PreloadCharacter(entry.CharacterId);
        }
    }

    public void PreloadCharacter(CharacterId id)
    {
        if (Cache.TryGetValue(id, out var cached) && cached.IsAlive)
            return;

        // The routine runs on the anchor component, so without an anchor instance nothing is
        // preloaded.
        CharactersAnchor.Instance?.StartRoutine(Preload(id));
    }

    // Templates are code here, so "loading" takes a frame only to spread the work.
    private IEnumerator Preload(CharacterId id)
    {
        yield return null;
        if (GetCharacterPrefab(id) is not { } prefab)
            yield break;

        var character = prefab.Instantiate(CharactersAnchor.GetCharactersAnchor());
        Cache[id] = character;
        // Stays hidden until InstantiateCharacter finds it in the cache and activates it.
        character.Node.Active = false;
    }
}
