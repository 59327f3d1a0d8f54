namespace Zennora.Game.Flow.Events;

/// <summary>How a level ended.</summary>
public enum TypeFinishMatch2 { None, Fail, Complete, Quit, AppClose }
