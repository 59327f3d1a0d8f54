namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Ends a level: the bonus show of a win, or the word that the moves ran out.</summary>
public sealed class Match2FinalizationServices : BaseService;
