/*
 * Shows or hides the pieces of a clay tile's outline and turns animation requests into the state
 * names that ClayTemplates builds. The visibility setters all go through ShowTile, which also
 * plays the dust. The held item is handled by CoverView and drawn two orders above the tile.
 */
namespace Zennora.Game.Match3.Views.Elements.Covers;

/// <summary>A tile of clay, whose outline joins it to its neighbours.</summary>
/// <param name="dust">For the sides: it puffs when one appears or goes.</param>
public sealed class ClayView(
    Node previewContainer, IReadOnlyDictionary<ClayTile, Node> tiles, IReadOnlyDictionary<ClayTile, ParticleEmitter> dust)
    : CoverView(previewContainer, previewOrder: 2)
{
    /// <summary>
    /// Ends the wrong-tap state's name, so it must be up to date before that animation is set.
    /// </summary>
    public int Gradation { get; set; }

    /// <summary>The element type's name, with which its states begin.</summary>
    public string Type { get; set; } = "";

    /// <summary>
    /// Plain IDLE and LANDING are dropped, which leaves the current state running. WRONG_TAP is
    /// completed: with Type "Clay" and Gradation 2 it becomes "Clay", the constant, then "2". Other
    /// values pass unchanged, so the caller must give their full names.
    /// </summary>
    public override string? Animation
    {
        set
        {
            if (value is not (ItemAnimationsConstants.IDLE or ItemAnimationsConstants.LANDING))
                base.Animation = value == ItemAnimationsConstants.WRONG_TAP ? Type + value + Gradation : value;
        }
    }

    /// <summary>
    /// Takes part in a row of setters that map one flag to one piece. Only the four sides have
    /// dust.
    /// </summary>
    public bool LeftTileVisible { set => ShowTile(ClayTile.Left, value); }
    public bool RightTileVisible { set => ShowTile(ClayTile.Right, value); }
    public bool TopTileVisible { set => ShowTile(ClayTile.Top, value); }
    public bool BottomTileVisible { set => ShowTile(ClayTile.Bottom, value); }
    public bool TopLeftCornerTileVisible { set => ShowTile(ClayTile.TopLeftCorner, value); }
    public bool TopRightCornerTileVisible { set => ShowTile(ClayTile.TopRightCorner, value); }
    public bool BottomLeftCornerTileVisible { set => ShowTile(ClayTile.BottomLeftCorner, value); }
    public bool BottomRightCornerTileVisible { set => ShowTile(ClayTile.BottomRightCorner, value); }
    public bool TopLeftHorizontal { set => ShowTile(ClayTile.TopLeftHorizontal, value); }
    public bool TopLeftVertical { set => ShowTile(ClayTile.TopLeftVertical, value); }
    public bool TopLeftAngle { set => ShowTile(ClayTile.TopLeftAngle, value); }
    public bool TopRightHorizontal { set => ShowTile(ClayTile.TopRightHorizontal, value); }
    public bool TopRightVertical { set => ShowTile(ClayTile.TopRightVertical, value); }
    public bool TopRightAngle { set => ShowTile(ClayTile.TopRightAngle, value); }
    public bool BottomLeftHorizontal { set => ShowTile(ClayTile.BottomLeftHorizontal, value); }
    public bool BottomLeftVertical { set => ShowTile(ClayTile.BottomLeftVertical, value); }
    public bool BottomLeftAngle { set => ShowTile(ClayTile.BottomLeftAngle, value); }
    public bool BottomLeftTopAngle { set => ShowTile(ClayTile.BottomLeftTopAngle, value); }
    public bool BottomRightHorizontal { set => ShowTile(ClayTile.BottomRightHorizontal, value); }
    public bool BottomRightVertical { set => ShowTile(ClayTile.BottomRightVertical, value); }
    public bool BottomRightAngle { set => ShowTile(ClayTile.BottomRightAngle, value); }
    public bool BottomRightTopAngle { set => ShowTile(ClayTile.BottomRightTopAngle, value); }

    public void ShowTile(ClayTile tile, bool visible)
    {
        // Compares before the new state is stored below, so repeating a value plays nothing.
        // Corner pieces have no entry in dust and change silently.
        if (tiles[tile].Active != visible && dust.TryGetValue(tile, out var puff))
        {
            puff.Node.Active = true;
            puff.Play();
        }
        tiles[tile].Active = visible;
    }

    /// <summary>Hides the whole outline, without dust.</summary>
    public void DisableTile()
    {
        // Goes round ShowTile to stay silent, but a side shown afterwards counts as a change and
        // puffs again.
        foreach (var tile in tiles.Values)
            tile.Active = false;
    }

    public void SetPreviewElement(BaseItemView view, ElementTypes type)
    {
        // Moves the item to the default layer, then leaves the parenting to CoverView.
        view.Layer = LayerConstants.Default;
        SetPreviewElement(view);
    }
}
