/*
 * Tells a renovation camera from a hidden-object one; renovation is the default value.
 */
namespace Zennora.Game.Renovation.Scene.Camera;

public enum CameraType { renovation, hiddenObject }
