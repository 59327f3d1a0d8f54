namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The glide after a drag: its step shrinks each frame, and each axis stops on its own.</summary>
public sealed class CameraMoveMomentum(CameraMoveBorder border, CameraConfig cameraConfig)
{
    private Vector3 _offset;
    private float _momentumFriction;

    public bool isHorizontalMomentum { get; private set; }

    public bool isVerticalMomentum { get; private set; }

    /// <summary>The drag's last step.</summary>
    public void DetermineOffset(Vector3 offset) => _offset = offset;

    public bool StartMomentum()
    {
        var least = cameraConfig.minCameraMomentum;
        if (MathF.Abs(_offset.X) < least && MathF.Abs(_offset.Y) < least)
            return false;

        _offset *= cameraConfig.momentumMultyplier;
        (isHorizontalMomentum, isVerticalMomentum) = (true, true);
        _momentumFriction = cameraConfig.momentumFriction;
        return true;
    }

    public bool IsMomentum() => isHorizontalMomentum || isVerticalMomentum;

    public bool IsMomentumFinish() => !IsMomentum();

    /// <summary>This frame's step, and the next one made ready.</summary>
    public Vector3 GetOffset()
    {
        var step = _offset;
        _offset *= _momentumFriction;
        _momentumFriction = _momentumFriction < cameraConfig.maxMomentumFriction
            ? _momentumFriction * cameraConfig.momentumFrictionLoss
            : cameraConfig.maxMomentumFriction;

        var resistance = border.GetResistanceVector();
        _offset = _offset with { X = _offset.X * resistance.X, Y = _offset.Y * resistance.Y };

        if (isHorizontalMomentum && MathF.Abs(_offset.X) <= cameraConfig.minCameraMomentum)
        {
            isHorizontalMomentum = false;
            border.CheckBorder();
        }

        if (isVerticalMomentum && MathF.Abs(_offset.Y) <= cameraConfig.minCameraMomentum)
        {
            isVerticalMomentum = false;
            border.CheckBorder();
        }

        return step;
    }

    public void StopMomentum()
    {
        (isHorizontalMomentum, isVerticalMomentum) = (false, false);
        _offset = Vector3.Zero;
    }
}
