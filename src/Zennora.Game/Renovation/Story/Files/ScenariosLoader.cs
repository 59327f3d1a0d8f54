using System.IO;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Net;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Storage;

namespace Zennora.Game.Renovation.Story.Files;

/// <summary>Finds a scenario by its number: in the story day's bundle for play, in the program's resources for a replay.</summary>
public sealed class ScenariosLoader
{
    public const string QuestFolder = "Scenarios/Quest", MinimizedFolder = "Scenarios/Min";

    /// <summary>Where the content tools keep what they author, below the data folder.</summary>
    public const string EditorFolder = "Assets/GameConfiguration/Renovation/DayConfigs/DayData/Scenarios";

    /// <summary>The first asset of that name that reads as a scenario.</summary>
    public Scenario? LoadScenarioFromBundle(int id)
    {
        if (DayAssetConfigManager.GetScenarioAssets() is not { } assets)
        {
            Log.Info(Channel.Warning, "Scenario assets is null");
            return null;
        }

        var name = new Scenario(id, 0).FileName;
        foreach (var asset in assets)
            if (asset?.Name == name && Read(asset) is { } scenario)
                return scenario;
        return null;
    }

    public Scenario? LoadScenario(int id, string path, bool inResources = true) =>
        Checked(FileSystem<Scenario>.GetFromFile($"{path}/{new Scenario(id, 0).FileName}", inResources), path);

    /// <summary>The reduced copy that the program carries, which holds at least the acts that change saved progress.</summary>
    public Scenario? LoadMinimizedScenario(int id) =>
        Checked(FileSystem<Scenario>.GetFromFile($"{MinimizedFolder}/{new Scenario(id, 0).FileName}_min"), MinimizedFolder);

    /// <summary>For the content tools: every scenario of their folder, in the order the folder lists them.</summary>
    public List<Scenario> LoadAllScenarios()
    {
        var folder = Folders.Confine(Folders.Data, EditorFolder);
        if (!Directory.Exists(folder))
            return [];

        var found = new List<Scenario>();
        foreach (var file in Directory.GetFiles(folder))
        {
            var name = Path.GetFileName(file);
            if (name.Contains(".meta", StringComparison.Ordinal) || !Path.GetFileNameWithoutExtension(name).Contains("Scenario"))
                continue;

            if (ReadFile(file) is { } scenario)
                found.Add(scenario);
        }

        return found;
    }

    private static Scenario? Read(TextAsset asset)
    {
        try
        {
            return Checked(FileSystem<Scenario>.Deserialize(asset), asset.Name);
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"[FileSystem] Can not convert {asset.Name} to T. Exeption:{exception.Message}");
            return null;
        }
    }

    private static Scenario? ReadFile(string file)
    {
        try
        {
            return Checked(FileSystem<Scenario>.BinaryFormat.Read<Scenario>(File.ReadAllBytes(file)), file);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Log.Error($"[FileSystem] Can not convert {file} to T. Exeption:{exception.Message}");
            return null;
        }
    }

    /// <summary>A graph may be well formed and still lack its acts; such a file is as good as damaged.</summary>
    private static Scenario? Checked(Scenario? scenario, string source)
    {
        if (scenario == null || (scenario.acts != null && !scenario.acts.Contains(null!)))
            return scenario;

        Log.Error($"[FileSystem] Can not convert {source} to T. Exeption:a scenario without its list of acts, or with an empty act");
        return null;
    }
}
