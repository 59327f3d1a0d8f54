namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The glide of a hidden-object room, which has no edge zones.</summary>
public sealed class CameraMoveMomentumHO(CameraConfig cameraConfig)
{
    private Vector3 _offset;
    private float _momentumFriction;
    private bool isHorizontalMomentum, isVerticalMomentum;

    public void DetermineOffset(Vector3 offset) => _offset = offset;

    public void StartMomentum()
    {
        var least = cameraConfig.minCameraMomentum;
        if (MathF.Abs(_offset.X) < least && MathF.Abs(_offset.Y) < least)
            return;

        _offset *= cameraConfig.momentumMultyplier;
        (isHorizontalMomentum, isVerticalMomentum) = (true, true);
        _momentumFriction = cameraConfig.momentumFriction;
    }

    public bool IsMomentum() => isHorizontalMomentum || isVerticalMomentum;

    public Vector3 GetOffset()
    {
        var step = _offset;
        _offset *= _momentumFriction;
        _momentumFriction = _momentumFriction < cameraConfig.maxMomentumFriction
            ? _momentumFriction * cameraConfig.momentumFrictionLoss
            : cameraConfig.maxMomentumFriction;
        isHorizontalMomentum &= MathF.Abs(_offset.X) > cameraConfig.minCameraMomentum;
        isVerticalMomentum &= MathF.Abs(_offset.Y) > cameraConfig.minCameraMomentum;
        return step;
    }

    public void StopMomentum()
    {
        (isHorizontalMomentum, isVerticalMomentum) = (false, false);
        _offset = Vector3.Zero;
    }
}
