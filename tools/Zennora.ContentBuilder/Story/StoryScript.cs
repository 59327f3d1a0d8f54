using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.ContentBuilder.Story;

/// <summary>A quest of a story day: its price in keys, its title, and the scenario that plays it.</summary>
public sealed record StoryQuest(int Id, int Cost, string Title, string Picture, SourceLine Line);

/// <summary>A text that a script brings: a line of dialogue, a bubble, a quest's title.</summary>
public sealed record StoryText(Zennora.Game.Localisation.LocalesCategory Category, string Key, string Text, SourceLine Line);

/// <summary>A note that the day can write into the diary; its text is among the script's texts.</summary>
public sealed record StoryNote(int Id, string Key, SourceLine Line);

/// <summary>One scenario of a script, with the line that each of its acts came from.</summary>
public sealed class StoryScenario(int id, GameMode mode, StoryQuest? quest, SourceLine header)
{
    public int Id => id;

    public GameMode Mode => mode;

    public StoryQuest? Quest => quest;

    public SourceLine Header => header;

    public List<(ScenarioAct Act, SourceLine Line)> Acts { get; } = [];

    /// <summary>What a replay of progress plays in place of the whole scenario, which it does not expand.</summary>
    public List<ScenarioAct> MinimizedActs { get; } = [];

    public Scenario Build(int dayId) =>
        new([.. Acts.Select(act => act.Act)]) { gameMode = mode, scenarioId = id, dayId = dayId };

    public Scenario BuildMinimized(int dayId) => new([.. MinimizedActs]) { gameMode = mode, scenarioId = id, dayId = dayId };
}

/// <summary>A script: a story day and its scenarios, or the intro.</summary>
public sealed class StoryScript(int day, string title)
{
    public int Day => day;

    public string Title => title;

    public List<StoryScenario> Scenarios { get; } = [];

    public List<StoryText> Texts { get; } = [];

    /// <summary>In the order the diary shows them.</summary>
    public List<StoryNote> Notes { get; } = [];

    public IEnumerable<StoryQuest> Quests => Scenarios.Select(scenario => scenario.Quest).OfType<StoryQuest>();
}
