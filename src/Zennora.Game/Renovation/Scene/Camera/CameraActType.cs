/*
 * Tells camera acts apart by target: a position, furniture or a character.
 */
namespace Zennora.Game.Renovation.Scene.Camera;

public enum CameraActType { moveToPosition, moveToFurniture, followCharacter }
