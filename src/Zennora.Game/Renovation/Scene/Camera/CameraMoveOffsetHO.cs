namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The drag of a hidden-object room, which also sums its moves from where the camera began.</summary>
public sealed class CameraMoveOffsetHO
{
    private readonly Platform.Drawing.Camera _camera;
    private readonly List<Collider> _hits = [];
    private Vector2 _tempPosition;

    public CameraMoveOffsetHO(Platform.Drawing.Camera camera)
    {
        _camera = camera;
        CameraPosition = camera.Node.Position;
        if (!CameraInput.TryGround(camera, Pointer.Position, _hits, out _))
        {
            Log.Warning(Channel.Warning, "[CameraMoveOffsetHO][CheckGround] Need Create ground");
            Stage.Add(CameraMoveOffset.CreateGround(new Vector2(100, 100)));
        }
    }

    /// <summary>Where the camera began, plus every move since.</summary>
    public Vector2 CameraPosition { get; private set; }

    public void SetStartPosition() => _tempPosition = Pointer.Position;

    public void SetStartPosition(Vector2 position) => _tempPosition = position;

    public void ResetPosition() => _tempPosition = Vector2.Zero;

    public Vector3 GetOffset()
    {
        if (_tempPosition == Vector2.Zero)
            _tempPosition = Pointer.Position;

        if (!CameraInput.TryGround(_camera, Pointer.Position, _hits, out var now)
            || !CameraInput.TryGround(_camera, _tempPosition, _hits, out var before) || now == before)
            return Vector3.Zero;

        _tempPosition = Pointer.Position;
        var offset = before - now;
        CameraPosition += offset;
        return new Vector3(offset, 0);
    }
}
