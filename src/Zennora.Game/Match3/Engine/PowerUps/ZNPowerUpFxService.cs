using Zennora.Game.Match3.Views.Board;

namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Shakes the board against its backdrop.</summary>
public sealed class ZNPowerUpFxService : PowerUpFXService
{
    private Node? _fieldContainer;

    public override void ShakeField()
    {
        if (!_fieldContainer.Exists())
            return;

        // The camera moves in the board's stead, and takes the backdrop along. Rockets and falls read the places of views,
        // so on a board that really moved they would skip cells and land askew.
        CameraHelper.WorldCamera?.Node.Shake(0.5f, 0.7f, vibrato: 40).OwnedBy(_services);
        base.ShakeField();
    }

    public override void Dispose()
    {
        base.Dispose();
        _fieldContainer = null;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _fieldContainer = Stage.Find(BoardContainer.Name);
    }
}
