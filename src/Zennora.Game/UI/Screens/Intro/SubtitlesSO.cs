namespace Zennora.Game.UI.Screens.Intro;

/// <param name="subtitlesData">In the order of their times.</param>
public sealed record SubtitlesSO(IReadOnlyList<SubtitleData> subtitlesData);

/// <param name="time">Seconds from the film's start.</param>
/// <param name="text">A key of the subtitles' category.</param>
public sealed record SubtitleData(double time, string text, float aliveTime = 3);
