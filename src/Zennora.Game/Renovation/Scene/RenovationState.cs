/*
 * Tells whether a piece is shut to renovation, broken or renovated.
 */
namespace Zennora.Game.Renovation.Scene;

public enum RenovationState { disabled, crashed, renovated }
