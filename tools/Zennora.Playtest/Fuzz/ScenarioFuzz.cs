/*
 * Open gathers the scenario entries of four day bundles, and each Round spoils one of them and
 * passes it to the loader as a registered resource.
 */
using Zennora.Game.Renovation.Story.Files;
using Zennora.Platform.Assets;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Fuzz;

/// <summary>Spoils a built story scenario of one of the days, and has the game's scenario loader read it.</summary>
public sealed class ScenarioFuzz : FuzzKind
{
    private const int Id = 9999;

    private readonly List<(string Name, byte[] Bytes)> _scenarios = [];

    public override string Name => "scenario";

    public override void Open(GameHarness game)
    {
        game.Install();
        foreach (var day in new[] { "day_01", "day_02", "day_03", "day_04" })
            _scenarios.AddRange(BundleBytes.Entries(BundleBytes.Read(ContentLayout.ServerBundles, day))
                .Where(entry => entry.Path.Contains("Scenario_", StringComparison.Ordinal)));
    }

    public override bool Round(Mutator mutator, GameHarness game)
    {
        // Open must have filled the list first, as an empty one has no entry to draw.
        var (name, bytes) = _scenarios[mutator.Random.Next(_scenarios.Count)];
        var spoilt = mutator.Bytes(bytes);
        mutator.Note(name);
        // The path joins the same folder and Id that LoadScenario is given next, so both must
        // change together.
        Resources.Register($"{ScenariosLoader.QuestFolder}/Scenario_{Id}", () => new TextAsset($"Scenario_{Id}", spoilt));
        // A null scenario makes the round false; an exception goes on to the caller.
        return new ScenariosLoader().LoadScenario(Id, ScenariosLoader.QuestFolder) != null;
    }
}
