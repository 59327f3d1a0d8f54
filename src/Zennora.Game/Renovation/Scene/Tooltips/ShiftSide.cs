namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>A way out of a restricted area for a bubble that lands on it.</summary>
public enum ShiftSide { up, down, left, right }
