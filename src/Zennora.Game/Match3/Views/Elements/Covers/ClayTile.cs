namespace Zennora.Game.Match3.Views.Elements.Covers;

/// <summary>The pieces of a clay tile's outline. The four sides come first.</summary>
public enum ClayTile
{
    Left, Right, Top, Bottom,
    TopLeftCorner, TopRightCorner, BottomLeftCorner, BottomRightCorner,
    TopLeftHorizontal, TopLeftVertical, TopLeftAngle,
    TopRightHorizontal, TopRightVertical, TopRightAngle,
    BottomLeftHorizontal, BottomLeftVertical, BottomLeftAngle, BottomLeftTopAngle,
    BottomRightHorizontal, BottomRightVertical, BottomRightAngle, BottomRightTopAngle,
}
