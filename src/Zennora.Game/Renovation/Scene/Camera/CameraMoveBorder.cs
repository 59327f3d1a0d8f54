namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The edge zones inside the borders: where a drag meets resistance, a glide fades, and the camera springs back.</summary>
public sealed class CameraMoveBorder(Platform.Drawing.Camera camera, CameraConfig cameraConfig)
{
    private readonly Node _cameraTransform = camera.Node;
    private CameraBorderStructure _borders;

    public bool isXTween { get; private set; }

    public bool isYTween { get; private set; }

    private Vector2 Position => _cameraTransform.Position;

    private float C => cameraConfig.borderCriticalOffset;

    public void CalculateBorders()
    {
        var (p, w, s) = (Position, GetCameraWidthHalf(), GetCameraHeight());
        _borders = new CameraBorderStructure(
            p.X - w <= cameraConfig.leftBorder + C,
            p.X + w >= cameraConfig.rightBorder - C,
            p.Y + s >= cameraConfig.topBorder - C,
            p.Y - s <= cameraConfig.bottomBorder + C);
    }

    /// <summary>Slows a drag towards a border once the view's edge is in its zone: stopped within a unit of it, half at two.</summary>
    public Vector3 CalculateResistance(Vector3 offset)
    {
        CalculateBorders();
        var (p, w, s) = (Position, GetCameraWidthHalf(), GetCameraHeight());
        var (kx, ky) = (1f, 1f);
        if (_borders.checkLeft)
        {
            if (offset.X < 0)
                kx = Resistance(cameraConfig.leftBorder, p.X - w);
        }
        else if (offset.X > 0 && _borders.checkRight)
        {
            kx = Resistance(cameraConfig.rightBorder, p.X + w);
        }

        if (_borders.checkTop)
        {
            if (offset.Y > 0)
                ky = Resistance(cameraConfig.topBorder, p.Y + s);
        }
        else if (offset.Y < 0 && _borders.checkBottom)
        {
            ky = Resistance(cameraConfig.bottomBorder, p.Y - s);
        }

        return new Vector3(offset.X * Maths.Clamp01(kx), offset.Y * Maths.Clamp01(ky), offset.Z);
    }

    /// <summary>Springs back out of an edge zone, to a fifth of its width beyond it.</summary>
    public void CheckBorder()
    {
        CalculateBorders();
        if (_borders.checkLeft || _borders.checkRight)
            TweenHoriz();
        if (_borders.checkTop || _borders.checkBottom)
            TweenVert();
    }

    /// <summary>How much of a glide's step each axis keeps in the edge zones.</summary>
    public Vector3 GetResistanceVector()
    {
        CalculateBorders();
        var (p, w, s) = (Position, GetCameraWidthHalf(), GetCameraHeight());
        var mx = _borders.checkLeft ? Fade(cameraConfig.leftBorder, p.X - w)
            : _borders.checkRight ? Fade(cameraConfig.rightBorder, p.X + w) : 1;
        var my = _borders.checkTop ? Fade(cameraConfig.topBorder, p.Y + s)
            : _borders.checkBottom ? Fade(cameraConfig.bottomBorder, p.Y - s) : 1;
        return new Vector3(Maths.Clamp01(mx), Maths.Clamp01(my), 1);
    }

    public void ResetTween() => _cameraTransform.KillTweens();

    public float GetCameraWidth() => 2 * GetCameraWidthHalf();

    public float GetCameraWidthHalf() => camera.Size * Screen.Aspect;

    public float GetCameraHeight() => camera.Size;

    private static float Resistance(float border, float edge) => 1 - 1 / MathF.Abs(border - edge);

    // The zone is measured from border + c on every side, so a glide fades across the left and bottom zones and stops at
    // once in the right and top ones.
    private float Fade(float border, float edge) => 1 - MathF.Abs(edge - (C + border)) / C;

    private void TweenHoriz()
    {
        if (isXTween)
            return;

        var x = _borders.checkLeft
            ? cameraConfig.leftBorder + GetCameraWidthHalf() + 1.2f * C
            : cameraConfig.rightBorder - GetCameraWidthHalf() - 1.2f * C;
        isXTween = true;
        _cameraTransform.TweenX(x, cameraConfig.moveBorderReturnTime).Ease(cameraConfig.moveEaseType.ToEase())
            .OnKill(() => isXTween = false);
    }

    private void TweenVert()
    {
        if (isYTween)
            return;

        var y = _borders.checkTop
            ? cameraConfig.topBorder - GetCameraHeight() - 1.2f * C
            : cameraConfig.bottomBorder + GetCameraHeight() + 1.2f * C;
        isYTween = true;
        _cameraTransform.TweenY(y, cameraConfig.moveBorderReturnTime).Ease(cameraConfig.moveEaseType.ToEase())
            .OnKill(() => isYTween = false);
    }

    /// <summary>Which view edges are in their zones.</summary>
    public readonly record struct CameraBorderStructure(bool checkLeft, bool checkRight, bool checkTop, bool checkBottom);
}
