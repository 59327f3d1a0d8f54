namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>How far the ground under the finger has moved since the last frame.</summary>
public sealed class CameraMoveOffset
{
    public const string LAYER_NAME = "Ground";

    /// <summary>The layer of <see cref="LAYER_NAME"/>.</summary>
    public const int GroundLayer = 9;

    private readonly Platform.Drawing.Camera _camera;
    private readonly List<Collider> _hits = [];

    // A screen point; zero means none.
    private Vector2 _tempPosition;

    public CameraMoveOffset(Platform.Drawing.Camera camera)
    {
        _camera = camera;
        CheckGround();
    }

    /// <summary>Makes a ground under the scene when there is none under the pointer.</summary>
    public static Node CreateGround(Vector2 size) =>
        new Node(LAYER_NAME) { Layer = GroundLayer }.Add(new BoxCollider { Area = Rect.Around(Vector2.Zero, size) }).Node;

    public void SetStartPosition() => _tempPosition = Pointer.Position;

    public void SetFinalPosition() => _tempPosition = Pointer.Position;

    public void ResetPosition() => _tempPosition = Vector2.Zero;

    /// <summary>The camera's move that keeps the ground under the finger; zero when either point is off the ground.</summary>
    public Vector3 GetOffset()
    {
        if (_tempPosition == Vector2.Zero)
            _tempPosition = Pointer.Position;

        if (!CameraInput.TryGround(_camera, Pointer.Position, _hits, out var now)
            || !CameraInput.TryGround(_camera, _tempPosition, _hits, out var before) || now == before)
            return Vector3.Zero;

        _tempPosition = Pointer.Position;
        return new Vector3(before.X - now.X, before.Y - now.Y, 0);
    }

    private void CheckGround()
    {
        if (CameraInput.TryGround(_camera, Pointer.Position, _hits, out _))
            return;

        Log.Warning(Channel.Warning, "[CameraMoveOffset][CheckGround] Need Create ground");
        Stage.Add(CreateGround(new Vector2(100, 100)));
    }
}
