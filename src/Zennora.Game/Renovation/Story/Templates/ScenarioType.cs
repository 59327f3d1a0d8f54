namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>What a free scenario is for, which decides how it is built.</summary>
public enum ScenarioType { predefind, idle, furnitureInput, characterInput, waiting }
