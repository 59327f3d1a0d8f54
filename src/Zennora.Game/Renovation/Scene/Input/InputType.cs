/*
 * Tells the lesson filter which gesture it is judging; only hold can pass.
 */
namespace Zennora.Game.Renovation.Scene.Input;

public enum InputType { click, hold, holdCancel }
