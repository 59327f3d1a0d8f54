using System.IO;
using System.Text;
using Zennora.Game.Content;
using Zennora.Game.Net;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Storage;
using Path = System.IO.Path;

namespace Zennora.Game.Renovation.Story.Files;

/// <summary>
/// For developers: writes scenarios as readable JSON in the data folder and reads them back, to see what a scenario file holds.
/// Play never uses it. Only the story's own classes can be read back, and files are written inside the data folder only.
/// </summary>
public sealed class SCENARIOTESTING : Component
{
    /// <summary>Where the test walk goes, set in the test scene.</summary>
    public WaypointNode wp = new();

    public void TestSave()
    {
        var scenario = new Scenario(9999, 666);
        scenario.acts.Add(GetMovementAct(wp, CharacterId.Oliver));
        scenario.acts.Add(GetAnimationAct(CharacterId.Oliver));
        var path = Path.Combine(Folders.Data, "TEST.json");
        Log.Info(path);
        SaveData(path, Serialize(scenario));
    }

    public void Resave()
    {
        var scenario = new ScenariosLoader().LoadScenario(1111, ScenariosLoader.QuestFolder, true);
        var text = Serialize(scenario);
        Log.Info(text);
        SaveData(Path.Combine(Folders.Data, "1111.json"), text);
    }

    public void TestLoad()
    {
        if (Deserialize<Scenario>(LoadData(Path.Combine(Folders.Data, "TEST.json"), fullPath: true)) is not { } scenario)
            return;

        foreach (var act in scenario.acts.Where(static act => act.actData is CharacterActionsPackage))
            foreach (var move in ((CharacterActionsPackage)act.actData!).actions.OfType<CharacterTransformData>())
                Log.Info($"{move.nodeId} {move.movingType}");
    }

    /// <summary>A walk to the waypoint, after an idle animation, that waits for the character to arrive.</summary>
    public static ScenarioAct GetMovementAct(WaypointNode waypoint, CharacterId characterId)
    {
        var package = new CharacterActionsPackage(characterId, ResetType.HardReset);
        package.AddAction(new CharacterAnimationData(AnimationType.basic, 1, 0, toIdle: true, 0, 0, wait: false, resetAllItems: false));
        package.AddAction(new CharacterTransformData(waypoint.roomId, waypoint.nodeId, 0, MovingType.walk, waypoint.waypointType, wait: true));
        return new ScenarioAct(ScenarioActor.character, package) { waitForPrevious = true };
    }

    public static ScenarioAct GetAnimationAct(CharacterId characterId)
    {
        var package = new CharacterActionsPackage(characterId, ResetType.HardReset);
        package.AddAction(new CharacterAnimationData(AnimationType.basic, 0, 0, toIdle: false, 0, 0, wait: false, resetAllItems: false));
        return new ScenarioAct(ScenarioActor.character, package) { waitForPrevious = true };
    }

    /// <summary>Replaces the file. The path must lie inside the data folder.</summary>
    public static void SaveData(string path, string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Info("Can't save.");
            return;
        }

        var file = Inside(path.Contains(".json", StringComparison.Ordinal) ? path : path + ".json");
        if (File.Exists(file))
            File.Delete(file);
        try
        {
            Write(file, text);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            Write(file, text);
        }
    }

    /// <summary>
    /// The file's text, or empty. Without <paramref name="fullPath"/> the name is looked for in the JSON folder, and then among
    /// the JSON files that ship with the game.
    /// </summary>
    public static string LoadData(string name, bool fullPath)
    {
        var file = name.Contains(".json", StringComparison.Ordinal) ? name : name + ".json";
        if (fullPath)
            return ReadIfThere(Inside(file));

        var path = Folders.Confine(ConstPath.JSON, file);
        return File.Exists(path) ? File.ReadAllText(path) : ReadIfThere(Folders.Confine(ConstPath.JSON_STREAMING_ASSETS, file));
    }

    public static void AddText(Stream stream, string text) => stream.Write(new UTF8Encoding(false).GetBytes(text));

    public static string Serialize(object? value) => Json.WriteTyped(value, StoredTypes.Story, indented: true);

    public static T? Deserialize<T>(string text) => Json.Read<T>(text, StoredTypes.Story);

    private static string Inside(string path) => Folders.Confine(Folders.Data, Path.GetRelativePath(Folders.Data, path));

    private static string ReadIfThere(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    private static void Write(string file, string text)
    {
        using var stream = new FileStream(file, FileMode.CreateNew);
        AddText(stream, text);
    }
}
