/*
 * Picks a camera and a render layer from the given type when built, and applies both to the
 * tutorial canvas when run.
 */
using Zennora.Game.Match3.Views.Board;

namespace Zennora.Game.Tutorial.Popups;

/// <summary>Moves the tutorial canvas between the board's camera, the tutorial camera and the UI's.</summary>
public sealed class TutorialCameraAction : TutorialAction
{
    public const int LAYER_TUTORIAL = 24, LAYER_UI = 5;

    private readonly Camera? _camera;
    private readonly int _layer;

    /// <summary>
    /// The cameras are looked up here and not in Do, so they should exist when the action is built.
    /// An unlisted type gives no camera and layer 0.
    /// </summary>
    public TutorialCameraAction(TypeTutorialCamera type) => (_camera, _layer) = type switch
    {
        TypeTutorialCamera.UIMatch2 => (CameraHelper.UICamera, LAYER_UI),
        TypeTutorialCamera.FieldMatch2 => (CameraHelper.WorldCamera, LAYER_TUTORIAL),
        TypeTutorialCamera.TutorialMatch2 => (CameraHelper.TutorialCameraComponent?.TutorialCamera, LAYER_TUTORIAL),
        _ => ((Camera?)null, 0),
    };

    protected override bool Do()
    {
        var layers = _managersContexts.UILayersManager;
        layers.TutorialCanvas.Node.SetLayerOfBranch(_layer);
        // Without a camera the canvas still changes layer but keeps the camera it had.
        if (_camera != null)
            layers.SetTutorialCamera(_camera);
        return true;
    }
}
