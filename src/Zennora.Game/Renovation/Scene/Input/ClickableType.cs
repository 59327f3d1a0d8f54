/*
 * Decides which callback an EnvironmentInputReaction runs and which lesson filter applies.
 */
namespace Zennora.Game.Renovation.Scene.Input;

public enum ClickableType { character, furniture }
