namespace Zennora.Game.Match3.Views.Board;

/// <summary>
/// Registers the puzzle's cameras. The game's one UI camera is lent to the scene: it stands where this node does and is as large
/// as the world camera, so that an item can fly from its cell to the HUD without a jump. It is put back afterwards.
/// </summary>
public sealed class CameraComponent(Camera mainCamera, Camera uiCamera) : Component
{
    private readonly (Vector2 Position, float Size) _lentAs = (uiCamera.Node.Position, uiCamera.Size);

    protected override void OnCreate()
    {
        CameraHelper.SetUICamera(uiCamera);
        CameraHelper.SetWorldCamera(mainCamera);
    }

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate() => Place((Node.Position, mainCamera.Size));

    protected override void OnDestroy() => Place(_lentAs);

    private void Place((Vector2 Position, float Size) view)
    {
        if (uiCamera.IsAlive)
            (uiCamera.Node.Position, uiCamera.Size) = view;
    }
}
