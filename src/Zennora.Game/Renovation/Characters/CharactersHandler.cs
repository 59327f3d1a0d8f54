/*
 * Keeps the list of characters present in the house and adds to it as story days pass. The
 * constructor loads everyone due by the current day, and OnNewScenario repeats that once the day
 * has moved on. GetCharacter can also bring someone in early. Both routes go through AddCharacter,
 * which gets the object from the loader, lists it and announces it through CharacterMade.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters;

/// <summary>The characters of the scene: those whose day has come, made or found again when the scene loads.</summary>
public sealed class CharactersHandler
{
    public const string CharactersConfigPath = "Characters/CharactersAppearance";

    public OneListener<List<CharacterGameObject>> NewCharactersAdded = new();

    /// <summary>A character has just been made, by a day's loading or on demand.</summary>
    public OneListener<CharacterGameObject> CharacterMade = new();

    private readonly CharactersLoader _charactersLoader = new();
    private readonly List<CharacterGameObject> _characters = [];
    private readonly Node? _parentTransform;
    private int _lastLoadedDayId;
    private readonly CharactersAppearance? _charactersAppearance;

    /// <summary>
    /// The table must be read before the first load. That load runs before a listener can be
    /// attached, so its characters are found through GetAllCharacters.
    /// </summary>
    public CharactersHandler(Node? parentTransform)
    {
        _parentTransform = parentTransform;
        _charactersAppearance = LoadAppearance();
        LoadCharactersForDay();
    }

    public int LastLoadedDayId => _lastLoadedDayId;

    public static CharactersAppearance? LoadAppearance()
    {
        var appearance = Resources.Load<CharactersAppearance>(CharactersConfigPath);
        if (appearance == null)
            Log.Error($"No characters' appearance table at {CharactersConfigPath}");
        return appearance;
    }

    public void LoadCharactersForDay()
    {
        var day = Context.Managers.QuestDataManager.CurrentDay.CurrentQuestDayId;
        var added = new List<CharacterGameObject>();
        foreach (var entry in _charactersAppearance?.GetAllCharacters() ?? [])
        {
            // On day 3, entries for days 1 and 3 pass and one for day 5 waits. Someone already
            // made on demand is skipped, which keeps the list free of a second entry.
            if (entry.DayOfAppearance > day || Find(entry.CharacterId) != null)
                continue;

            if (AddCharacter(entry.CharacterId) is { } character)
                added.Add(character);
        }

        // Invoked even when the list is empty.
        NewCharactersAdded.Invoke(added);
        _lastLoadedDayId = day;
    }

    /// <summary>A character that is not loaded is made now, whatever its day.</summary>
    public CharacterGameObject? GetCharacter(CharacterId id) => Find(id) ?? AddCharacter(id);

    public CharacterGameObject? AddCharacter(CharacterId id)
    {
        var character = _charactersLoader.InstantiateCharacter(_parentTransform, id);
        if (character == null)
        {
            Log.Error($"Cant instantiate character {id}");
            return null;
        }

        _characters.Add(character);
        CharacterMade.Invoke(character);
        return character;
    }

    /// <summary>
    /// Hands out the handler's own list, so callers see later additions and must not change it.
    /// </summary>
    public List<CharacterGameObject> GetAllCharacters() => _characters;

    public List<CharacterId> GetWorkingCharacters() =>
        [.. _characters.Where(static character => character.GetModel().GetMemory().workingType == CharacterWorkingType.defaultWorking)
            .Select(static character => character.GetModel().GetId())];

    /// <summary>
    /// Loads only when the day has advanced: with day 2 loaded and day 3 current it runs, with day
    /// 3 loaded it does nothing.
    /// </summary>
    public void OnNewScenario(Scenario scenario)
    {
        if (_lastLoadedDayId == 0 || _lastLoadedDayId < Context.Managers.QuestDataManager.CurrentDay.CurrentQuestDayId)
            LoadCharactersForDay();
    }

    /// <summary>
    /// IsAlive is tested first, so the model of a destroyed character is not read.
    /// </summary>
    private CharacterGameObject? Find(CharacterId id) =>
        _characters.Find(character => character.IsAlive && character.GetModel().GetId() == id);
}
