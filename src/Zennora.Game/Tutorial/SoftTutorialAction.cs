namespace Zennora.Game.Tutorial;

/// <summary>Points at what to do next, as the last of a chain of popups.</summary>
public sealed class SoftTutorialAction : ActionBase;
