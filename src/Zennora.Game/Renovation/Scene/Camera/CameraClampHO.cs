/*
 * Moves the camera by the momentum's offset while there is one and then applies the orthographic
 * restriction, both built from one loaded configuration. Each call of Clamp makes one such step.
 */
namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Glides a hidden-object room's camera on and keeps it around the origin.</summary>
public sealed class CameraClampHO
{
    public const string CONFIGURATION_PATH = CameraConfig.Path;

    private readonly Node _cameraTransform;
    private readonly CameraMoveOrtographicRestriction _moveRestriction;
    private readonly CameraMoveMomentumHO _momentum;

    public CameraClampHO(Platform.Drawing.Camera camera, string configurationPath)
    {
        _cameraTransform = camera.Node;
        var config = CameraConfig.Load(configurationPath);
        _moveRestriction = new CameraMoveOrtographicRestriction(camera, config);
        _momentum = new CameraMoveMomentumHO(config);
    }

    public CameraMoveMomentumHO Momentum => _momentum;

    public void Clamp()
    {
        if (_momentum.IsMomentum())
        {
            var step = _momentum.GetOffset();
            _cameraTransform.Position += new Vector2(step.X, step.Y);
        }

        // Comes after the glide, so that its step is restricted too, and runs without momentum as
        // well.
        _moveRestriction.ClampMove();
    }
}
