using Zennora.Platform.Input;

namespace Zennora.Editor.EditorInput;

/// <summary>Samples the pointer each frame: a press, and each move of a held press beyond the dead zone, is a click.</summary>
public sealed class EditorInputMono(Camera cameraMain, float mouseDeadZone = 0) : Component
{
    public delegate void InputHandler(Vector3 position);

    private readonly Camera _cameraMain = cameraMain;
    private readonly float _mouseDeadZone = mouseDeadZone;
    private Vector3 _lastMouseClickPos;

    public event InputHandler? OnClick;

    public event Action? OnMouseUp;

    public Camera CameraMain => _cameraMain;

    /// <summary>One frame of sampling; the engine calls it through <see cref="OnUpdate"/>.</summary>
    public void Sample(bool isDown, bool wentUp, Vector2 screen)
    {
        var current = new Vector3(screen, 0);
        if (isDown)
        {
            if (Vector3.Distance(_lastMouseClickPos, current) > _mouseDeadZone)
                OnClick?.Invoke(new Vector3(_cameraMain.ScreenToWorld(screen), 0));
            _lastMouseClickPos = current;
        }

        if (wentUp)
        {
            _lastMouseClickPos = Vector3.Zero;
            OnMouseUp?.Invoke();
        }
    }

    protected override void OnUpdate() => Sample(Pointer.IsDown, Pointer.WentUp, Pointer.Position);
}
