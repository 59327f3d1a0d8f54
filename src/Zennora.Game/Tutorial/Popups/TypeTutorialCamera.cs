namespace Zennora.Game.Tutorial.Popups;

/// <summary>Which camera draws the tutorial canvas.</summary>
public enum TypeTutorialCamera { TutorialMatch2, FieldMatch2, UIMatch2 }
